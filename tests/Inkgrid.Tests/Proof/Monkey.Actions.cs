/*
 * Turns random draws into input and system events. Repertoire weights the actions, the constructor
 * fills the urn from it, and Play draws one action at a time. An action describes itself through
 * Note before it acts, so that the trail of a failed run includes the step that broke it. Choices
 * come from the shared dice, so adding, removing or reordering a draw changes what every later
 * step of a seed does.
 */
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Proof;

// What the monkey does with the mouse and the keyboard, and to the window, the clock and the process.
internal sealed partial class Monkey
{
    /// <summary>
    /// Full-width and Arabic digits count as digits in Unicode but are not ASCII, and forty nines
    /// overflow the built-in integer types.
    /// </summary>
    private static readonly string[] Texts =
        ["", "0", "7", "35", "36", "3500", "3501", "-1", "１２", "٣", "1e9", "成语😀", new('9', 40)];

    /// <summary>
    /// A weight is the number of copies put in the urn, after the constructor multiplies it by 0, 1
    /// or 5. ClickAControl thus gets 0, 140 or 700 copies, plus the one that is always there.
    /// </summary>
    private (int Weight, Action Act)[] Repertoire() =>
    [
        (140, ClickAControl),
        (15, ClickAnywhere),
        (30, DoubleClick),
        (8, PressAndHold),
        (45, Drag),
        (60, TapRightTiles),
        (12, Scroll),
        (12, Type),
        (14, Idle),
        (4, Draw),
        (1, Resize),
        (4, Minimise),
        (3, LoseFocus),
        (4, MoveTheClock),
        (3, Restart),
        (1, Kill),
        (1, ComeToSenses),
    ];

    private void ClickAControl() => Tap("click", Target());

    private void ClickAnywhere() => Tap("click", Anywhere());

    private void DoubleClick()
    {
        // The point is chosen once, so the second tap hits the same place even if the first one
        // opened another page there.
        var point = Target();
        Tap("click", point);
        Pass(Pick(0, 0.02, 0.1, 0.26));
        Tap("and again", point);
    }

    private void PressAndHold()
    {
        var point = Target();
        Note($"hold {Describe(point)}");
        Pointer.Press(point);
        Meanwhile();
        // Released where it was pressed, whatever Meanwhile has done to the control or the game.
        Pointer.Release(point);
    }

    /// <summary>Mostly a hero, to his twin, another slot or the bin; else from anywhere to anywhere.</summary>
    private void Drag()
    {
        var slots = game.IsOpen<UIMainMenu>() ? game.Page<UIMainMenu>().mergeGunMgr._curItemList : [];
        var heroes = slots.Where(slot => slot.GunId > 0 && game.Reaches(slot.gameObject)).ToList();
        var (from, to) = (OneIn(2) ? Target() : Anywhere(), Anywhere());
        if (heroes.Count > 0 && !OneIn(8))
        {
            var hero = Pick<GunItem>(heroes);
            // Without a twin any slot will do, even the hero's own.
            var twin = heroes.Find(other => other != hero && other.GunId == hero.GunId) ?? Pick(slots);
            // One drag in five goes to the bin, one in five to a random slot, and three in five to
            // the twin.
            var goal = OneIn(5) ? UIMainMenu.TrashBtn : (OneIn(4) ? Pick(slots) : twin).gameObject;
            (from, to) = (hero.gameObject.WorldRect.Centre, goal.WorldRect.Centre);
        }

        Note($"drag {Describe(from)} to {Describe(to)}");
        // The button stays down, so that Meanwhile can interrupt the drag before the release
        // below.
        game.Drag(from, to, release: false);
        if (OneIn(3))
        {
            Meanwhile();
        }

        Pointer.Release(to);
    }

    /// <summary>Lets something happen while the button is down.</summary>
    private void Meanwhile() =>
        Pick<Action>(Linger, Linger, Idle, Idle, LoseFocus, LoseFocus, Minimise, MoveTheClock, Draw, Restart)();

    /// <summary>Chance alone would never finish a crossword.</summary>
    private void TapRightTiles()
    {
        // The page is checked before each tap, because the previous one may have ended the stage.
        for (var taps = Pick(1, 3, 40); taps > 0 && game.IsOpen<UIGameLayer>(); taps--)
        {
            var words = game.Grid.stageData.wordArr;
            var wrong = words.Find(word => word.State == IdiomWordState.error);
            var wanted = words.Find(word => word.CellIndex == game.Focus)?.word;
            // A misplaced letter is dealt with first, by tapping its cell; otherwise the tile for
            // the focused cell is looked for in the tray.
            var node = wrong is null ? game.TryFindTile(wanted)?.Node : game.Cell(wrong.x, wrong.y).Node;
            if (node is null || !game.Reaches(node))
            {
                return;
            }

            Tap("play", node.WorldRect.Centre);
            // No pause after the last tap or with an empty tray, so the next action can fall into
            // the animation.
            if (taps > 1 && game.Tray.Length > 0)
            {
                Pass(0.3);
            }
        }
    }

    private void Scroll()
    {
        var (point, notches) = (Target(), Pick(-30, -3, -1, 0.3f, 1, 30));
        Note($"wheel {notches} over {Describe(point)}");
        Pointer.Move(point);
        Pointer.Wheel(notches);
    }

    private void Type()
    {
        // The pattern matches a list with at least one field. With none in reach, the keys are
        // pressed all the same.
        if (World.Root.GetBelow<InputField>().Where(field => game.Reaches(field.Node)).ToList() is [_, ..] fields)
        {
            Tap("click", Pick<InputField>(fields).Node.WorldRect.Centre);
        }

        for (var strokes = dice.Next(1, 5); strokes > 0; strokes--)
        {
            // Half the draws select all, so that the text often replaces what was there; the rest
            // pick from every key.
            var key = Pick(EditKey.SelectAll, Pick<EditKey>(Enum.GetValues<EditKey>()));
            var text = Pick(Texts);
            Note($"press {key}, type '{text}'");
            game.Devices.Clipboard = text;
            Keyboard.Press(key, shift: OneIn(3));
            Pick<Action<string>>(Keyboard.Type, Keyboard.Type, Keyboard.Compose)(text);
        }
    }

    /// <summary>Long enough, at times, to sit a video out or to see a free hero and the flyer arrive.</summary>
    private void Idle()
    {
        var seconds = Pick(1, 2, 5.5, 5.5, 21, 70);
        Note($"wait {seconds} s");
        Pass(seconds);
    }

    private void Draw()
    {
        Note("draw");
        for (var frames = dice.Next(1, 4); frames > 0; frames--)
        {
            game.Frame();
            game.Screen.Render();
        }

        if (OneIn(4))
        {
            Invariants.TheScreenIsAsIfDrawnAfresh(game);
        }
    }

    private void Resize()
    {
        var (width, height) = Pick((1, 1), (360, 640), (750, 1334), (dice.Next(1, 1200), dice.Next(1, 900)));
        Note($"resize to {width} x {height}");
        game.Screen.Resize(width, height);
        Draw();
    }

    private void Minimise()
    {
        var span = Absence();
        Note($"minimise for {span}");
        game.Loop.SetPaused(true);
        // The clock moves between pause and resume with no frame run, so the game sees the span as
        // one absence.
        game.Time.Advance(span);
        game.Loop.SetPaused(false);
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        game.Loop.SetFocus(false);
        Pointer.Leave();
        // Frames go on running without focus here, unlike in Minimise.
        Linger();
        game.Loop.SetFocus(true);
    }

    private void MoveTheClock()
    {
        var span = Absence() * Pick(-1, 1);
        Note($"move the clock by {span}");
        // Shift moves the clock while the game is not paused, backwards half the time.
        game.Time.Shift(span);
    }

    private void Restart()
    {
        var span = Absence();
        Note($"quit for {span}");
        // One time in four the game is already paused when it quits. Quit must come before the
        // clock moves, so that the span falls between the two sessions.
        game.Loop.SetPaused(OneIn(4));
        game.Loop.Quit();
        game.Time.Advance(span);
        game.KillAndRestart(waitForLoading: !OneIn(4));
    }

    private void Kill()
    {
        Note("kill");
        if (OneIn(3) && game.Store.Read(PlayerStore.Key) is { } text)
        {
            Note("and cut the save short");
            // Announced before the restart reads the damaged record, since an unexpected log entry
            // would fail the run.
            game.Log.Expect("A stored player record cannot be read");
            // The cut keeps between none and all but one of the characters.
            game.Store.Texts[PlayerStore.Key] = text[..dice.Next(text.Length)];
        }

        game.KillAndRestart();
    }

    private void Tap(string what, Vector2 point)
    {
        Note($"{what} {Describe(point)}");
        game.Tap(point);
    }

    /// <summary>Something that takes a press. Each name is as likely as another, or tiles would crowd out buttons.</summary>
    private Vector2 Target()
    {
        // Trailing digits are dropped to form the groups: with twenty numbered cells and one close
        // button, the button is hit half the time, not once in 21.
        var kinds = SensiblePlayer.Pressable(game).GroupBy(node => node.Name.TrimEnd([.. "0123456789"])).ToList();
        return kinds.Count == 0 ? Anywhere() : Pick<Node>([.. kinds[dice.Next(kinds.Count)]]).WorldRect.Centre;
    }

    /// <summary>
    /// Reaches 0.55 of the canvas size from the centre, so some points fall just outside the edges.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Canvas.Size * 1.1f;

    private TimeSpan Absence() => TimeSpan.FromSeconds(Pick(0, 1, 30, 150, 1000, 86_400, 400 * 86_400));

    private static string Describe(Vector2 point) =>
        string.Join('/', HitTest.Topmost(point)?.Path.Split('/').Skip(2) ?? ["nothing"]);
}
