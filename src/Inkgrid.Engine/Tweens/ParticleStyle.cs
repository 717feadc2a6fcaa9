namespace Inkgrid.Engine.Tweens;

/// <summary>What a <see cref="ParticleEmitter"/> throws, and how. A pair is a range that each particle draws from.</summary>
public sealed record ParticleStyle(Sprite? Sprite, int Count, float Size, float Lifetime)
{
    /// <summary>A stream throws its particles one by one, for ever; a burst throws them all at once, once.</summary>
    public bool IsStream { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>A burst eases out to a stop instead of flying on.</summary>
    public Ease Travel { get; init; } = Ease.Linear;

    /// <summary>The scale at birth and at the end of life.</summary>
    public (float From, float To) Scale { get; init; } = (1, 1);

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.4f;
}
