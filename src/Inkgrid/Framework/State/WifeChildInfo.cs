namespace Inkgrid.Framework.State;

/// <summary>One wife or child that the player has taken.</summary>
public sealed class WifeChildInfo
{
    /// <summary>The key of the row in the wife or the child table.</summary>
    public int id;

    public int count;

    /// <summary>When each was taken, in milliseconds since 1970 UTC.</summary>
    public List<long> addTimes = [];
}
