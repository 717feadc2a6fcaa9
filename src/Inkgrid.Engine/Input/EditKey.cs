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

    /// <summary>Enter or Escape: leaves the field.</summary>
    Done,
}
