using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Harness;

// Playing the hero board.
public sealed partial class Playthrough
{
    /// <summary>The rank that each slot shows, 0 for an empty one.</summary>
    public int[] Board => [.. Page<UIMainMenu>().mergeGunMgr._curItemList.Select(static slot => slot.GunId)];

    /// <summary>A player on the main menu with these ranks in the first slots, and the bonus flyer out of the way.</summary>
    public static Setup WithHeroes(int[] ranks, Action<PlayerData>? shape = null) => Setup.PastTutorial(player =>
    {
        player.curItemGunId = [.. ranks, .. new int[GameDefine.Merge_Total_Num - ranks.Length]];
        (player.iMaxLockedGunId, player.UFOBonusTime) = (ranks.Append(1).Max(), 3600);
        shape?.Invoke(player);
    });

    public GunItem Slot(int index) => Page<UIMainMenu>().mergeGunMgr._curItemList[index];

    /// <summary>Drags the hero of one slot to another, and waits for a merge to land.</summary>
    public void DragHero(int from, int to) => DragHero(from, Slot(to).gameObject);

    /// <summary>Drags the hero of a slot to a node, such as the bin, and lets the pages settle.</summary>
    public void DragHero(int from, Node to)
    {
        Drag(Slot(from).gameObject, to);
        Settle();
    }

    /// <summary>Drags a hero to the bin and confirms.</summary>
    public void ExileHero(int slot)
    {
        DragHero(slot, UIMainMenu.TrashBtn);
        Click("buttons/yesbutton");
    }

    /// <summary>Follows the tutorial from wherever it stands until it reaches a step, or until stage 2 is open.</summary>
    public void PlayTutorial(int untilStep = PlayerData.GuideFinishedStep)
    {
        while (Player.guideStep < untilStep)
        {
            var step = Player.guideStep;
            FollowGuide(step);
            if (Player.guideStep == step)
            {
                throw new InvalidOperationException($"The tutorial is stuck at step {step}.");
            }
        }
    }

    private void FollowGuide(int step)
    {
        if (IsOpen<UILevelClear>())
        {
            Click("base/buttons/acceptbtn");
        }
        else if (step == 1)
        {
            TapTile(Answer);
        }
        else if (IsOpen<UIGameLayer>())
        {
            Solve();
            if (step == Player.guideStep)
            {
                FollowGuide(step);
            }
        }
        else if (Find("otherPar").Children is [var hero, var twin, ..])
        {
            Drag(hero, twin);
            Settle();
        }
        else
        {
            Click(Find("otherPar").Children[0]);
            WaitUntil(() => !Shows("img_physical"));
            Settle();
        }
    }
}
