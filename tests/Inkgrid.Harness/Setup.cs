namespace Inkgrid.Harness;

/// <summary>The machine, and the player's past, that a <see cref="Playthrough"/> starts from.</summary>
public sealed record Setup
{
    /// <summary>Starts in the stage editor.</summary>
    public static Setup Editor { get; } = new() { Options = new LaunchOptions(Editor: true) };

    public SystemLanguage Language { get; init; } = SystemLanguage.ChineseSimplified;

    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start.</summary>
    public DateTime Now { get; init; } = new(2027, 3, 10, 12, 0, 0);

    public LaunchOptions Options { get; init; } = new();

    /// <summary>The stored text to start from.</summary>
    public string? SavedText { get; init; }

    /// <summary>Shapes a new record into the one that is stored before the start.</summary>
    public Action<PlayerData>? Saved { get; init; }

    /// <summary>
    /// Makes the store in the given data folder, in place of the one in memory, such as the files with their writer thread.
    /// </summary>
    public Func<string, IPreferenceStore>? Preferences { get; init; }

    /// <summary>Warnings and errors that the test expects, each by a piece of its text.</summary>
    public string[] ExpectedLog { get; init; } = [];

    /// <summary>Called after every frame, from the first on.</summary>
    public Action<Driver>? AfterFrame { get; init; }

    /// <summary>Whether the screen keeps pace as the window's does, rather than drawing each frame whole.</summary>
    public bool KeepsPace { get; init; }

    /// <summary>A player who has cleared one stage and finished the tutorial, and so starts on the main menu.</summary>
    public static Setup PastTutorial(Action<PlayerData>? shape = null) => new()
    {
        Saved = player =>
        {
            (player.guideStep, player.iPassStage, player.iUnlockStage) = (PlayerData.GuideFinishedStep, 1, 1);
            player.InitData();
            shape?.Invoke(player);
        },
    };

    /// <summary>A player on the main menu who has paid for a stage and has yet to play it.</summary>
    public static Setup OnStage(int stage, Action<PlayerData>? shape = null) => PastTutorial(player =>
    {
        (player.iPassStage, player.iUnlockStage) = (stage - 1, stage);
        shape?.Invoke(player);
    });
}
