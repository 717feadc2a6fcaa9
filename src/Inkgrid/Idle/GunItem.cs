namespace Inkgrid.Idle;

/// <summary>One slot of the hero board.</summary>
public sealed partial class GunItem
{
    /// <summary>The rank of the slot's hero; 0 when it is empty.</summary>
    public int GunId { get; private set; }

    public void upgradeGuns(int ranks) => GunId += ranks;
}
