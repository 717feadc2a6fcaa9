using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Framework;

/// <summary>The first scene's object: starts the services and drives the loading page.</summary>
public sealed class Login : Behaviour
{
    /// <summary>The seconds that each frame adds to the loading bar, however long the frame took.</summary>
    private const float LoadingStep = 0.016f;

    protected override void OnStart()
    {
        InitThridPart();
        PageMgr.ShowPage<UILoading>();
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnUpdate()
    {
        var loading = PageMgr.GetPage<UILoading>() is { } page && !page.isLoadingFinished() ? page : null;
        InkgridApp.PreloadOnFrame(isLoading: loading is not null);
        loading?.onLoadingProgress(LoadingStep);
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
