namespace Inkgrid.Activities;

/// <summary>A row of the list of official positions.</summary>
public sealed class OfficerItem : LadderItem
{
    protected override (string Name, int Level, string Picture)? RungOf(int key) =>
        positionConfig.getInstace().getCell(key) is { } row ? (Global.InScript(row.positionname, row.positionname_t), row.level, $"office/{row.resource:D2}") : null;
}
