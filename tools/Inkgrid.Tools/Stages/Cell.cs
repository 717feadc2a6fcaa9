namespace Inkgrid.Tools.Stages;

/// <summary>A place on the grid: X counts from the left, Y from the bottom.</summary>
internal readonly record struct Cell(int X, int Y)
{
    public const int GridSize = GameDefine.GridSize;

    public bool IsOnGrid => X is >= 0 and < GridSize && Y is >= 0 and < GridSize;

    public Cell[] Neighbours => [Moved(1, 0), Moved(-1, 0), Moved(0, 1), Moved(0, -1)];

    public Cell Moved(int right, int up) => new(X + right, Y + up);
}
