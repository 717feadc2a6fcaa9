namespace Inkgrid.Framework.Storage;

/// <summary>The market that the device is in.</summary>
public enum LocalAreaType
{
    unknown = 0,
    China = 1,
    Other = 2,
}
