namespace Inkgrid.Engine.Ui;

/// <summary>A picture that fills its node; without a sprite it shows nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the picture into the node without distorting it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much of the picture shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the node the picture's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>The bitmap's size for a picture shown in an area of this size, at a scale in pixels to one of its units.</summary>
    internal static (int Width, int Height) PixelSize(Sprite sprite, Vector2 size, bool preserveAspect, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round((preserveAspect ? Fit(sprite, size) : size) * scale), Vector2.One);
        return ((int)pixels.X, (int)pixels.Y);
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        var area = Node.Rect;
        if (Sprite is null || area.IsEmpty)
        {
            return;
        }

        if (PreserveAspect)
        {
            area = Rect.Centred(area.Centre, Fit(Sprite, area.Size));
        }

        var (width, height) = PixelSize(Sprite, area.Size, false, at.RestingScale);
        var bitmap = list.Sprites.Get(Sprite, width, height, at.RestingScale, Color.WithAlpha(1));
        var filled = area with { Max = area.Max with { X = area.Min.X + (area.Width * FillAmount) } };
        list.AddBitmap(this, bitmap, area, FillAmount < 1 ? at.ClippedTo(filled) : at);
    }

    private static Vector2 Fit(Sprite sprite, Vector2 size) => sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
}
