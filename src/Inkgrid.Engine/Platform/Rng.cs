namespace Inkgrid.Engine.Platform;

/// <summary>The game's only source of randomness.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static double Value => Host.Current.Random.NextDouble();

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Host.Current.Random.NextSingle());
}
