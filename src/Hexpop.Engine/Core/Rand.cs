namespace Hexpop.Engine;

/// <summary>
/// The random draws of the game running on the calling thread (its <see cref="Runtime.Random"/>),
/// seedable so that a run can be repeated (<c>--seed N</c>). An integer draw excludes its upper end;
/// a float draw includes both ends.
/// </summary>
public static class Rand
{
    static SeededRandom Draws => Runtime.OnThisThread.Random;

    /// <summary>Restarts the sequence of draws from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => Draws.Seed(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Draws.Range(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => Draws.Range(min, max);

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public static float Value => Draws.Value;
}
