namespace Hexpop.Game.Critters;

/// <summary>
/// The draws of the harmless decoration (butterfly timing and height, bubble pace). They come from a
/// generator of their own so that a seeded level plays the same with or without them.
/// </summary>
public static class CritterRandom
{
    public const int SceneSeed = 7;

    // The game's own generator (RunningGame.CritterDraws), of the game running on the calling thread.
    static RunningGame Game => RunningGame.Current;

    public static void Seed(int seed) => Game.CritterDraws = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => Game.CritterDraws.Next(min, maxExclusive);

    /// <summary>A number in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (Game.CritterDraws.Next(0, 1_000_001) / 1_000_000f);
}
