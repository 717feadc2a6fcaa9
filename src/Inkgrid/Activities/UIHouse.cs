/*
 * Hands the row count of houseConfig to LadderPage, which the page relies on for its behaviour.
 */
namespace Inkgrid.Activities;

/// <summary>The list of houses.</summary>
public sealed class UIHouse() : LadderPage<HouseItem>(houseConfig.getInstace().RowNum)
{
    [Template("UIPrefab/UIHouse")]
    internal static Node Template() => Ladder("UIHouse", "我的宅邸", new Vector2(155, 124));
}
