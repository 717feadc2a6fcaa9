using Inkgrid.Framework.Services.Ads;

namespace Inkgrid.Harness;

/// <summary>The real game, from its loading page on, in the hands of a player who clicks.</summary>
public sealed partial class Playthrough : Driver
{
    private readonly LaunchOptions options;

    private Playthrough(Setup setup)
        : base(setup) => options = setup.Options;

    public PlayerData Player => Global.gPlayerData;

    /// <summary>What the floating prompts say now, oldest first.</summary>
    public IEnumerable<string> Prompts => UIRoot.Instance.promptRoot.GetBelow<Text>().Select(static text => text.Value);

    /// <summary>Starts the game and waits for its first page.</summary>
    /// <param name="waitForLoading">Off, it returns before the first frame.</param>
    public static Playthrough Start(Setup? setup = null, bool waitForLoading = true)
    {
        setup ??= new Setup();
        var game = new Playthrough(setup);
        if (setup.Saved is not null)
        {
            // A first run supplies a clock and a record for the test to shape.
            game.Launch(new LaunchOptions(), waitForLoading: false);
            World.LoadScene(SceneMgr.GameScene);
            setup.Saved(Global.gPlayerData = new PlayerData());
            game.Host.Preferences.Write(PlayerStore.Key, SaveFormat.Write(game.Player));
        }
        else if (setup.SavedText is not null)
        {
            game.Host.Preferences.Write(PlayerStore.Key, setup.SavedText);
        }

        game.Launch(setup.Options, waitForLoading);
        return game;
    }

    /// <summary>Starts on the main menu; see <see cref="Setup.PastTutorial"/>.</summary>
    public static Playthrough PastTutorial(Action<PlayerData>? shape = null) => Start(Setup.PastTutorial(shape));

    /// <summary>Quits, stays away for a while, and starts again from what was saved.</summary>
    public void Restart(TimeSpan away = default)
    {
        Loop.Quit();
        Time.Advance(away);
        Launch(options, waitForLoading: true);
    }

    /// <summary>Quits, and starts again on a machine that has changed its language.</summary>
    public void RestartIn(SystemLanguage language)
    {
        Loop.Quit();
        Host = Host with { Language = language };
        Launch(options, waitForLoading: true);
    }

    /// <summary>Starts again without the chance to save, as after a crash.</summary>
    public void KillAndRestart(bool waitForLoading = true) => Launch(options, waitForLoading);

    /// <summary>Minimises the window, which saves, and then starts again as after a crash while it was minimised.</summary>
    public void MinimiseAndKill()
    {
        Loop.SetFocus(false);
        Loop.SetPaused(true);
        KillAndRestart();
    }

    /// <summary>Has every video end at once, rewarded or not; null brings the card back.</summary>
    public void AnswerVideos(bool? rewarded) => IdiomCardAds.ScriptedAnswer = rewarded;

    public bool IsOpen<T>()
        where T : UIPage => PageMgr.isPageVisible<T>();

    public T Page<T>()
        where T : UIPage =>
        PageMgr.GetPage<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has never been shown.");

    /// <summary>Opens a page as the game would, and lets it pop in.</summary>
    public T Open<T>(object? pageData = null)
        where T : UIPage, new()
    {
        PageMgr.ShowPage<T>(pageData);
        Settle();
        return Page<T>();
    }

    private void Launch(LaunchOptions launch, bool waitForLoading)
    {
        Loop = InkgridApp.Start(Host, launch);
        if (waitForLoading)
        {
            // The loading page counts frames, not seconds, so none need pass: an absence stays as long as the test made it.
            for (var frame = 0; frame < 200 && World.SceneName == SceneMgr.StartScene; frame++)
            {
                Frame(TimeSpan.Zero);
            }

            Settle();
        }
    }
}
