namespace Inkgrid.Engine.Platform;

/// <summary>Why a preference store could not fetch or keep a text, as far as it knows.</summary>
public enum StoreFault
{
    Unknown,

    /// <summary>The disk, or the user's share of it, is full.</summary>
    DiskFull,

    /// <summary>The system does not allow it, as in a folder that is read-only.</summary>
    NotAllowed,

    /// <summary>Something that is no file, such as a folder, stands where the text belongs.</summary>
    NotAFile,
}
