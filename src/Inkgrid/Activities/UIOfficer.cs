/*
 * Hands the row count of positionConfig to the ladder page of OfficerItem and supplies its
 * template.
 */
namespace Inkgrid.Activities;

/// <summary>The list of official positions.</summary>
public sealed class UIOfficer() : LadderPage<OfficerItem>(positionConfig.getInstace().RowNum)
{
    [Template("UIPrefab/UIOfficer")]
    internal static Node Template() => Ladder("UIOfficer", Kit.Say("加官晋爵", "加官晉爵"), new Vector2(120));
}
