namespace Inkgrid.Activities;

/// <summary>The rules of the birth of children.</summary>
public static partial class BirthUtils
{
    public static bool isValidChild(int id) => childConfig.getInstace().getCell(id) is not null;
}
