using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>
/// A picture that the build compiled from SVG. Its view box is its native size. With data-slice="left top right bottom" on
/// its root it stretches in the middle only; when top and bottom are 0, its two ends keep their shape at any height.
/// </summary>
public sealed class Sprite
{
    private const int HeaderBytes = 6 * sizeof(float);

    private readonly Func<Stream> open;
    private readonly Lazy<(Vector2 Size, float[] Slice)> header;

    internal Sprite(string path, Func<Stream> open) => (Path, this.open, header) = (path, open, new(ReadHeader));

    public string Path { get; }

    public Vector2 Size => header.Value.Size;

    /// <summary>The picture as rows of premultiplied blue, green, red and alpha bytes, for a window's icon.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = ToBitmap(width, height, 1, Color.White);
        bitmap.Bake();
        using var pixels = bitmap.Image!.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    public override string ToString() => Path;

    /// <param name="scale">Pixels to a canvas unit, which sizes the borders of a sliced picture.</param>
    /// <remarks>
    /// Only a sliced picture may be baked in bands: its cells are drawn clipped already, and bands of it come out the
    /// same as the whole, while a path of another picture that crosses a band's edge can come out a shade different.
    /// </remarks>
    internal Bitmap ToBitmap(int width, int height, float scale, Color tint) => new(width, height, canvas =>
    {
        using var picture = ReadPicture();
        var slice = header.Value.Slice;
        var borderScale = slice is [_, 0, _, 0] ? height / Size.Y : scale;
        foreach (var column in Bands(Size.X, slice[0], slice[2], width, borderScale))
        {
            foreach (var row in Bands(Size.Y, slice[1], slice[3], height, borderScale))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(column.Start, row.Start, column.End, row.End));
                canvas.Translate(column.Start, row.Start);
                canvas.Scale(column.Scale, row.Scale);
                canvas.Translate(-column.Source, -row.Source);
                canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        }

        if (tint != Color.White)
        {
            canvas.DrawColor(Painter.ToSkia(tint), SKBlendMode.Modulate);
        }
    }, canBeCut: header.Value.Slice is not [0, 0, 0, 0]);

    /// <summary>Cuts one axis into its two borders and its middle, on whole pixels so that no seam shows.</summary>
    private static IEnumerable<Band> Bands(float length, float first, float last, int pixels, float scale)
    {
        scale = Math.Min(scale, pixels / Math.Max(first + last, 1));
        float[] source = [0, first, length - last, length];
        float[] target = [0, MathF.Round(first * scale), pixels - MathF.Round(last * scale), pixels];
        for (var i = 0; i < 3; i++)
        {
            var (span, sourceSpan) = (target[i + 1] - target[i], source[i + 1] - source[i]);
            if (span > 0 && sourceSpan > 0)
            {
                yield return new Band(source[i], target[i], target[i + 1], span / sourceSpan);
            }
        }
    }

    private (Vector2, float[]) ReadHeader()
    {
        using var file = new BinaryReader(open());
        var size = new Vector2(file.ReadSingle(), file.ReadSingle());
        return (size, [file.ReadSingle(), file.ReadSingle(), file.ReadSingle(), file.ReadSingle()]);
    }

    /// <summary>Read anew for each baking, which is quick, so that none has to be kept.</summary>
    private SKPicture ReadPicture()
    {
        using var file = open();
        file.Position = HeaderBytes;
        using var recording = SKData.Create(file);
        return SKPicture.Deserialize(recording) ?? throw new InvalidDataException($"The picture {Path} is damaged.");
    }

    private readonly record struct Band(float Source, float Start, float End, float Scale);
}
