namespace Inkgrid.Engine.Drawing;

/// <summary>The space that everything is laid out in: (0, 0) at its centre, y up, whatever the window's size.</summary>
public static class Canvas
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => Rect.Centred(Vector2.Zero, Size);
}
