namespace Hexpop.Game.Shared;

/// <summary>The physics layers of the game, by number.</summary>
public static class Layers
{
    /// <summary>"TopBorder" and popped balls.</summary>
    public const int Default = 0;
    /// <summary>Balls resting on the board, chickens and special objects ("Ball").</summary>
    public const int Ball = 9;
    /// <summary>Board cells ("Mesh"); found by queries only.</summary>
    public const int Mesh = 10;
    public const int Pots = 12;
    public const int Falling = 13;
    /// <summary>Walls and the two border lines ("Border").</summary>
    public const int Border = 14;
    public const int Spiders = 15;
    public const int Critters = 16;
    /// <summary>Launcher balls and the ball in flight.</summary>
    public const int Launcher = 17;

    public static int Mask(int layer) => 1 << layer;
}
