using System.Collections;
using Hexpop.Engine;

namespace Hexpop.Game.Level;

/// <summary>
/// Holds the state of the level being played; setting a state runs its entry rules. Every part of
/// the level that must not act at the wrong moment reads <see cref="GameStatus"/>.
/// </summary>
[ExecutionOrder(-100)]
public partial class GamePlay : Component
{
    /// <summary>The level state holder of the game running on the calling thread.</summary>
    public static GamePlay? Instance { get => RunningGame.CurrentOrNull?.GamePlay; set => RunningGame.Current.GamePlay = value; }

    /// <summary>The developer keys W, L, D and M work only when the game was started with --dev.</summary>
    public static bool DeveloperKeys { get => RunningGame.Current.DeveloperKeys; set => RunningGame.Current.DeveloperKeys = value; }

    // The raw state, written only by the entry rules (Request) and by EnterWithoutRules; everything
    // else reads GameStatus or LevelStatus.
    GameState gameStatus = GameState.Playing;

    /// <summary>Puts the level in <paramref name="state"/> without the entry rules: the tests set up a given state this way.</summary>
    internal void EnterWithoutRules(GameState state) => gameStatus = state;
    public bool winStarted;

    /// <summary>The current state; setting it applies the entry rules (see <see cref="Request"/>).</summary>
    public static GameState GameStatus
    {
        get => Instance?.gameStatus ?? GameState.Playing;
        set => Instance?.Request(value);
    }

    /// <summary>The state of the level in play, or null when no level runs.</summary>
    public static GameState? LevelStatus => Instance?.gameStatus;

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Shows the pre-level panel, the child "PreTutorial" of "Canvas".</summary>
    public void ShowPreTutorial()
    {
        var panel = Owner.Runtime.Scene.FindPath("Canvas/PreTutorial")
            ?? throw new InvalidOperationException("the scene has no pre-level panel Canvas/PreTutorial");
        panel.SetActive(true);
    }

    /// <summary>Levels have no separate tutorial step of their own here; the level hint panel runs itself. Declared for the scene; does nothing.</summary>
    public void ShowTutorial() { }

    /// <summary>A menu was just closed: play resumes after 1 s, unless the level moved on meanwhile.</summary>
    IEnumerator WaitAfterClose()
    {
        yield return Wait.Seconds(1f);
        // A win or a loss reached during the wait stands.
        if (gameStatus == GameState.WaitAfterClose) Request(GameState.Playing);
    }

    /// <summary>The win sequence (moves into balls, save, completion dialog); started once per level.</summary>
    partial void StartWinSequence();

    /// <summary>The loss sequence (out-of-moves notice, then the offer of extra moves).</summary>
    partial void StartLoseSequence();
}
