/*
 * Checks the life of nodes in the scene tree: the order of hooks within a frame, hiding, moving
 * and destroying branches, layout, and the limits on threads and long gaps. Most tests hang a
 * Probe on a node, change the tree, run a Frame and compare the recorded words. Since Take empties
 * the record, an early call to it cuts off the setup, and the later one shows only what the tested
 * step caused.
 */
namespace Inkgrid.Tests.Engine;

public sealed class SceneTests : Driver
{
    private readonly Probe probe = new();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var node = new Node("node").Having(probe);
        // Outside the tree a node gets no hooks, not even create.
        Assert.Equal("", probe.Take());

        World.Add(node);
        // The routine runs to its first yield at once: second already comes in the single frame
        // below, so first was recorded before that frame.
        probe.StartRoutine(Steps());
        probe.CallAfter(0, () => probe.Events.Add("call"));
        Frame();
        Assert.Equal("create enable first start update second call after last", probe.Take());

        // The node counts as gone and can't be found right after the call, before another frame
        // runs.
        node.Destroy();
        Assert.False(node.Exists() || probe.Exists());
        Assert.Null(World.Root.Find("node"));
        Frame();
        Assert.Equal("disable destroy", probe.Take());

        IEnumerable<Wait> Steps()
        {
            probe.Events.Add("first");
            // The full name is needed because Wait alone would mean the method inherited from
            // Driver.
            yield return Inkgrid.Engine.Scenes.Wait.NextFrame;
            probe.Events.Add("second");
            yield return Inkgrid.Engine.Scenes.Wait.EndOfFrame;
            probe.Events.Add("last");
        }
    }

    [Fact]
    public void A_hidden_branch_rests_and_is_found_by_path_only()
    {
        var top = World.Add(new Node("top").With(new Node("middle").With(new Node("leaf").Having(probe))));
        Assert.Same(probe.Node, World.Find("middle/leaf"));

        // Hidden before its first frame, the leaf gets neither start nor update.
        top.Child("middle").SetActive(false);
        Frame();

        Assert.Equal("create enable disable", probe.Take());
        Assert.Null(World.Find("leaf"));
        Assert.Same(probe.Node, top.Find("middle/leaf"));

        var twin = new Node("leaf");
        // The hidden middle comes first under the same name, so the search must pass it over to
        // reach the twin.
        top.With(new Node("middle").With(twin));
        Assert.Same(twin, World.Find("top/middle/leaf"));
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("moves to the front")]
    [InlineData("is destroyed")]
    public void A_branch_is_hidden_and_shown_whole_although_a_child_in_its_hook(string deed)
    {
        var meddler = new Probe();
        var top = World.Add(new Node("top").With(new Node("first").Having(meddler), new Node("second").Having(probe)));
        // Set only after the branch was added, so the first enable does nothing. From then on the
        // first child changes its parent's children while these are being hidden or shown, and the
        // second must be neither skipped nor told twice.
        meddler.Switched = deed switch
        {
            "leaves" => () => meddler.Node.SetParent(World.Root),
            "moves to the front" => meddler.Node.MoveToFront,
            _ => meddler.Node.Destroy,
        };

        top.SetActive(false);
        Frame();
        top.SetActive(true);

        Assert.Equal("create enable disable enable", probe.Take());
    }

    [Fact]
    public void A_live_node_that_is_wrapped_in_a_new_one_goes_on_as_before()
    {
        var node = World.Add(new Node("node").Having(probe));
        // Putting the node into a wrapper outside the tree disables it, and adding the wrapper
        // enables it again. Create isn't repeated, and start comes once, in the first frame.
        World.Add(new Node("wrapper").With(node));
        Frame();

        Assert.Equal("create enable disable enable start update after", probe.Take());
    }

    [Fact]
    public void A_row_closes_its_gap_in_the_frame_that_destroys_a_child()
    {
        var row = World.Add(new Node("row").Having(new RowLayout(10)));
        row.With(new Node("a").Sized(50, 50), new Node("b").Sized(50, 50));
        // Destroyed before any frame has laid out the row, so the layout must leave it out at once
        // for b to stand at 0.
        row.Child("a").Destroy();
        Frame();

        Assert.Equal(0, row.Child("b").AnchoredPosition.X);
    }

    [Fact]
    public void Positions_follow_anchors_pivots_and_scale_and_survive_a_change_of_parent()
    {
        // The parent's upper right corner is (200, 100), less 5 each way: (195, 95). In the world
        // that is doubled and moved by the parent's place: (10 + 390, 20 + 190) = (400, 210).
        var child = new Node("child").Sized(20, 10).Anchored(1, 1).At(-5, -5);
        World.Add(new Node("parent").Sized(200, 100).Pivoted(0, 0).At(10, 20).Scaled(2).With(child));
        Assert.Equal((new Vector2(195, 95), new Vector2(400, 210)), (child.LocalPosition, child.WorldPosition));

        var covered = child.WorldRect;
        // The rectangle's size must survive too: 20 by 10 under a scale of 2 covers 40 by 20, so
        // the child has to take over the lost parent's scale.
        child.SetParent(World.Root, keepWorldPosition: true);
        Assert.Equal(covered, child.WorldRect);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_frame_goes_on()
    {
        Log.Expect("broken");
        World.Add(new Node("node").Having(probe));
        probe.CallAfter(0, () => throw new InvalidOperationException("broken"));

        Frame();

        Assert.Contains("broken", Log.Lines);
        // Delayed calls run before the after phase, so a record ending in after shows that the
        // frame outlived the exception.
        Assert.EndsWith("after", probe.Take());
    }

    /// <summary>Whatever is tried on another thread is refused before it is made, and the game's thread stays the one that started.</summary>
    [Theory]
    [InlineData("is built")]
    [InlineData("joins the tree")]
    [InlineData("is given a component")]
    [InlineData("is hidden")]
    [InlineData("is destroyed")]
    [InlineData("runs a frame")]
    public void Off_the_game_s_thread_no_tree_changes_and_no_frame_runs(string deed)
    {
        // Both nodes are made here, on the game's thread, since the other thread may not build
        // any. The frame and Take then clear away create, enable and start.
        var (node, loose) = (World.Add(new Node("node").Having(probe)), new Node("loose"));
        Frame();
        probe.Take();
        Action attempt = deed switch
        {
            "is built" => static () => Kit.Label("label", "墨", Theme.Ink(40)),
            "joins the tree" => () => loose.SetParent(node),
            "is given a component" => () => node.Add(new Probe()),
            "is hidden" => () => node.SetActive(false),
            "is destroyed" => node.Destroy,
            _ => Frame,
        };

        Exception? refusal = null;
        // Record.Exception catches the refusal on the other thread, where an unhandled exception
        // would end the process. Join makes sure it is there before it is read.
        var other = new Thread(() => refusal = Record.Exception(attempt));
        other.Start();
        other.Join();

        Assert.IsType<InvalidOperationException>(refusal);
        Frame();
        Assert.Equal((null, true, true, 1), (loose.Parent, node.ActiveSelf, node.Exists(), node.GetBelow<Probe>().Count()));
        // Only the frame just run is recorded, so the refused deed set off no hook.
        Assert.Equal("update after", probe.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sleep_is_a_pause_and_never_one_long_frame(bool steadyClockRuns)
    {
        World.Add(new Node("node").Having(probe));
        Frame();
        probe.Take();

        (steadyClockRuns ? Time.Advance : (Action<TimeSpan>)Time.Shift)(TimeSpan.FromHours(1));
        // One frame after an hour's gap reports both pause and resume before its update, and the
        // hour doesn't enter the game time.
        Frame();

        Assert.Equal("pause resume update after", probe.Take());
        Assert.InRange(Clock.GameTime, 0, 0.1);
    }

    [Fact]
    public void A_scene_load_keeps_only_what_is_marked_to_survive()
    {
        var (kept, dropped) = (World.Add(new Node("kept") { SurvivesSceneLoad = true }), World.Add(new Node("dropped")));

        World.LoadScene(SceneMgr.StartScene);

        Assert.Equal((true, false), (kept.Exists(), dropped.Exists()));
    }

    [Fact]
    public void Resources_ignore_case_and_a_missing_one_is_null()
    {
        Log.Expect("UIAtlas/man/99");
        // Both spellings must give the very same object, not merely an equal one.
        Assert.Same(Resource.Template("UIPrefab/TitleText"), Resource.Template("UIPrefab/titleText"));
        Assert.Equal(new Vector2(200, 240), Resource.Sprite("uiatlas/MAN/01")?.Size);
        Assert.Null(Resource.Sprite("UIAtlas/man/99"));
    }
}
