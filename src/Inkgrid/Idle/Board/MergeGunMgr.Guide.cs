using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Idle;

// The tutorial's steps on the board (merge, buy, merge, merge, start), and the hint for a board that is stuck.
public sealed partial class MergeGunMgr
{
    /// <summary>The tutorial's step at which the player buys a hero.</summary>
    internal const int BuyStep = 5;

    /// <summary>The last step before the board.</summary>
    private const int RewardStep = 3;

    private IEnumerable<GunItem> UnwrappedHeroes => _GunItemList.Where(static slot => slot.GunId > 0 && !slot.IsBOXState);

    /// <summary>The first hero of the lowest rank, gift boxes aside.</summary>
    public GunItem? GetMinGunItem() => UnwrappedHeroes.MinBy(static slot => slot.GunId);

    /// <summary>The nodes of the first two slots with equal heroes, gift boxes aside; null when there are none.</summary>
    public List<Node>? IsHaveSameGunIdItem() => UnwrappedHeroes
        .GroupBy(static slot => slot.GunId, static slot => slot.gameObject)
        .FirstOrDefault(static equals => equals.Count() > 1)?.Take(2).ToList();

    /// <summary>Takes the tutorial over from the crossword, or shows its step again after a restart.</summary>
    public void checkGuideStep()
    {
        if (Player.guideStep <= RewardStep)
        {
            Player.guideStep = RewardStep;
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

    private static bool IsMergeStep(int step) => step is 4 or 6 or 7;

    private void ShowGuideStep()
    {
        GuideMgr.Inst.pauseGuide();
        if (IsMergeStep(Player.guideStep) && IsHaveSameGunIdItem() is { } pair)
        {
            Highlight([.. pair, .. GunItemDrag.AllListGame]);
        }
        else if (Player.getIsGuideSetp(BuyStep))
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
