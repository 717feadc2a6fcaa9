using Game;

namespace Inkgrid.Puzzle;

/// <summary>Converts between a character's record, its position on the grid and its cell's index.</summary>
public static class GridPlaces
{
    extension(Vector2 position)
    {
        public int CellIndex => (int)(position.X + (GameDefine.GridSize * position.Y));
    }

    extension(WordData word)
    {
        public Vector2 Position => new(word.x, word.y);

        public int CellIndex => word.Position.CellIndex;

        public IdiomWordState State
        {
            get => (IdiomWordState)word.state;
            set => word.state = (int)value;
        }
    }

    /// <summary>Every position, in reading order: from the top row down, each row from the left.</summary>
    public static IReadOnlyList<Vector2> FromTheTop { get; } =
    [
        .. from y in Enumerable.Range(0, GameDefine.GridSize).Reverse()
           from x in Enumerable.Range(0, GameDefine.GridSize)
           select new Vector2(x, y),
    ];
}
