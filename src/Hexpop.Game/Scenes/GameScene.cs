using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

/// <summary>
/// The level scene "game". Each subsystem adds its own objects in its own part of this builder,
/// in this order: the board and launcher, then shooting and scoring, then critters, then the interface.
/// </summary>
public static partial class GameScene
{
    public const string Name = "game";

    public static void Build()
    {
        AddBoard();
        AddShooting();
        AddCritters();
        AddInterface();
        GameSceneCheck.ThrowIfBroken(Runtime.Current!.Scene);
    }

    static partial void AddBoard();
    static partial void AddShooting();
    static partial void AddCritters();
    static partial void AddInterface();
}
