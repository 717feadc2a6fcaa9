using System.Diagnostics;
using Inkgrid.Activities;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Proof;

public class MonkeyTests(ITestOutputHelper output)
{
    private const int LeastSeeds = 32;
    private const int MostSeeds = 200;

    private static readonly Type[] PagesThatNoControlOpens =
    [
        typeof(UIFail), typeof(UIPlayerLvUp), typeof(UIDiamondShop), typeof(UIMask), typeof(UIWaitAd), typeof(UIHouse),
        typeof(UIOfficer), typeof(UIJudgeLayer), typeof(UIJudgeResult), typeof(UIMarryLayer), typeof(UIMarryResult),
        typeof(UIBirthLayer), typeof(UIBirthResult),

        // Only the window's own close opens it, when the disk refuses the save.
        typeof(UISaveFailed),
    ];

    [Fact]
    public void The_monkey_reaches_every_page_and_breaks_nothing()
    {
        var pages = typeof(UIPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract)
            .Except(PagesThatNoControlOpens)
            .ToHashSet();

        // Any change to the game sends each seed another way, so there are seeds to spare for the rarest pages.
        HashSet<Type> seen = [];
        for (var seed = 0; seed < LeastSeeds || (seed < MostSeeds && !seen.IsSupersetOf(pages)); seed++)
        {
            seen.UnionWith(Monkey.Run(seed).PagesSeen);
        }

        Assert.Empty(pages.Except(seen));
        Assert.Empty(seen.Except(pages));
    }

    /// <summary>
    /// <c>./test -explicit only</c> runs it for half an hour, or for MONKEY_MINUTES. MONKEY_SEED sets the first seed, and so
    /// replays a failure.
    /// </summary>
    [Fact(Explicit = true)]
    public void The_monkey_goes_on_for_long_on_fresh_seeds()
    {
        var firstSeed = Setting("MONKEY_SEED") ?? Random.Shared.Next(1_000_000_000);
        var length = TimeSpan.FromMinutes(Setting("MONKEY_MINUTES") ?? 30);
        var (clock, seeds, actions) = (Stopwatch.StartNew(), 0, 0L);
        do
        {
            actions += Monkey.Run(firstSeed + seeds++).Actions;
        }
        while (clock.Elapsed < length);

        output.WriteLine($"{seeds} seeds from {firstSeed}, {actions} actions, {clock.Elapsed.TotalMinutes:F1} minutes.");

        static int? Setting(string name) => Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text) : null;
    }
}
