namespace Inkgrid.Editor;

/// <summary>What the editor's grid and its tray have in common.</summary>
internal static class CellHolders
{
    /// <summary>Logs and destroys every child, cell or not. None goes back to the pool.</summary>
    public static void destoryAllCells(this Node holder)
    {
        foreach (var child in holder.Children)
        {
            Log.Info(child.Name);
        }

        CSUtils.ClearAllChild(holder);
    }
}
