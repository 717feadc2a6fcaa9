namespace Inkgrid.Framework.State;

/// <summary>The kinds of buff, numbered as the collection table numbers them.</summary>
public static class BuffKind
{
    /// <summary>Hero prices are multiplied by one minus the total.</summary>
    public const int Discount = 1;

    /// <summary>Earnings are multiplied by one plus the total.</summary>
    public const int Earnings = 2;
}
