namespace Inkgrid.Framework.State;

/// <summary>What became of a stored record that could not be read.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>It was set aside, and the save before it took its place.</summary>
    Restored,

    /// <summary>It was missing, and the save before it took its place.</summary>
    Reclaimed,

    /// <summary>
    /// It, and the save before it, were set aside as far as they were not sound; the later of them that could be read
    /// stands in, with what was missing or out of range made good.
    /// </summary>
    Repaired,

    /// <summary>It, and the save before it, were set aside as far as they stood, and neither could be read.</summary>
    StartedAfresh,

    /// <summary>It, or the save before it, could not even be set aside, so this run saves nothing.</summary>
    Locked,
}
