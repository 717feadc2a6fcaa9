namespace Inkgrid.Activities;

/// <summary>The kinds of child.</summary>
public enum ChildType
{
    /// <summary>In a draw: any.</summary>
    Unknown = -1,
    Ugly = 1,
    Beauty = 2,
}
