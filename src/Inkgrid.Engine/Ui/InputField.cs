namespace Inkgrid.Engine.Ui;

/// <summary>One line of text that the player edits, with a caret, a selection and the input method's composition.</summary>
public sealed partial class InputField(TextStyle style, Color selectionColor) : Control, IDragHandler
{
    private string text = "";
    private string composition = "";
    private int caret;
    private int anchor;

    /// <summary>The text changed, by the player's hand or the game's.</summary>
    public event Action<string>? Changed;

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 32;

    /// <summary>Takes only the digits 0 to 9; full-width ones from an input method become those.</summary>
    public bool DigitsOnly { get; init; }

    public string Value
    {
        get => text;
        set => SetText(value, value == text ? caret : value.Length);
    }

    protected override bool Sinks => false;

    private Range Selection => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Keyboard.Focus == this)
        {
            MoveCaret(IndexAt(pointer.Position), extend: true);
        }
    }

    internal void Insert(string typed)
    {
        composition = "";

        // The caret counts single chars, so a character that takes two is refused whole.
        var accepted = string.Concat(DigitsOnly
            ? typed.Where(char.IsDigit).Select(static digit => (char)('0' + (int)char.GetNumericValue(digit)))
            : typed.Where(static character => !char.IsControl(character) && !char.IsSurrogate(character)));

        // A refused key or an empty clipboard must not wipe out the selection.
        if (accepted.Length > 0)
        {
            ReplaceSelection(accepted);
        }
    }

    internal void Compose(string composing) => composition = composing;

    internal void EndEditing() => (composition, anchor) = ("", caret);

    internal void Edit(EditKey key, bool shift)
    {
        // While the input method composes, the keys are its own.
        if (composition.Length > 0)
        {
            return;
        }

        var collapses = caret != anchor && !shift;
        switch (key)
        {
            case EditKey.Left:
                MoveCaret(collapses ? Selection.Start.Value : caret - 1, shift);
                break;
            case EditKey.Right:
                MoveCaret(collapses ? Selection.End.Value : caret + 1, shift);
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : text.Length, shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                MoveCaret(caret != anchor ? caret : caret + (key == EditKey.Delete ? 1 : -1), extend: true);
                ReplaceSelection("");
                break;
            case EditKey.SelectAll:
                (anchor, caret) = (0, text.Length);
                break;
            case EditKey.Copy or EditKey.Cut when caret != anchor:
                Host.Current.TextEntry?.Clipboard = text[Selection];
                if (key == EditKey.Cut)
                {
                    ReplaceSelection("");
                }

                break;
            case EditKey.Paste:
                Insert(Host.Current.TextEntry?.Clipboard ?? "");
                break;
            case EditKey.Done:
                Keyboard.Focus = null;
                break;
        }
    }

    protected override void OnPress(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        MoveCaret(IndexAt(pointer.Position), extend: false);
    }

    protected override void OnDisable()
    {
        if (Keyboard.Focus == this)
        {
            Keyboard.Focus = null;
        }
    }

    private void ReplaceSelection(string replacement)
    {
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        before += replacement[..Math.Clamp(MaxLength - before.Length - after.Length, 0, replacement.Length)];
        SetText(before + after, before.Length);
    }

    private void SetText(string value, int caretAt)
    {
        var changed = value != text;
        text = value;
        MoveCaret(caretAt, extend: false);
        if (changed)
        {
            Changed?.Invoke(value);
        }
    }

    private void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        anchor = extend ? anchor : caret;
        caretMovedAt = Clock.RealTime;
    }
}
