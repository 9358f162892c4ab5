namespace Hexpop.Engine;

/// <summary>
/// The game's one source of random draws, seedable so that a run can be repeated (<c>--seed N</c>).
/// An integer draw excludes its upper end; a float draw includes both ends.
/// </summary>
public static class Rand
{
    // 2^24 steps: every step is exactly representable as a float, and the top step gives 1 itself.
    const int FloatSteps = 1 << 24;

    static Random random = new();

    /// <summary>Restarts the sequence of draws from <paramref name="seed"/>.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; the minimum when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public static float Value => random.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
