/*
 * Runs the gold rain and a stage under a FrameMeter and requires that the frames it marks steady
 * allocate no managed memory.
 */
using Inkgrid.Puzzle;
using Inkgrid.Tools.Bench;

namespace Inkgrid.Tests.Tools;

public sealed class SteadyFrameTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_allocates_nothing_in_the_gold_rain_or_on_a_stage(bool onStage)
    {
        var meter = new FrameMeter();
        var scene = onStage ? Scenes.FullBoard(120) : Scenes.GoldRain;
        using var game = Playthrough.Start(meter.Watching(scene with { KeepsPace = true }));
        if (onStage)
        {
            game.Open<UIGameLayer>();
        }

        // Pools and lists take a while to reach their size.
        game.Wait(4);
        // Drops the warm-up frames, whose growing pools would count as allocations.
        meter.Restart();
        game.Wait(10);

        // Without a steady frame that drew something, the next check could pass on an empty or
        // motionless run.
        Assert.Contains(meter.SteadyFrames, static frame => frame.HasMoved);
        Assert.All(meter.SteadyFrames, static frame => Assert.Equal(0, frame.Bytes));
    }
}
