namespace Hexpop.Game;

/// <summary>
/// Counts of the level being played that no game rule reads, kept for the outcome of a headless run
/// (the `play` command) and the benchmark: launches, popped balls and balls caught by a pot.
/// Reset at every level start.
/// </summary>
public static class LevelStats
{
    /// <summary>Balls launched from the catapult.</summary>
    public static int Shots;
    /// <summary>Balls popped, the shot ball included; falls do not count.</summary>
    public static int Popped;
    /// <summary>Falling balls a pot caught.</summary>
    public static int Fallen;

    public static void Reset() => Shots = Popped = Fallen = 0;
}
