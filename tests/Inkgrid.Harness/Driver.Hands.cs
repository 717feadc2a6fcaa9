namespace Inkgrid.Harness;

public partial class Driver
{
    public int Clicks { get; private set; }

    /// <summary>The topmost active node at a name or a path of names, anywhere; null when there is none.</summary>
    public Node? TryFind(string path) =>
        World.Root.Subtree().Select(node => node.Find(path)).LastOrDefault(found => found is { ActiveInHierarchy: true });

    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"Nothing shows at {path}.");

    public bool Shows(string path) => TryFind(path) is not null;

    /// <summary>What the text at a path says, or else the first text below it.</summary>
    public string TextOf(string path) => Find(path).GetBelow<Text>().First().Value;

    /// <summary>Whether the pointer, at the middle of a node, hits that node or one below it.</summary>
    public bool Reaches(Node node) => HitTest.Topmost(node.WorldRect.Centre)?.IsWithin(node) == true;

    /// <summary>Clicks a node, which must not be covered, and lets the pages settle.</summary>
    public void Click(string path) => Click(Find(path));

    public void Click(Node node) => ClickAt(Aim(node));

    /// <summary>Clicks whatever is at a point, and lets the pages settle.</summary>
    public void ClickAt(Vector2 point)
    {
        Tap(point);
        Settle();
    }

    /// <summary>Two clicks on the same spot, a tenth of a second apart.</summary>
    public void DoubleClick(string path) => DoubleClick(Find(path));

    public void DoubleClick(Node node)
    {
        var point = Aim(node);
        Tap(point);
        Wait(0.1);
        ClickAt(point);
    }

    /// <summary>A press and a release, with no time passing.</summary>
    public void Tap(Vector2 point)
    {
        Clicks++;
        Pointer.Press(point);
        Pointer.Release(point);
        Log.ThrowOnProblems();
    }

    public void Drag(Node from, Node to) => Drag(from.WorldRect.Centre, to.WorldRect.Centre);

    /// <summary>Drags over a few frames. With <paramref name="release"/> off, the button stays down at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        const int Steps = 6;
        Pointer.Press(from);
        for (var step = 1; step <= Steps; step++)
        {
            Pointer.Move(Vector2.Lerp(from, to, step / (float)Steps));
            Frame();
        }

        if (release)
        {
            Pointer.Release(to);
            Frame();
        }
    }

    /// <summary>Turns the wheel over a node and lets it coast out; negative notches go down a list.</summary>
    public void Wheel(string path, float notches)
    {
        Pointer.Move(Aim(Find(path)));
        Pointer.Wheel(notches);
        Wait(1.5);
    }

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        Keyboard.Press(EditKey.SelectAll);
        Keyboard.Press(EditKey.Delete);
        Keyboard.Type(text);
        Frame();
    }

    private Vector2 Aim(Node node) => Reaches(node)
        ? node.WorldRect.Centre
        : throw new InvalidOperationException(
            $"A click on {node} lands on {HitTest.Topmost(node.WorldRect.Centre)?.Path ?? "nothing"}.");
}
