/*
 * Checks tweens by setting them on one node, letting time pass with Wait, and reading the node's
 * values or the number of completions. The constructor gives each case a fresh node, and
 * completions starts at zero. Values read midway depend on the easing, so tests that need simple
 * numbers ask for Ease.Linear.
 */
namespace Inkgrid.Tests.Engine;

public sealed class TweenTests : Driver
{
    private readonly Node node;
    private int completions;

    public TweenTests() => node = World.Add(new Node("node"));

    [Fact]
    public void A_tween_eases_out_from_where_its_delay_ends_and_completes_once()
    {
        var tween = node.TweenRotation(100, 1).After(1).OnComplete(() => completions++);
        Wait(0.5);
        // Changed during the delay, so the tween must start from 20. Halfway through, easing out
        // has covered three quarters: 20 + 0.75 * 80 = 80.
        node.Rotation = 20;

        Wait(1);
        Assert.Equal(80, node.Rotation, 0.01);

        Wait(1);
        tween.Complete();
        Assert.Equal((100, 1), (node.Rotation, completions));
    }

    [Fact]
    public void A_killed_or_orphaned_tween_never_completes()
    {
        Tween.Wait(null, 1, () => completions++).Kill();
        node.TweenScale(2, 1).OnComplete(() => completions++);
        // The node goes halfway through the one-second scaling, which therefore never reaches its
        // end.
        node.Destroy(0.5f);

        Wait(2);

        Assert.Equal(0, completions);
    }

    [Fact]
    public void Killing_the_tweens_of_a_node_does_not_put_off_its_destruction()
    {
        node.Destroy(0.5f);
        Tween.KillAll(node);
        Wait(1);
        Assert.False(node.Exists());
    }

    [Theory]
    [InlineData(LoopStyle.Yoyo, 7.5, 0)]
    [InlineData(LoopStyle.Restart, 2.5, 10)]
    public void Loops_run_their_second_pass_in_their_style(LoopStyle style, double early, float end)
    {
        node.TweenRotation(10, 1).Eased(Ease.Linear).Looped(2, style);
        // A quarter into the second pass: back from 10 to 7.5 with Yoyo, or up again from 0 to 2.5
        // with Restart.
        Wait(1.25);
        Assert.Equal(early, node.Rotation, 0.01);
        Wait(1);
        Assert.Equal(end, node.Rotation);
    }

    [Theory]
    [InlineData(0.7)]
    [InlineData(1.9)]
    public void A_sequence_plays_every_step_of_every_pass_even_in_long_frames(double frameSeconds)
    {
        var steps = "";
        Tween Step(float seconds, string name) => Tween.Wait(node, seconds, () => steps += name);
        // One pass lasts 0 + 0.1 + 0.9 = 1 second. A frame of 1.9 seconds thus spans the whole
        // first pass and the start of the second, and must still run the steps in order.
        Tween.Sequence(Step(0, "a"), node.TweenScale(2, 0.1f), Step(0.9f, "b")).Looped(2).OnComplete(() => steps += "!");
        FrameSeconds = frameSeconds;

        Wait(3);

        Assert.Equal(("abab!", 2), (steps, node.Scale.X));
    }

    [Fact]
    public void A_path_goes_through_its_points_and_a_punch_comes_back()
    {
        node.TweenLocalPath([new(100, 100), new(200, 0)], 1).Eased(Ease.Linear);
        node.PunchScale(new Vector2(0.2f), 0.2f);
        Wait(0.05);
        Assert.Equal(1.2, node.Scale.X, 0.01);

        // Half a second in all: the two legs are equally long, so the node is at the middle point.
        Wait(0.45);
        Assert.InRange(Vector2.Distance(node.LocalPosition, new(100, 100)), 0, 0.1);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_frame_animation_goes_round_and_starts_over_when_shown_again()
    {
        Sprite?[] frames = [Resource.Sprite("UIAtlas/man/01"), Resource.Sprite("UIAtlas/man/02")];
        // The Image is added after the animation, which can't rely on finding it when it is itself
        // added.
        var image = node.Having(new FrameAnimation(1, frames)).Add(new Image());
        Wait(3.5);
        Assert.Same(frames[1], image.Sprite);

        node.SetActive(false);
        node.SetActive(true);
        Frame();
        Assert.Same(frames[0], image.Sprite);
    }
}
