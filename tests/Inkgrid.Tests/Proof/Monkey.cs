namespace Inkgrid.Tests.Proof;

/// <summary>A player who does anything at any moment. The seed alone decides the machine, the save and every action.</summary>
internal sealed partial class Monkey
{
    private const int ActionsPerRun = 600;
    private const int ActionsRemembered = 25;

    private readonly Random dice;
    private readonly Playthrough game;
    private readonly Queue<string> trail = [];
    private readonly HashSet<Type> pagesSeen = [];
    private readonly Action[] urn;
    private int actionsDone;

    private Monkey(int seed)
    {
        dice = new Random(seed);
        game = Playthrough.Start(Beginning(seed));

        // Each run has habits of its own: one that always let days pass would never run out of energy.
        var habits = Repertoire().SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight * Pick(0, 1, 1, 5)));
        urn = [ClickAControl, .. habits];
    }

    private static bool IsInGame => World.SceneName == SceneMgr.GameScene;

    /// <summary>Plays one seed through, and fails with that seed and the last actions if the game breaks a rule.</summary>
    public static (int Actions, HashSet<Type> PagesSeen) Run(int seed)
    {
        Monkey? monkey = null;
        try
        {
            monkey = new Monkey(seed);
            using (monkey.game)
            {
                monkey.Play();
            }

            return (monkey.actionsDone, monkey.pagesSeen);
        }
        catch (Exception failure)
        {
            var pages = PageMgr.allPages.Values.Where(page => page.isActive()).Select(page => page.GetType().Name);
            throw new InvalidOperationException(
                $"Seed {seed} failed after {monkey?.actionsDone} actions, with {string.Join(", ", pages)} open.\n"
                + string.Join('\n', monkey?.trail ?? []),
                failure);
        }
    }

    private void Play()
    {
        while (actionsDone < ActionsPerRun)
        {
            Pick(urn)();
            Linger();
            actionsDone++;
            pagesSeen.UnionWith(PageMgr.allPages.Values.Where(page => page.isActive()).Select(page => page.GetType()));
            if (IsInGame)
            {
                Invariants.Check(game);
            }
        }

        ComeToSenses();
    }

    /// <summary>Whatever state the game has been brought into, a sensible player must be able to go on from it.</summary>
    private void ComeToSenses()
    {
        Note("play on sensibly");
        if (!InkgridApp.Options.Editor)
        {
            game.WaitUntil(() => IsInGame);
            SensiblePlayer.ClearAStage(game);
        }
    }

    /// <summary>Often too short for an animation to end, since that is where the faults are.</summary>
    private void Linger() => Pass(Pick(0, 0, 0.02, 0.05, 0.1, 0.2, 0.35, 0.35, 0.35, 0.7));

    private void Pass(double seconds)
    {
        var usualFrame = game.FrameSeconds;
        game.FrameSeconds = seconds > 1 ? Pick(0.25, 1) : Pick(1.0 / 60, 1.0 / 15, 1.0 / 15, 0.3);
        game.Wait(seconds);
        game.FrameSeconds = usualFrame;
    }

    private void Note(string action)
    {
        trail.Enqueue($"  {Clock.GameTime,8:F2} s: {action}");
        if (trail.Count > ActionsRemembered)
        {
            trail.Dequeue();
        }
    }

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private bool OneIn(int cases) => dice.Next(cases) == 0;
}
