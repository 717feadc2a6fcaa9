namespace Inkgrid.Activities;

/// <summary>The rules of marriage.</summary>
public static partial class MarryUtils
{
    public static bool isValidWife(int id) => wifeConfig.getInstace().getCell(id) is not null;
}
