namespace Inkgrid.Idle;

/// <summary>How a hero comes onto the board, which decides the gift box that it arrives in.</summary>
public enum CreateGunType
{
    /// <summary>The main menu's buy button; no box.</summary>
    OneKeyBuy = 0,

    /// <summary>The timed free drop.</summary>
    FreeGuns = 1,

    /// <summary>The periodic bonus, and heroes that were owed.</summary>
    UFOFreeGuns = 2,

    ShopBuy = 3,
}
