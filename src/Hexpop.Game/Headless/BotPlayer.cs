using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// The built-in player of headless runs. For each candidate direction it traces the shot with one
/// wall bounce against the board, finds the free cell the ball would settle in, and scores what
/// that would pop and drop; it takes the best, and without any pop the cell that sets up a pair,
/// else the highest free cell. All planning happens between frames.
/// </summary>
public sealed class BotPlayer : IAimProvider
{
    const float FirstAngle = 6f, LastAngle = 174f, AngleStep = 1f;
    const float CellHalfWidth = 0.335f, CellHalfHeight = 0.29f;

    /// <summary>Waits until the last shot is fully resolved and the board has stopped moving, so the plan sees the board as it will be.</summary>
    public bool Waiting
    {
        get
        {
            var level = mainscript.Instance;
            if (level == null) return false;
            return level.newBall.Alive() || level.checkBall != null || level.destringAloneBall
                || creatorBall.Instance?.IsMoving == true || LockLevelRounded.Instance?.IsTurning == true
                || GamePlay.GameStatus == GameState.WaitForChicken;
        }
    }

    public string LastPlan = "";

    public Vector2? NextAim()
    {
        var level = mainscript.Instance;
        var ready = level?.boxCatapult?.GetComponent<Grid>()?.busy;
        if (level == null || !ready.Alive()) return null;
        var board = BotBoard.Capture();
        var start = ready!.Transform.Position2;
        Vector2? best = null, fallback = null;
        float bestValue = 0, fallbackValue = float.MinValue;
        Vector2 bestCell = default, bestStop = default;
        for (float a = FirstAngle; a <= LastAngle; a += AngleStep)
        {
            var dir = new Vector2(MathF.Cos(a * Mathf.Deg2Rad), MathF.Sin(a * Mathf.Deg2Rad));
            var aim = BotPath.AimFor(start, dir);
            var stop = BotPath.StopPoint(start, aim, board.Wheel);
            if (stop == null || Landing(board, stop.Value) is not { } cell) continue;
            var (popped, fallen, targets, same, height) = board.Outcome(cell, ready.Tag);
            // Pops and drops, most of all of targets, and the higher the better: clearing works up the board.
            float value = popped > 0 ? popped + 1.5f * fallen + 6f * targets + 0.5f * (height + 4) : 0;
            if (value > bestValue) (best, bestValue, bestCell, bestStop) = (aim, value, cell, stop.Value);
            float setUp = same * 2f + cell.Y * 0.1f;
            if (setUp > fallbackValue) (fallback, fallbackValue) = (aim, setUp);
        }
        LastPlan = best != null ? $"pop {bestValue:0.0} at {best} stop {bestStop} cell {bestCell} tag {ready.Tag}" : $"fallback {fallbackValue:0.0} at {fallback}";
        return best ?? fallback ?? start + new Vector2(0, 5);
    }

    /// <summary>The free cell a ball stopping at <paramref name="stop"/> settles in: the highest found in a growing circle.</summary>
    static Vector2? Landing(BotBoard board, Vector2 stop)
    {
        if (board.FreeCells.Count == 0) return null;
        foreach (float r in new[] { 0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1.0f, 1.2f })
        {
            Vector2? found = null;
            foreach (var c in board.FreeCells)
                if (RectDistance(c, stop) <= r && (found == null || c.Y >= found.Value.Y)) found = c;
            if (found != null) return found;
        }
        return null;
    }

    static float RectDistance(Vector2 centre, Vector2 p)
    {
        float dx = MathF.Max(0, MathF.Abs(p.X - centre.X) - CellHalfWidth);
        float dy = MathF.Max(0, MathF.Abs(p.Y - centre.Y) - CellHalfHeight);
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
