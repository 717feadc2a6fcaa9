using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Drawing;

/// <summary>The parts of the screen that must be drawn again, as a few rectangles.</summary>
internal sealed class DirtyRegion
{
    private const int MostRectangles = 48;

    /// <summary>Drawing this many clean pixels again costs about as much as handling one more rectangle.</summary>
    private const int RectangleCost = 2000;

    private readonly List<PixelRect> rectangles = new(MostRectangles);

    public ReadOnlySpan<PixelRect> Rectangles => CollectionsMarshal.AsSpan(rectangles);

    /// <summary>How many pixels its rectangles hold, those where two overlap counted twice.</summary>
    public long Pixels
    {
        get
        {
            var pixels = 0L;
            foreach (var area in rectangles)
            {
                pixels += area.Area;
            }

            return pixels;
        }
    }

    public void Clear() => rectangles.Clear();

    public void Add(PixelRect area)
    {
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            var waste = rectangles[i].Union(area).Area - rectangles[i].Area - area.Area;
            if (waste < leastWaste)
            {
                (nearest, leastWaste) = (i, waste);
            }
        }

        if (leastWaste > RectangleCost && rectangles.Count < MostRectangles)
        {
            rectangles.Add(area);
            return;
        }

        var merged = rectangles[nearest].Union(area);
        rectangles.RemoveAt(nearest);
        Add(merged);
    }
}
