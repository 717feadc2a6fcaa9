namespace Inkgrid.Idle;

/// <summary>The shop's two lists.</summary>
public enum ShopTabType
{
    /// <summary>Heroes.</summary>
    GunsTab = 0,

    /// <summary>The buffs that token coins buy.</summary>
    OtherTab = 1,
}
