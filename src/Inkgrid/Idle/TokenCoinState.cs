namespace Inkgrid.Idle;

/// <summary>Where a token-coin buff stands.</summary>
public enum TokenCoinState
{
    /// <summary>A lower level must be bought first.</summary>
    Lock = 1,

    /// <summary>The next level of its kind, on sale.</summary>
    Current = 2,

    /// <summary>Bought, for good.</summary>
    Activated = 3,
}
