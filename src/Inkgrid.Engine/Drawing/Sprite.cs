using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Inkgrid.Engine.Drawing;

/// <summary>
/// An SVG picture. Its view box is its native size. With data-slice="left top right bottom" on its root it stretches in
/// the middle only; when top and bottom are 0, its two ends keep their shape at any height.
/// </summary>
public sealed partial class Sprite
{
    private readonly Lazy<(Vector2 Size, float[]? Slice)> header;
    private readonly Lazy<byte[]> recording;

    internal Sprite(string path, Func<byte[]> read)
    {
        Path = path;
        header = new(() => ReadHeader(read()));
        recording = new(() => Parse(read()));
    }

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

    internal void Preload() => _ = recording.Value;

    /// <param name="scale">Pixels to a canvas unit, which sizes the borders of a sliced picture.</param>
    internal Bitmap ToBitmap(int width, int height, float scale, Color tint) => new(width, height, canvas =>
    {
        using var picture = SKPicture.Deserialize(recording.Value);
        var slice = header.Value.Slice ?? [0, 0, 0, 0];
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
    });

    /// <summary>Cuts one axis into its two borders and its middle, on whole pixels so that no seam shows.</summary>
    private static IEnumerable<Band> Bands(float length, float first, float last, int pixels, float scale)
    {
        scale = Math.Min(scale, pixels / Math.Max(first + last, 1));
        float[] source = [0, first, length - last, length];
        float[] target = [0, MathF.Round(first * scale), pixels - MathF.Round(last * scale), pixels];
        return Enumerable.Range(0, 3)
            .Where(i => target[i + 1] > target[i] && source[i + 1] > source[i])
            .Select(i => new Band(source[i], target[i], target[i + 1], (target[i + 1] - target[i]) / (source[i + 1] - source[i])));
    }

    private static (Vector2, float[]?) ReadHeader(byte[] file)
    {
        var root = file.AsSpan(file.AsSpan().IndexOf("<svg"u8));
        var attributes = Attribute().Matches(Encoding.UTF8.GetString(root[..root.IndexOf((byte)'>')])).ToDictionary(
            static match => match.Groups[1].Value,
            static match => match.Groups[2].Value.Split(' ').Select(static n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray());
        return (new Vector2(attributes["viewBox"].AsSpan(2)), attributes.GetValueOrDefault("data-slice"));
    }

    /// <summary>The picture's drawing commands, packed: they take far less room than its document or a live picture.</summary>
    private static byte[] Parse(byte[] file)
    {
        using var svg = new SKSvg();
        using var parsed = svg.Load(new MemoryStream(file)) ?? throw new InvalidDataException("The picture is not valid SVG.");
        using var packed = parsed.Serialize();
        return packed.ToArray();
    }

    [GeneratedRegex("(viewBox|data-slice)=\"([^\"]+)\"")]
    private static partial Regex Attribute();

    private readonly record struct Band(float Source, float Start, float End, float Scale);
}
