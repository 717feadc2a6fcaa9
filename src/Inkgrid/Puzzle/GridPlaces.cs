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
    public static IReadOnlyList<Vector2> FromTheTop { get; } = InReadingOrder();

    // Loops, as queries over numbers and points are compiled at run time, when the first stage opens.
    private static List<Vector2> InReadingOrder()
    {
        var places = new List<Vector2>(GameDefine.GridSize * GameDefine.GridSize);
        for (var y = GameDefine.GridSize - 1; y >= 0; y--)
        {
            for (var x = 0; x < GameDefine.GridSize; x++)
            {
                places.Add(new(x, y));
            }
        }

        return places;
    }
}
