using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

/// <summary>
/// The real level scene, headless, on a level text of the test's own: a fresh runtime, profile and
/// level model per test, and helpers that run it to a state.
/// </summary>
public abstract class LevelStartFixture : IDisposable
{
    /// <summary>The required keys of a small level of each mode (MODE is added per level).</summary>
    protected const string Keys = "SIZE 11/70\nLIMIT 0/30\nCOLOR LIMIT 3\nSTARS 100/200/300\n";
    protected const string FullRow = "1 2 3 1 2 3 1 2 3 1 2";

    protected HeadlessHost Host { get; } = new();

    protected LevelStartFixture()
    {
        TestGame.Reset();
        Store.SetInt("OpenLevel", 1);
        GameApp.Install(Host.Runtime);
    }

    public void Dispose()
    {
        Host.Dispose();
        TestGame.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>A level text of <paramref name="mode"/> with the given grid rows.</summary>
    protected static string Level(ModeGame mode, params string[] grid) => $"MODE {(int)mode}\n" + Keys + string.Join("\n", grid) + "\n";

    /// <summary><paramref name="rows"/> full rows of three colours.</summary>
    protected static string[] Rows(int rows) => Enumerable.Repeat(FullRow, rows).ToArray();

    /// <summary>Loads the level scene on <paramref name="levelText"/> as level 1 and runs its first frame.</summary>
    protected void Open(string levelText)
    {
        Assets.SetText("Levels/1", levelText);
        GameApp.Start(Host.Runtime, GameApp.Game);
        Host.Step();
    }

    /// <summary>Runs until the state is <paramref name="state"/> (at most 10 s of game time).</summary>
    protected void RunTo(GameState state) =>
        Host.RunUntil($"the state {state}", () => GamePlay.GameStatus == state, 600);

    /// <summary>Opens the level, closes the hint panels as a player would and runs until play starts and the launcher is loaded.</summary>
    protected void OpenAndPlay(string levelText)
    {
        Open(levelText);
        RunTo(GameState.PreTutorial);
        Host.RunUntil("play to start with no hint panel open", () =>
        {
            HintPanel.CloseOpenPanels(Host.Scene);
            return GamePlay.GameStatus == GameState.Playing && !PanelOpen();
        }, 600);
        Host.RunUntil("the launcher to load", () => ReadyBall()?.GetComponent<ball>()?.newBall == true && NextBall() != null, 120);
    }

    protected bool PanelOpen() => Host.Scene.FindObjectsOfType<HintPanel>().Count > 0;

    protected static creatorBall Creator => creatorBall.Instance!;
    protected static mainscript Level1 => mainscript.Instance!;
    protected Transform Board => Host.Scene.Find("-Meshes")!.Transform;
    protected SceneObject? ReadyBall() => Slot(Grid.Catapult).Busy.Alive() ? Slot(Grid.Catapult).Busy : null;
    protected SceneObject? NextBall() => Slot(Grid.Second).Busy.Alive() ? Slot(Grid.Second).Busy : null;
    protected Grid Slot(string name) => Host.Scene.Find(name)!.GetComponent<Grid>()!;

    /// <summary>The balls on the board: the children of "-Ball".</summary>
    protected List<SceneObject> BoardBalls() => Host.Scene.Find("-Ball")!.Transform.Children.Select(t => t.Owner).ToList();

    protected float LowestBall() => BoardBalls().Min(b => b.Transform.Position.Y);

    protected static void Near(float expected, float actual, float within = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= within, $"expected {expected} ± {within}, found {actual}");

    protected static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f)
    {
        Near(expected.X, actual.X, within);
        Near(expected.Y, actual.Y, within);
    }
}
