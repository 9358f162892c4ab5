using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// The built-in player of headless runs. For each candidate direction it traces the shot as the
/// guide does (<see cref="ShotPath"/>), takes the free cell the ball would settle in, and scores what
/// that would pop and drop; it takes the best, and without any pop the cell that sets up a pair,
/// else the highest free cell. When the next ball would do better it swaps first, as a player
/// would. All planning happens between frames.
/// </summary>
public sealed class BotPlayer : IAimProvider
{
    const float FirstAngle = 6f, LastAngle = 174f, AngleStep = 1f;

    /// <summary>The shot count at which the swap was last weighed: once a turn.</summary>
    int weighedSwapAt = -1;

    /// <summary>What the last plan chose, for a developer reading a run.</summary>
    public string LastPlan { get; private set; } = "";

    /// <summary>
    /// Waits until the last shot is fully resolved and the board has stopped moving, so the plan sees
    /// the board as it will be; and while a swap that the player pressed is gliding.
    /// </summary>
    public bool Waiting
    {
        get
        {
            var level = mainscript.Instance;
            if (level == null) return false;
            if (level.newBall.Alive() || level.checkBall != null || level.destringAloneBall || Grid.waitForAnim
                || creatorBall.Instance?.IsMoving == true || LockLevelRounded.Instance?.IsTurning == true
                || GamePlay.GameStatus == GameState.WaitForChicken) return true;
            if (weighedSwapAt == LevelStats.Shots) return false;
            weighedSwapAt = LevelStats.Shots;
            if (!SwapPays(level)) return false;
            level.ChangeBoost();
            return Grid.waitForAnim;
        }
    }

    public Vector2? NextAim()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.busy;
        if (!ready.Alive()) return null;
        var plan = Plan(BotBoard.Capture(), ready!.Transform.Position2, ready.Transform.Rotation, ready.Tag);
        LastPlan = plan.Describe(ready.Tag);
        return plan.Aim;
    }

    /// <summary>True when the next ball, shot from the launcher, would pop more than the ready one.</summary>
    static bool SwapPays(mainscript level)
    {
        if (GamePlay.GameStatus != GameState.Playing) return false;
        var ready = level.boxCatapult?.GetComponent<Grid>()?.busy;
        var next = level.boxSecond?.GetComponent<Grid>()?.busy;
        if (!ready.Alive() || !next.Alive() || ready!.Tag == next!.Tag) return false;
        var board = BotBoard.Capture();
        var start = ready.Transform.Position2;
        // The next ball would fly from the ready slot with its own turn.
        return Plan(board, start, next.Transform.Rotation, next.Tag).Value > Plan(board, start, ready.Transform.Rotation, ready.Tag).Value;
    }

    readonly record struct Choice(Vector2 Aim, float Value, bool Pops)
    {
        public string Describe(string tag) => $"{(Pops ? "pop" : "fallback")} {Value:0.0} at {Aim} with {tag}";
    }

    static Choice Plan(BotBoard board, Vector2 start, float turn, string tag)
    {
        Vector2? best = null, fallback = null;
        float bestValue = 0, fallbackValue = float.MinValue;
        var path = Path;
        for (float a = FirstAngle; a <= LastAngle; a += AngleStep)
        {
            var dir = new Vector2(MathF.Cos(a * Mathf.Deg2Rad), MathF.Sin(a * Mathf.Deg2Rad));
            var aim = BotPath.AimFor(start, dir);
            if (!path.Trace(start, aim, turn)) continue;
            var cell = path.Cell!.Transform.Position2;
            var (popped, fallen, targets, same, height) = board.Outcome(cell, tag);
            // Pops and drops, most of all of targets, and the higher the better: clearing works up the board.
            float value = popped > 0 ? popped + 1.5f * fallen + 6f * targets + 0.5f * (height + 4) : 0;
            if (value > bestValue) (best, bestValue) = (aim, value);
            float setUp = same * 2f + cell.Y * 0.1f;
            if (setUp > fallbackValue) (fallback, fallbackValue) = (aim, setUp);
        }
        if (best is { } pop) return new Choice(pop, bestValue, true);
        return new Choice(fallback ?? start + new Vector2(0, 5), 0, false);
    }

    /// <summary>The player's tracer of shots: the guide's own prediction.</summary>
    static readonly ShotPath Path = new();
}
