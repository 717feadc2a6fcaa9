namespace Inkgrid.Editor.Layouts;

/// <summary>Counts the same character at the same place once.</summary>
public sealed class IdiomPosWordComparer : IEqualityComparer<IdiomPosWord>
{
    public bool Equals(IdiomPosWord? x, IdiomPosWord? y) => x == y;

    public int GetHashCode(IdiomPosWord? item) => item is null ? 0 : item.index ^ (item.word | (item.word << 16));
}
