namespace Wavebreak.Engine.Loop;

/// <summary>Random numbers of the current host: seeded in tests, so a run replays.</summary>
public static class RandomSource
{
    private static System.Random Source => EngineHost.Require().Random;

    /// <summary>An integer in [min, max); min itself when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max).</summary>
    public static float Range(float minInclusive, float maxExclusive) =>
        minInclusive + (float)Source.NextDouble() * (maxExclusive - minInclusive);

    /// <summary>A float in [0, 1).</summary>
    public static float value => (float)Source.NextDouble();
}
