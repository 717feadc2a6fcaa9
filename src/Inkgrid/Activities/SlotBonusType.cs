namespace Inkgrid.Activities;

/// <summary>What an outcome of the slot machine pays.</summary>
public enum SlotBonusType
{
    /// <summary>Nothing.</summary>
    Invalid = -1,
    Energy = 1,
    SlotCoin = 2,
}
