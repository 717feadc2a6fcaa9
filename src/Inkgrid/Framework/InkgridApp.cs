using Inkgrid.Activities;
using Inkgrid.Editor;
using Inkgrid.Engine;
using Inkgrid.Framework.Messaging;
using Inkgrid.Framework.Services.Ads;
using Inkgrid.Idle;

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

    /// <summary>Does the slow reading on another thread while the loading page shows. The game also runs without it.</summary>
    public static Task PreloadAsync() => Task.Run(static () =>
    {
        Resources.ReadPictures();
        SaveFormat.Prepare();
        idiomDictConfig.getInstace();

        // Parsing leaves far more garbage than play ever does; this hands its room back to the system.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>Resets all process-wide state. Nodes and components need no line here: they end with their run.</summary>
    internal static void ForgetEarlierRun()
    {
        EventFields.Reset();
        EditorGameRoot.Reset();
        Global.Reset();
        PageMgr.Reset();
        CollectMgr.Reset();
        MarryUtils.Reset();
        MissionsMgr.Reset();
        SlotUtils.Reset();
        Game.ResourceMgr.Reset();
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
