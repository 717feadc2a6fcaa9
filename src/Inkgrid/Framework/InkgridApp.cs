using Inkgrid.Activities;
using Inkgrid.Editor;
using Inkgrid.Engine;
using Inkgrid.Framework.Messaging;
using Inkgrid.Framework.Services.Ads;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Framework;

/// <summary>The way into the game, for the desktop program and for tests alike.</summary>
public static class InkgridApp
{
    public static ResourceCatalog Resources { get; } = new(typeof(InkgridApp).Assembly);

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Starts a run that owes nothing to an earlier one but what the host's store holds.</summary>
    public static GameLoop Start(Host host, LaunchOptions options)
    {
        var loop = new GameLoop(host, Resources);
        Options = options;
        ForgetEarlierRun();
        TimeAway.Launch();
        World.LoadScene(options.Editor ? SceneMgr.EditorScene : SceneMgr.StartScene);
        return loop;
    }

    /// <summary>
    /// After <see cref="Start"/>, does slow first uses on other threads while the loading page shows, among them the
    /// tables that the main menu's first frame reads and those of the pages that it opens, a dry run of reading the
    /// stored record and one of listing its token-coin buffs, and the main menu's largest pictures. Done when all of them
    /// are.
    /// </summary>
    public static Task PreloadAsync() => Task.Run(static async () =>
    {
        var stored = PlayerStore.Prepare();
        idiomDictConfig.getInstace();
        unitsConfig.getInstace();
        offlineConfig.getInstace();
        UserLevelDataConfig.getInstace();
        daysLoginConfig.getInstace();
        EquipmentInfoConfig.getInstace();
        if (stored is not null)
        {
            TokenCoinMgr.Rehearse(stored);
        }

        // Without a record that can be read, the player starts afresh, on the first stage.
        var pictures = Options.Editor ? Task.CompletedTask : UIMainMenu.BakeAhead(stored ?? new PlayerData());

        // And those that the pages opened from the main menu read on their first showing.
        judgeUnlockConfig.getInstace();
        judgeTypeConfig.getInstace();
        livestockConfig.getInstace();
        propertyConfig.getInstace();
        wifeConfig.getInstace();
        questionConfig.getInstace();
        birthlevelConfig.getInstace();
        childConfig.getInstace();
        houseConfig.getInstace();
        positionConfig.getInstace();
        slotConfig.getInstace();
        FreeBonusConfig.getInstace();
        await pictures;

        // What loading left behind is swept now, behind the loading page: left to the first collection of the older
        // generations, it stops a frame of play for 15 ms.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    });

    /// <summary>Resets all process-wide state. Nodes and components need no line here: they end with their run.</summary>
    internal static void ForgetEarlierRun()
    {
        EventFields.Reset();
        EditorGameRoot.Reset();
        Global.Reset();
        PageMgr.Reset();
        UILevelClear.Reset();
        MergeGunMgr.Reset();
        CollectMgr.Reset();
        MarryUtils.Reset();
        MissionsMgr.Reset();
        SlotUtils.Reset();
        Game.ResourceMgr.Reset();
        Game.MatrixCtrl.ForgetPreparedStage();
        PlayerStore.Reset();
        ThirdPartAds.Reset();
        ThirdPartEventTool.Reset();
        TokenCoinMgr.Reset();
        UIDiamondShopMgr.Reset();
        UIWaitAd.Reset();
        IdiomCardAds.ScriptedAnswer = null;
        Tools.StorageTool.g_Country = "";
    }
}
