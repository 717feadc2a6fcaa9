namespace Inkgrid.Activities;

/// <summary>The kinds of wife.</summary>
public enum WifeType
{
    /// <summary>In a draw: any.</summary>
    Unknown = -1,
    Ugly = 1,
    Beauty = 2,
}
