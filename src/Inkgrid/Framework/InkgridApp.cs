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

    private static Preload? preload;

    /// <summary>Starts a run that owes nothing to an earlier one but what the host's store holds.</summary>
    public static GameLoop Start(Host host, LaunchOptions options)
    {
        var loop = new GameLoop(host, Resources);
        (Options, preload) = (options, null);
        ForgetEarlierRun();
        TimeAway.Launch();
        World.LoadScene(options.Editor ? SceneMgr.EditorScene : SceneMgr.StartScene);
        return loop;
    }

    /// <summary>
    /// After <see cref="Start"/>, does slow first uses while the loading page shows: on another thread, the tables that the
    /// main menu's first frame reads and those of the pages that it opens, a dry run of reading the stored record and one
    /// of listing its token-coin buffs, or the characters of the first stage; then, in a frame of the loading page, the trees
    /// whose texts and pictures the main menu bakes ahead. Done when all of them are, the pictures baked included.
    /// </summary>
    public static Task PreloadAsync()
    {
        preload = new Preload(buildsAhead: !Options.Editor);
        return preload.Done;
    }

    /// <summary>Called by every frame: the preload builds its trees in one of the loading page, and reports its failure.</summary>
    internal static void PreloadOnFrame(bool isLoading)
    {
        if (preload?.OnFrame(isLoading) == true)
        {
            preload = null;
        }
    }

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
