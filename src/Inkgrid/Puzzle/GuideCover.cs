namespace Inkgrid.Puzzle;

/// <summary>
/// Keeps a step's bubble and finger with the page that they guide: while a later page lies over that page, they are
/// under its backdrop too, and so not seen.
/// </summary>
public sealed class GuideCover : Behaviour
{
    /// <summary>The page that the step guides; none for a step that lies over everything, as a masked one does.</summary>
    public UIPage? Host { get; set; }

    protected override void OnUpdate() => Node.Opacity = Host is null || PageMgr.TopmostPage == Host.gameObject ? 1 : 0;
}
