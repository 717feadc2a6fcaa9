namespace Inkgrid.Engine.Drawing;

/// <summary>The baked pictures, shared by all images that show the same one at the same size.</summary>
internal sealed class SpriteCache
{
    /// <summary>How much may be kept beyond what the current frame draws.</summary>
    private const long SpareBytes = 12 << 20;

    private readonly Dictionary<Key, Bitmap> bitmaps = [];
    private long frame;
    private bool hasGrown;

    public Bitmap Get(Sprite sprite, int width, int height, float scale, Color tint)
    {
        var key = new Key(sprite, width, height, tint);
        if (!bitmaps.TryGetValue(key, out var bitmap))
        {
            bitmaps[key] = bitmap = sprite.Bake(width, height, scale, tint);
            hasGrown = true;
        }

        bitmap.LastUsed = frame;
        return bitmap;
    }

    public void EndFrame()
    {
        if (hasGrown)
        {
            Trim(SpareBytes, frame);
        }

        (frame, hasGrown) = (frame + 1, false);
    }

    public void Clear() => Trim(0, long.MaxValue);

    /// <summary>Of the bitmaps last used before a frame, keeps only the latest that fit the allowance.</summary>
    private void Trim(long allowance, long before)
    {
        foreach (var (key, bitmap) in bitmaps.Where(it => it.Value.LastUsed < before).OrderByDescending(it => it.Value.LastUsed))
        {
            allowance -= bitmap.Bytes;
            if (allowance < 0)
            {
                bitmaps.Remove(key);
                bitmap.Dispose();
            }
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, Color Tint);
}
