namespace Inkgrid.Engine.Input;

/// <summary>Hands what is typed to the text field that has the focus.</summary>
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

    internal static void Reset() => focus = null;

    private static void Send(Action<InputField> edit)
    {
        if (focus is { Interactable: true } && HitTest.TakesInput(focus.Node))
        {
            Guard.Run(focus, edit);
        }
    }
}
