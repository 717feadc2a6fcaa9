namespace Inkgrid.Activities;

/// <summary>A row of the list of houses.</summary>
public sealed class HouseItem : LadderItem
{
    protected override (string Name, int Level, string Picture)? RungOf(int key) =>
        houseConfig.getInstace().getCell(key) is { } row ? (Global.InScript(row.housename, row.housename_t), row.level, $"buildings/{row.resource:D2}") : null;
}
