using GameEvents;

namespace Inkgrid.Puzzle;

/// <summary>Gets the crossword page ready for the unlocked stage.</summary>
public sealed class IdiomCreateMgr
{
    /// <summary>A page that exists is rebuilt while it is still hidden; a new one builds its stage as it opens.</summary>
    public void StartGame()
    {
        if (PageMgr.GetPage<UIGameLayer>() is { } page)
        {
            page.SetStageText();
            uiEvent.initGameCells?.Invoke();
        }
        else
        {
            PageMgr.ShowPage<UIGameLayer>();
        }
    }
}
