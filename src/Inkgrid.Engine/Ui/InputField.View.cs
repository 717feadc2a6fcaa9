/*
 * Redraws the field after each frame's updates from the text, caret, anchor and composition that
 * the editing code sets, so an edit need not tell the view. Text and marks share one line node
 * that slides inside a clipping viewport, so they move together. IndexAt goes the other way, from
 * a pointer position to a caret index.
 */
namespace Inkgrid.Engine.Ui;

public sealed partial class InputField
{
    private const float Padding = 14;
    private const float CaretWidth = 2;

    private readonly Text label = new("", style with { Align = TextAlign.Start, Wraps = false });
    private readonly Node line = new Node("line").Anchored(0, 0.5f);
    private readonly Node selectionMark = Mark("selection", selectionColor);
    private readonly Node compositionMark = Mark("composition", style.Color);
    private readonly Node caretMark = Mark("caret", style.Color);
    private double caretMovedAt;

    protected internal override void OnAfterUpdate()
    {
        var shown = composition.Length == 0 ? text : text.Insert(caret, composition);
        label.Value = shown.Length == 0 ? Placeholder : shown;
        label.Color = style.Color.WithAlpha(shown.Length == 0 ? 0.45f : 1);

        var (anchorX, composingX) = (label.WidthOf(text.AsSpan(0, anchor)), label.WidthOf(text.AsSpan(0, caret)));
        var caretX = composingX + label.WidthOf(composition);
        var height = style.Size * 1.2f;
        Place(selectionMark, Math.Min(anchorX, composingX), Math.Abs(anchorX - composingX), 0, height);
        Place(compositionMark, composingX, caretX - composingX, -height / 2, CaretWidth);
        Place(caretMark, caretX, CaretWidth, 0, height);
        // Lit for the first 0.6 of each second since the caret last moved, so it stays visible
        // during steady typing.
        caretMark.SetActive(Keyboard.Focus == this && (Clock.RealTime - caretMovedAt) % 1 < 0.6);

        // A text that is too long slides, but only as far as it must to keep the caret in sight.
        var room = line.Parent!.Size.X - CaretWidth;
        var spare = room - label.PreferredWidth;
        // With room 100, a text 150 wide and the caret at its end, spare is -50 and the line
        // slides from 0 to -50; moving the caret back to 20 brings it to -20.
        var slide = Math.Min(Math.Max(line.AnchoredPosition.X, Math.Max(spare, -caretX)), Math.Min(room - caretX, 0));
        line.AnchoredPosition = new Vector2(style.Align == TextAlign.Centre && spare > 0 ? spare / 2 : slide, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        line.With(selectionMark, new Node("text").Having(label), compositionMark, caretMark);
        Node.With(new Node("viewport").Stretched(Padding).Clipping().With(line));
    }

    private static Node Mark(string name, Color color) => new Node(name).Pivoted(0, 0.5f).Having(new Fill(color));

    private static void Place(Node mark, float x, float width, float y, float height) =>
        (mark.AnchoredPosition, mark.SizeDelta) = (new Vector2(x, y), new Vector2(width, height));

    /// <summary>
    /// Measures every prefix in the line's own units, so the slide is already allowed for; halfway
    /// between two, the lower index wins.
    /// </summary>
    private int IndexAt(Vector2 point)
    {
        var x = line.ToLocal(point).X;
        return Enumerable.Range(0, text.Length + 1).MinBy(index => Math.Abs(label.WidthOf(text.AsSpan(0, index)) - x));
    }
}
