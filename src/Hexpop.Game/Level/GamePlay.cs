using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>Holds the state of the level being played; setting a state runs its entry rules.</summary>
[ExecutionOrder(-100)]
public partial class GamePlay : Component
{
    public static GamePlay? Instance;
    public GameState gameStatus = GameState.Playing;
    public bool winStarted;
}
