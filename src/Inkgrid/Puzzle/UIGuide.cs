namespace Inkgrid.Puzzle;

/// <summary>Draws the tutorial's step.</summary>
public sealed partial class UIGuide : UIPage
{
    public static bool isOnShow { get; private set; }
}
