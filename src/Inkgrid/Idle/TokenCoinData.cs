namespace Inkgrid.Idle;

/// <summary>One entry of the shop's list of token-coin buffs.</summary>
public sealed class TokenCoinData(int id, EquipmentInfoCell cell, TokenCoinType type, TokenCoinState state)
{
    public readonly int id = id;
    public readonly TokenCoinType tokenCoinType = type;
    public TokenCoinState tokenCoinState = state;
    public readonly EquipmentInfoCell cell = cell;
}
