namespace Inkgrid.Engine.Drawing;

/// <summary>
/// The baked pictures, shared by all images that show the same one at the same size and scale, which sizes the borders of
/// a sliced picture. Of those that a frame does not draw, it keeps the latest drawn, and besides them those that have come
/// back most often, such as the pages' that open again and again, so that a tour of other pages does not make them bake
/// anew.
/// </summary>
internal sealed class SpriteCache
{
    private readonly Dictionary<Key, Bitmap> bitmaps = [];
    private long frame;
    private bool hasGrown;

    public Bitmap Get(Sprite sprite, int width, int height, float scale, Color tint)
    {
        var key = new Key(sprite, width, height, scale, tint);
        if (!bitmaps.TryGetValue(key, out var bitmap))
        {
            bitmaps[key] = bitmap =
                PicturesAhead.Take(sprite, width, height, scale, tint) ?? sprite.ToBitmap(width, height, scale, tint);
            hasGrown = true;
        }
        else if (bitmap.LastUsed < frame - 1)
        {
            bitmap.Returns++;
        }

        bitmap.LastUsed = frame;
        return bitmap;
    }

    /// <param name="spareBytes">How much may be kept of the latest drawn beyond what this frame draws, and as much again of those that came back most often.</param>
    public void EndFrame(long spareBytes)
    {
        if (hasGrown)
        {
            Trim(spareBytes, frame);
        }

        (frame, hasGrown) = (frame + 1, false);
    }

    public void Clear() => Trim(0, long.MaxValue);

    /// <summary>
    /// Of the bitmaps last used before a frame, keeps the latest that fit the allowance, and of the rest, those that fit it
    /// again by how often they came back.
    /// </summary>
    private void Trim(long allowance, long before)
    {
        var spare = bitmaps.Values.Where(bitmap => bitmap.LastUsed < before).OrderByDescending(static bitmap => bitmap.LastUsed);
        var (latest, often) = (allowance, allowance);
        var older = spare.SkipWhile(bitmap => (latest -= bitmap.Bytes) >= 0);
        var dropped = older.OrderByDescending(static bitmap => bitmap.Returns).SkipWhile(bitmap => (often -= bitmap.Bytes) >= 0)
            .ToHashSet();
        foreach (var (key, bitmap) in bitmaps)
        {
            if (dropped.Contains(bitmap))
            {
                bitmaps.Remove(key);
                bitmap.Dispose();
            }
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float Scale, Color Tint)
    {
        public bool Equals(Key other) =>
            Sprite == other.Sprite && Width == other.Width && Height == other.Height && Scale.Equals(other.Scale)
            && Tint == other.Tint;

        public override int GetHashCode() => HashCode.Combine(Sprite, Width, Height, Scale, Tint);
    }
}
