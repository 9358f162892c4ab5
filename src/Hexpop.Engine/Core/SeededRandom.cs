namespace Hexpop.Engine;

/// <summary>
/// One game's source of random draws, seedable so that a run can be repeated (<c>--seed N</c>); the
/// game reads it through <see cref="Rand"/>. An integer draw excludes its upper end; a float draw
/// includes both ends.
/// </summary>
public sealed class SeededRandom
{
    // 2^24 steps: every step is exactly representable as a float, and the top step gives 1 itself.
    const int FloatSteps = 1 << 24;

    Random random = new();

    /// <summary>Restarts the sequence of draws from <paramref name="seed"/>.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> − 1; the minimum when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number from 0 to 1, both ends included.</summary>
    public float Value => random.Next(0, FloatSteps + 1) / (float)FloatSteps;
}
