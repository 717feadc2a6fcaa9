namespace Inkgrid.Framework.Styling;

/// <summary>What a button, slab or tag is made of, which tells what it is for.</summary>
public enum Tone
{
    /// <summary>The one main action, and titles.</summary>
    Cinnabar,

    /// <summary>Boosts, videos, energy and tabs.</summary>
    Jade,

    /// <summary>Money, buying and hints.</summary>
    Gold,

    /// <summary>Lesser actions.</summary>
    Paper,

    Wood,
}
