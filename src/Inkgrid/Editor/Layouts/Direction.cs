namespace Inkgrid.Editor.Layouts;

/// <summary>A step on the grid.</summary>
public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
}
