namespace Inkgrid.Activities;

/// <summary>A collection and how far the player has come with it.</summary>
public sealed class CollectData
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Activated = 1, Incomplete = 2, Ready = 3;

    public int state { get; private set; } = Activated;

    public collectCell cell { get; private set; } = null!;

    public int id { get; private set; }

    public void InitData(int id, collectCell cell, int state) => (this.id, this.cell, this.state) = (id, cell, state);
}
