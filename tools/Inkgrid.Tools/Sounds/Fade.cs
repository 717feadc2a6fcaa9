namespace Inkgrid.Tools.Sounds;

/// <summary>The smooth ramp that keeps a sound's edges from clicking.</summary>
internal static class Fade
{
    /// <summary>Rises from 0 to 1 as <paramref name="progress"/> does, and holds still outside that range.</summary>
    public static double Gain(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
