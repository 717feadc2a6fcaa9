using System.Diagnostics;
using Inkgrid.Harness;

namespace Inkgrid.Tools.Bench;

/// <summary>
/// Draws every frame of a playthrough, as the window would, and notes what it cost. A frame is all that happened since
/// the one before: the player's clicks, the tick and the drawing.
/// </summary>
internal sealed class FrameMeter
{
    /// <summary>A payout lasts until the currency bar has counted it up.</summary>
    private const float PayoutSeconds = 0.25f;

    /// <summary>A click lasts until the tiles that it set off have come to rest.</summary>
    private const float ClickSeconds = 1.5f;

    private long startedAt;
    private long bytesAtStart;
    private int lastState;
    private string? coins;
    private string? record;
    private int clicks;
    private double steadyFrom;

    /// <summary>Every frame but the first, which belongs to the program's start.</summary>
    public List<FrameSample> Frames { get; } = [];

    public IEnumerable<FrameSample> SteadyFrames => Frames.Where(static frame => frame.IsSteady);

    public double Longest => Frames.Max(static frame => frame.Milliseconds);

    public Setup Watching(Setup setup) => setup with { AfterFrame = Measure };

    /// <summary>Leaves out the frames so far, and the time since the last of them.</summary>
    public void Restart()
    {
        Frames.Clear();
        StartFrame();
    }

    private void Measure(Driver game)
    {
        var hasMoved = !game.Screen.Render(Stopwatch.GetElapsedTime(startedAt)).IsEmpty;
        var (time, bytes) = (Stopwatch.GetElapsedTime(startedAt), GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);

        var isSteady = IsSteady(game);
        if (startedAt != 0)
        {
            Frames.Add(new FrameSample(time.TotalMilliseconds, bytes, hasMoved, isSteady));
        }

        StartFrame();
    }

    private bool IsSteady(Driver game)
    {
        if (Global.gPlayerData?.nOwnMoney.ToString() is var owned && owned != coins)
        {
            (coins, steadyFrom) = (owned, Math.Max(steadyFrom, Clock.RealTime + PayoutSeconds));
        }

        if (game.Clicks != clicks)
        {
            (clicks, steadyFrom) = (game.Clicks, Clock.RealTime + ClickSeconds);
        }

        // A frame that saves the record, as the game does after a reward and once a minute, writes its text: it is no
        // more steady than a payout's.
        var saved = game.Store.Read(PlayerStore.Key);
        var hasSaved = !ReferenceEquals(saved, record);
        record = saved;

        var state = new HashCode();
        AddTexts(World.Root, ref state);
        (var before, lastState) = (lastState, state.ToHashCode());
        return lastState == before && Clock.RealTime > steadyFrom && !hasSaved;
    }

    private static void AddTexts(Node node, ref HashCode state)
    {
        state.Add(node.Get<Text>()?.Value);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                AddTexts(node.Children[i], ref state);
            }
        }
    }

    public void StartFrame() => (bytesAtStart, startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
}
