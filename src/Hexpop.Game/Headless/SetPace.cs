namespace Hexpop.Game.Headless;

/// <summary>
/// How the shipped set is paced, as far as its move limits are concerned: which levels teach
/// something new (their level hints speak of it) and which are the smaller, kinder breathers.
/// The level generator draws the set by the same facts.
/// </summary>
public static class SetPace
{
    /// <summary>The number of levels the set holds.</summary>
    public const int Levels = 100;

    /// <summary>The levels whose hints bring something new: the first eight, the wheel, the animals, lights, black holes, rainbows.</summary>
    public static bool Teaching(int n) => n <= 8 || n is 11 or 15 or 17 or 26 or 41;

    /// <summary>Every third or fourth level is a smaller, kinder one (the last level is a finale, not a breather).</summary>
    public static bool Breather(int n) => n < Levels && n % 7 is 2 or 5;
}
