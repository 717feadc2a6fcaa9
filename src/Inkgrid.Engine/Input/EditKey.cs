namespace Inkgrid.Engine.Input;

/// <summary>The keys and shortcuts that a text field understands.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    SelectAll,
    Copy,
    Cut,
    Paste,

    /// <summary>Enter: leaves the field, as the key that backs out does too (<see cref="Keyboard.Back"/>).</summary>
    Done,
}
