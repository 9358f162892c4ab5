using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Shooting;

/// <summary>
/// A level scene started headless from a small level text, played to the point where shots are
/// allowed; shots are a press and release at a world point, as a player makes them.
/// </summary>
public abstract class PlayScene : IDisposable
{
    /// <summary>The key lines of a small Vertical level with 10 moves and stars at 100/200/300.</summary>
    protected const string Vertical = "MODE 0\nSIZE 11/70\nLIMIT 0/10\nSTARS 100/200/300\n";
    protected const string FullRed = "3 3 3 3 3 3 3 3 3 3 3";
    protected const string Empty = "0 0 0 0 0 0 0 0 0 0 0";
    protected const string Animals = "0A 0A 0A 0A 0A 0A 0A 0A 0A 0A 0A";

    LevelRun? run;
    string? file;

    protected LevelRun Run => run ?? throw new InvalidOperationException("no level loaded");
    protected HeadlessHost Host => Run.Host;
    protected static mainscript Level => mainscript.Instance!;
    protected static creatorBall Builder => creatorBall.Instance!;

    /// <summary>Starts the level given by its key lines and grid rows, and runs until play begins.</summary>
    protected void Load(string keys, params string[] rows) => LoadText(keys + string.Join("\n", rows) + "\n");

    protected void LoadText(string text, int seed = 1)
    {
        // The pots' factor outlives a level; each scene here starts from a fresh one.
        TestGame.Reset(seed);
        file = Path.Combine(Path.GetTempPath(), $"hexpop-shot-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, text);
        run = LevelRun.Start(new LevelRunOptions { LevelFile = file, Seed = seed });
        run.Runtime.ThrowOnError = true;
        Host.RunUntil("play to begin", () => { Run.Advance(); return ReadyToShoot(); }, 600);
    }

    protected static bool ReadyToShoot()
    {
        var ready = Level.boxCatapult?.GetComponent<Grid>()?.Busy?.GetComponent<ball>();
        // The spiders of the level start walk in across the field: a shot waits until they sit.
        bool spidersSeated = Runtime.Current!.Scene.FindObjectsOfType<Bug>().All(b => !b.Walking);
        return GamePlay.GameStatus == GameState.Playing && ready is { newBall: true, launched: false } && !Level.newBall2.Alive() && spidersSeated;
    }

    /// <summary>The ball waiting in the launcher.</summary>
    protected static ball Ready => Level.boxCatapult!.GetComponent<Grid>()!.Busy!.GetComponent<ball>()!;

    /// <summary>Presses at a world point and releases there, one frame each.</summary>
    protected void Release(Vector2 at)
    {
        Host.PointerDown(at);
        Host.Step();
        Host.PointerUp(at);
        Host.Step();
    }

    /// <summary>Shoots at the centre of a lattice cell and returns the ball that flew.</summary>
    protected ball ShootCell(int row, int col)
    {
        var shot = Ready;
        Release(LatticeCell.Centre(row, col));
        Assert.True(shot.launched, "the shot did not launch");
        return shot;
    }

    /// <summary>Runs until the shot is resolved and nothing has moved for half a second; fails when the frames run out first.</summary>
    protected void Settle(int maxFrames = 1200)
    {
        // Stillness is judged after each frame, never on the frame the wait starts in.
        int still = 0;
        bool started = false;
        Host.RunUntil("the board to come to rest", () =>
        {
            if (!started)
            {
                started = true;
                return false;
            }
            still = LevelActivity.IsMoving(Host.Runtime) ? 0 : still + 1;
            return still >= 30;
        }, maxFrames);
    }

    protected static Grid Cell(int row, int col) => Builder.GetSquare(row, col);

    protected static int Plays(string clip) => Runtime.Current!.Audio.CountPlays(clip);

    public void Dispose()
    {
        run?.Dispose();
        if (file != null) File.Delete(file);
        GC.SuppressFinalize(this);
    }
}
