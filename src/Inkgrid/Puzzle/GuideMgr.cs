namespace Inkgrid.Puzzle;

/// <summary>Moves the tutorial from step to step. The controls that the player uses decide when a step is done.</summary>
public sealed class GuideMgr : Component
{
    private static GuideMgr? _inst;

    private static readonly List<GuideData> _guideDataList = initGuideData();

    public static GuideMgr Inst => _inst.Exists() ? _inst : GameRoot.Inst.RootObject.Add<GuideMgr>();

    public int guideNum => _guideDataList.Count;

    /// <summary>The step with this number, counted from 1, or null.</summary>
    public GuideData? getGuideData(int guideId) => DataOf(guideId);

    /// <summary>As <see cref="getGuideData"/>, on any thread and before the game scene has a manager.</summary>
    internal static GuideData? DataOf(int guideId) => _guideDataList.ElementAtOrDefault(guideId - 1);

    /// <summary>Goes on to the next step; after the last one the tutorial is over.</summary>
    /// <param name="isRefresh">Shows the new step.</param>
    /// <param name="isVisible">Has no effect.</param>
    /// <param name="objList">What the new step lifts above its mask.</param>
    public void nextGuide(bool isRefresh, bool isVisible, List<Node>? objList)
    {
        var player = Global.gPlayerData;
        if (!player.getIsGuide())
        {
            return;
        }

        if (++player.guideStep > guideNum)
        {
            finishGuide();
            pauseGuide();
        }
        else if (isRefresh)
        {
            PageMgr.ShowPage<UIGuide>(objList);
        }
    }

    /// <summary>Closes the tutorial's page, if it is up, and keeps the step.</summary>
    public void pauseGuide()
    {
        if (UIGuide.isOnShow)
        {
            PageMgr.ClosePage<UIGuide>();
        }
    }

    public void finishGuide() => Global.gPlayerData.guideStep = PlayerData.GuideFinishedStep;

    protected override void OnCreate() => _inst = _inst.Exists() ? _inst : this;

    private static List<GuideData> initGuideData() =>
    [
        new(isForce: false, "点击“山”字补全成语", "點擊「山」字補全成語", new(150, -190), new(20, -420), -100, -130, new(20, -148)),

        // The filled 山 has a character on each side, so the bubble stands to the upper left and its tail points in across
        // the corner.
        new(isForce: false, "点击已填字\n可以将其撤回", "點擊已填字\n可以將其撤回", new(-244, 140), new(-60, 100), -100, 94, new(-124, 206)),
        new(isForce: false, "", "", new(20, 0), new(-180, -450), -100),
        new(isForce: true, "拖动合成两名相同的角色", "拖動合成兩名相同的角色"),
        new(isForce: true, "点击按钮购买新角色", "點擊按鈕購買新角色"),
        new(isForce: true, "再次拖动合成两名相同的角色", "再次拖動合成兩名相同的角色"),
        new(isForce: true, "保持这个节奏哦", "保持這個節奏哦"),
        new(isForce: true, "快去答题吧", "快去答題吧"),
    ];
}
