/*
 * Runs the page manager, prompts, scrolling lists and pooled effects inside a playthrough that is
 * past the tutorial. The constructor puts a loader in place that knows the test page Till, and
 * Till writes down its callbacks in order, so tests can compare whole sequences of events. xUnit
 * builds a new instance for each test case, which gives each one its own playthrough, ended by
 * Dispose.
 */
namespace Inkgrid.Tests.Framework;

public sealed class PageTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTutorial();

    public PageTests()
    {
        UIBind.Bind();
        // Paths other than Till's still go to Resource, so the game's own pages open as usual.
        PageMgr.delegateSyncLoadUI = path => path == Till.Path ? Till.Template : Resource.Template(path);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_closing_page_takes_no_click_and_closes_once()
    {
        var till = game.Open<Till>();

        // The first click closes the page from its own handler; the second click, ClosePage and
        // Hide then all meet a page that is already closing. One "paid", one "closed" and one
        // button sound show that they had no effect.
        game.DoubleClick("pay");
        PageMgr.ClosePage<Till>();
        till.Hide();
        game.Settle();

        Assert.Equal(["refresh", "opened", "paid", "closed"], till.Events);
        Assert.Equal("button", Assert.Single(game.Sounds));
    }

    [Fact]
    public void Every_page_that_pops_up_over_another_has_a_backdrop()
    {
        // Pages are found by reflection, so a new popup is covered without a change here, but it
        // needs a public parameterless constructor.
        var popups = typeof(UIPage).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract)
            .Select(static type => (UIPage)Activator.CreateInstance(type)!)
            .Where(static page => page is { mode: UIMode.DoAnimate, openMode: OpenMode.DoNothing })
            .ToList();
        // Assert.All passes on an empty list, so a filter that matches nothing has to fail here.
        Assert.NotEmpty(popups);
        Assert.All(popups, static page => Assert.NotEmpty(Resource.Template(page.uiPath)!.Build().GetBelow<Backdrop>()));
    }

    [Fact]
    public void A_shown_page_refreshes_only_for_new_data_and_a_closing_one_comes_back()
    {
        var till = game.Open<Till>("a");
        // Opening a shown page without data adds no event, and new data adds a refresh without a
        // second "opened". The last Open comes right after ClosePage, with no frame between, and
        // must still give "closed" before the page opens again.
        game.Open<Till>();
        game.Open<Till>("b");
        PageMgr.ClosePage<Till>();
        game.Open<Till>("c");

        Assert.Equal(["refresha", "opened", "refreshb", "closed", "refreshc", "opened"], till.Events);
        Assert.True(game.Reaches(game.Find("pay")));
    }

    [Fact]
    public void A_slow_loader_is_reported_after_ten_seconds_and_still_opens_its_page()
    {
        game.Log.Expect("timeout");
        Action<Template?>? deliver = null;
        var hasOpened = false;
        // The loader only keeps the callback, so the load hangs until the test delivers the
        // template itself, after the timeout has been logged.
        PageMgr.delegateAsyncLoadUI = (_, loaded) => deliver = loaded;
        PageMgr.ShowPage<Till>(() => hasOpened = true);

        game.Wait(10.1);
        Assert.Contains(game.Log.Lines, static line => line.Contains("timeout"));

        deliver!(Till.Template);
        Assert.True(hasOpened && game.IsOpen<Till>());
    }

    [Fact]
    public void A_prompt_gives_way_to_the_next_and_is_gone_after_two_seconds()
    {
        UIRoot.Prompt("先");
        game.Wait(0.5);
        UIRoot.Prompt("cy_yes");
        // By now the first prompt would be 2.4 seconds old and the second is 1.9, so only the
        // second may show, as the text of its key. The next 0.2 seconds take it past two.
        game.Wait(1.9);
        Assert.Equal(["好的"], game.Prompts);

        game.Wait(0.2);
        Assert.Empty(game.Prompts);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 100)]
    [InlineData(1, 3)]
    public void A_list_shows_the_rows_under_its_view_after_any_fling_or_wheel_step(int columns, int count)
    {
        var node = World.Add(Kit.ScrollList("list", 400, 450, () => new Node("cell").Sized(100, 90), 10, columns));
        var (list, view) = (node.Require<VerticalScrollMove>(), node.Require<ScrollView>());
        list.InitListData<ItemCell>(count);
        Action[] moves =
        [
            () => game.Wheel("list", -1),
            () => game.Drag(new Vector2(0, -200), new Vector2(0, 600)),
            () => game.Wheel("list", -1000),
            () => game.Wheel("list", 1000),
        ];

        foreach (var move in moves)
        {
            move();
            game.Wait(1);
            // Rows are 100 apart and 90 high, the view 450. A row is in sight when its centre is
            // less than 225 + 45 = 270 from the view's. With three columns, item 7 is in row 2,
            // its centre 250 down, so its cell must sit at -250.
            var inSight = Enumerable.Range(0, count)
                .Where(item => Math.Abs((item / columns * 100) + 50 - view.Offset - 225) < 270);
            // Cells beyond the view are allowed; only a missing one fails.
            Assert.Empty(inSight.Except(list.Cells.Select(static cell => cell.index)));
            Assert.All(list.Cells, cell => Assert.Equal(-50 - (cell.index / columns * 100), cell.gameObject.AnchoredPosition.Y));
            // The last step winds back to the top, and three rows, 300 high, fit the view and
            // can't scroll.
            Assert.Equal(move != moves[^1] && count > 3, view.Offset > 0);
        }
    }

    [Fact]
    public void An_effect_calls_back_and_goes_and_a_recycled_one_comes_back()
    {
        var calls = 0;
        var effect = Game.PlayEffect.PlayGameEffect(Game.ObjType.gun_drop, Vector2.Zero, null, 2, () => calls++);
        var pooled = Game.ResourceMgr.GetEffect("gun_compose")!;
        Game.ResourceMgr.RecycleGameObj("gun_compose", pooled, 0.5f);

        // Just past the effect's 2 seconds and well past the 0.5 after which the recycled one is
        // put away. The pool must then hand out the same node again, not a new one.
        game.Wait(2.1);

        Assert.Equal((1, false, false), (calls, effect.Exists(), pooled.ActiveSelf));
        Assert.Same(pooled, Game.ResourceMgr.GetEffect("gun_compose"));
    }

    /// <summary>
    /// Paying closes the page from inside its own click handler, which the double-click test
    /// depends on.
    /// </summary>
    private sealed class Till : UIPage
    {
        public const string Path = "Till";

        public Till()
            : base(UIType.PopUp, UIMode.DoAnimate, UICollider.None) => uiPath = Path;

        public static Template Template { get; } = new(() => Kit.Popup(Path, Kit.TextButton("pay", Tone.Gold, "买")));

        public List<string> Events { get; } = [];

        public override void Awake(Node go) => RegistBtnAndClick("pay", () =>
        {
            Events.Add("paid");
            PageMgr.ClosePage<Till>();
        });

        /// <summary>
        /// Null data formats as nothing, so a page opened without data records plain "refresh".
        /// </summary>
        public override void Refresh() => Events.Add($"refresh{m_data}");

        public override void onOpened() => Events.Add("opened");

        public override void onClosed() => Events.Add("closed");
    }
}
