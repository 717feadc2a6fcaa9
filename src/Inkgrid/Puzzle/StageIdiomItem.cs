namespace Game;

/// <summary>One idiom found on the grid.</summary>
public sealed class StageIdiomItem
{
    public string idiom = "";

    /// <summary>Its four grid positions in reading order: left to right, or top to bottom.</summary>
    public List<Vector2> posArr = [];
}
