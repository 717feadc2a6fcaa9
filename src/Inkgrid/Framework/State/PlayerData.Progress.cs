using Inkgrid.Activities;
using Inkgrid.Puzzle;

namespace Inkgrid.Framework.State;

// Stages, the tutorial, and the side activities.
public sealed partial class PlayerData
{
    /// <summary>Whether no stage has been cleared yet.</summary>
    public bool isNewPlayer() => iPassStage == 0;

    /// <summary>Whether the stage to play is solved and its reward not yet taken, which alone counts it as cleared.</summary>
    public bool isRewardOwed() =>
        curStage is { } stage && stage.stageIndex == iUnlockStage && stage.stageIndex > iPassStage && stage.IsSolved();

    /// <summary>Pays the stage's reward and counts it as cleared, so that no save holds the one without the other.</summary>
    public void TakeStageReward(MoneyData coins)
    {
        ChangeMoney(coins);
        iPassStage = Math.Max(iPassStage, curStage?.stageIndex ?? 0);
    }

    /// <summary>Moves on to the next stage, once its energy has been spent.</summary>
    public void buyStage() => iUnlockStage++;

    /// <summary>Whether the tutorial is running.</summary>
    public bool getIsGuide() => guideStep < GuideFinishedStep;

    public bool getIsGuideSetp(int step) => guideStep == step;

    public void setJudgeLevel(int lv)
    {
        if (lv > 0)
        {
            judgeLevel = lv;
        }
    }

    public WifeChildInfo? getMarryWifeInfo(int id) => MarryUtils.isValidWife(id) ? Find(wife, id) : null;

    public WifeChildInfo? getChildInfo(int id) => BirthUtils.isValidChild(id) ? Find(children, id) : null;

    public void addWife(int id)
    {
        if (MarryUtils.isValidWife(id))
        {
            Take(wife, id);
        }
    }

    public void addChild(int id)
    {
        if (BirthUtils.isValidChild(id))
        {
            Take(children, id);
        }
    }

    private static WifeChildInfo? Find(List<WifeChildInfo> family, int id) => family.Find(member => member.id == id);

    private static void Take(List<WifeChildInfo> family, int id)
    {
        if (Find(family, id) is not { } member)
        {
            member = new WifeChildInfo { id = id };
            family.Add(member);
        }

        member.count++;
        member.addTimes.Add(CSUtils.GetTimestamp());
    }
}
