namespace Inkgrid.Framework.Screens;

/// <summary>The balances on the currency bar.</summary>
public enum MoneyType
{
    Diamond = 0,

    /// <summary>Coins.</summary>
    Money = 1,

    /// <summary>Energy.</summary>
    Physic = 2,
}
