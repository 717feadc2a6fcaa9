namespace Inkgrid.Framework.State;

/// <summary>What became of a stored record that could not be read.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>It was set aside, and the save before it took its place.</summary>
    Restored,

    /// <summary>It was missing, and the save before it took its place.</summary>
    Reclaimed,

    /// <summary>It was set aside for a member missing or out of range, and stands in for want of a sound earlier save.</summary>
    Repaired,

    /// <summary>It was set aside, and there was no earlier save to go back to.</summary>
    StartedAfresh,

    /// <summary>It could not even be set aside, so this run saves nothing.</summary>
    Locked,
}
