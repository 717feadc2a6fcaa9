using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Framework;

/// <summary>The first scene's object: starts the services and drives the loading page.</summary>
public sealed class Login : Behaviour
{
    protected override void OnStart()
    {
        InitThridPart();
        SceneMgr.Inst.LoadSceneAsync(SceneMgr.GameScene, () => { });
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnUpdate()
    {
        TimeAway.FrameRan();
    }

    // The window can be minimised before there is a root object to notice.
    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            TimeAway.Resume();
        }
    }

    private static void InitThridPart()
    {
        ThirdPartAds.Init(new IdiomCardAds());
        ThirdPartEventTool.Init();
    }

    /// <summary>The scene manager rides on this object, so that it outlasts the load that it reports.</summary>
    [Template($"Scenes/{SceneMgr.StartScene}")]
    internal static Node BuildScene() =>
        new Node(SceneMgr.StartScene).With(new Node(nameof(Login)).Having<SceneMgr>().Having<Login>());
}
