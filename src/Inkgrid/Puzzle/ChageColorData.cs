namespace Inkgrid.Puzzle;

/// <summary>What one colouring pass over the grid found.</summary>
public sealed class ChageColorData
{
    /// <summary>The four positions of each idiom that has just been solved.</summary>
    public List<Vector2> lockingArr = [];

    /// <summary>The idioms that are solved, newly or not; 0 after a pass for errors.</summary>
    public int idiomNum;
}
