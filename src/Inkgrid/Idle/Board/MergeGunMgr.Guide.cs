using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Idle;

// The tutorial's steps on the board (merge, buy, merge, merge, start), and the hint for a board that is stuck.
public sealed partial class MergeGunMgr
{
    private static GuideStep Step => (GuideStep)Player.guideStep;

    private static bool IsMergeStep => Step is GuideStep.step4 or GuideStep.step6 or GuideStep.step7;

    private IEnumerable<GunItem> UnwrappedHeroes => _GunItemList.Where(static slot => slot.GunId > 0 && !slot.IsBOXState);

    /// <summary>The first hero of the lowest rank, gift boxes aside.</summary>
    public GunItem? GetMinGunItem() => UnwrappedHeroes.MinBy(static slot => slot.GunId);

    /// <summary>The nodes of the first two slots whose heroes could merge, gift boxes aside; null when there are none.</summary>
    public List<Node>? IsHaveSameGunIdItem()
    {
        // Loops, as grouping the slots by rank is compiled at run time, as the board first looks for a merge.
        var heroes = UnwrappedHeroes.Where(static slot => GunItem.CanMerge(slot.GunId)).ToList();
        for (var first = 0; first < heroes.Count; first++)
        {
            for (var second = first + 1; second < heroes.Count; second++)
            {
                if (heroes[second].GunId == heroes[first].GunId)
                {
                    return [heroes[first].gameObject, heroes[second].gameObject];
                }
            }
        }

        return null;
    }

    /// <summary>Takes the tutorial over from the crossword, or shows its step again after a restart.</summary>
    public void checkGuideStep()
    {
        if (Step <= GuideStep.step3)
        {
            Player.guideStep = (int)GuideStep.step3;
            NextGuideStep();
        }
        else if (Player.getIsGuide())
        {
            ShowGuideStep();
        }
    }

    internal void NextGuideStep()
    {
        GuideMgr.Inst.nextGuide(isRefresh: false, isVisible: true, null);
        ShowGuideStep();
    }

    private void ShowGuideStep()
    {
        GuideMgr.Inst.pauseGuide();
        if (IsMergeStep && IsHaveSameGunIdItem() is { } pair)
        {
            Highlight([.. pair, .. GunItemDrag.AllListGame]);
        }
        else if (Step == GuideStep.step5)
        {
            Highlight([UIMainMenu.BuyBtn]);
        }
        else
        {
            // Also the way out of a merge step that has nothing to merge.
            Player.guideStep = PlayerData.GuideLastStep;
            Highlight([UIMainMenu.startGameBtn]);
        }

        static void Highlight(List<Node> nodes) => PageMgr.ShowPage<UIGuide>(nodes);
    }

    /// <summary>On a full board with nothing to merge, points from the lowest hero to the bin.</summary>
    private void Guide_MergeGun()
    {
        var isStuck = GetCurrentGunCount() == GameDefine.Merge_Total_Num && IsHaveSameGunIdItem() is null;
        if (isStuck && Player.guideStep >= PlayerData.GuideLastStep && GetMinGunItem() is { } lowest)
        {
            uiEvent.BeignMainGuide?.Invoke(lowest.gameObject, UIMainMenu.TrashBtn, Vector2.Zero, new Vector2(0, -100));
        }
    }
}
