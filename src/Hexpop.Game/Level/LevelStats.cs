namespace Hexpop.Game.Level;

/// <summary>
/// Counts of the level being played that no game rule reads, kept for the outcome of a headless run
/// (the `play` command) and the benchmark: launches, popped balls and balls caught by a pot.
/// Reset at every level start.
/// </summary>
public static class LevelStats
{
    /// <summary>Balls launched from the catapult.</summary>
    public static int Shots { get => LevelState.Current.Shots; set => LevelState.Current.Shots = value; }
    /// <summary>Balls popped, the shot ball included; falls do not count.</summary>
    public static int Popped { get => LevelState.Current.Popped; set => LevelState.Current.Popped = value; }
    /// <summary>Falling balls a pot caught.</summary>
    public static int Fallen { get => LevelState.Current.Fallen; set => LevelState.Current.Fallen = value; }
}
