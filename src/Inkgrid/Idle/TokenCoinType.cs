namespace Inkgrid.Idle;

/// <summary>The kinds of buff that token coins buy.</summary>
public enum TokenCoinType
{
    /// <summary>Heroes earn more.</summary>
    Profit = 1,

    /// <summary>Heroes cost less.</summary>
    Discount = 2,
}
