namespace Inkgrid.Framework.Pages;

/// <summary>Tells the page manager where templates come from.</summary>
public static class UIBind
{
    private static bool isBind;

    public static void Bind()
    {
        if (!isBind)
        {
            isBind = true;
            PageMgr.delegateSyncLoadUI = Resource.Template;
        }
    }

    internal static void Reset() => isBind = false;
}
