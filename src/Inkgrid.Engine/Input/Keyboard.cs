namespace Inkgrid.Engine.Input;

/// <summary>Hands what is typed to the text field that has the focus, and the key that backs out to what it backs out of.</summary>
public static class Keyboard
{
    private static InputField? focus;

    public static InputField? Focus
    {
        get => focus;
        set
        {
            if (focus == value)
            {
                return;
            }

            var left = focus;
            focus = value;
            if (left is not null)
            {
                Host.Current.TextEntry?.End();
                left.EndEditing();
            }

            if (value is not null)
            {
                Host.Current.TextEntry?.Begin(value.Node.WorldRect);
            }
        }
    }

    /// <summary>Text that was typed, or that the input method has committed.</summary>
    public static void Type(string text) => Send(field => field.Insert(text));

    /// <summary>What the input method is still composing; empty when it has finished or given up.</summary>
    public static void Compose(string text) => Send(field => field.Compose(text));

    /// <param name="shift">A movement extends the selection.</param>
    public static void Press(EditKey key, bool shift = false) => Send(field => field.Edit(key, shift));

    /// <summary>
    /// The key that backs out: it leaves the text field being edited, or else clicks the topmost button that answers it and
    /// that the pointer could press, if there is one.
    /// </summary>
    public static void Back()
    {
        if (focus is not null)
        {
            Press(EditKey.Done);
        }
        else if (World.Root.GetBelow<Button>().LastOrDefault(static button => button.AnswersBack && IsWithinReach(button)) is { } way)
        {
            Guard.Run(way, static button => button.Click());
        }
    }

    internal static void Reset() => focus = null;

    /// <summary>Whether a click on the button's middle would reach it, with nothing over it that takes the click.</summary>
    private static bool IsWithinReach(Button button)
    {
        if (!button.Interactable || !HitTest.TakesInput(button.Node))
        {
            return false;
        }

        for (var hit = HitTest.Topmost(button.Node.WorldRect.Centre); hit is not null; hit = hit.Parent)
        {
            if (hit == button.Node)
            {
                return true;
            }
        }

        return false;
    }

    private static void Send(Action<InputField> edit)
    {
        if (focus is { Interactable: true } && HitTest.TakesInput(focus.Node))
        {
            Guard.Run(focus, edit);
        }
    }
}
