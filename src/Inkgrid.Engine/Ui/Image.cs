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

    internal override void Draw(DrawList list, in Placement at)
    {
        var area = Node.Rect;
        if (Sprite is null || area.IsEmpty)
        {
            return;
        }

        if (PreserveAspect)
        {
            area = Rect.Centred(area.Centre, Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));
        }

        var pixels = Vector2.Max(Vector2.Round(area.Size * at.RestingScale), Vector2.One);
        var bitmap = list.Sprites.Get(Sprite, (int)pixels.X, (int)pixels.Y, at.RestingScale, Color.WithAlpha(1));
        var filled = area with { Max = area.Max with { X = area.Min.X + (area.Width * FillAmount) } };
        list.AddBitmap(this, bitmap, area, FillAmount < 1 ? at.ClippedTo(filled) : at);
    }
}
