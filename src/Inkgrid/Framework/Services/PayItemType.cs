namespace Inkgrid.Framework.Services;

/// <summary>The diamond packs of the purchase service, each valued by its number of diamonds.</summary>
public enum PayItemType
{
    /// <summary>No product.</summary>
    Invail = -1,
    Coin30 = 30,
    Coin180 = 180,
    Coin420 = 420,
    Coin960 = 960,
    Coin2250 = 2250,
    Coin5700 = 5700,
}
