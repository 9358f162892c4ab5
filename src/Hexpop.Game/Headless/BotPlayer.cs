using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// The built-in player of headless runs. For each candidate direction it traces the shot as the
/// guide does (<see cref="ShotPath"/>), takes the free cell the ball would settle in, and scores what
/// that would pop and drop; it takes the best, and without any pop the cell that sets up a pair,
/// else the highest free cell. When the next ball would do better it swaps first, as a player
/// would. All planning happens between frames. A person-like <see cref="BotSkill"/> chooses among
/// its few best shots instead and misses its angle a little (<see cref="PersonAim"/>).
/// </summary>
public sealed class BotPlayer : IAimProvider
{
    const float FirstAngle = 6f, LastAngle = 174f, AngleStep = 1f;
    /// <summary>The person-like player's error is cut at this many times its spread: a hand never misses by a wall's width.</summary>
    const float ErrorCut = 2.5f;

    readonly BotSkill skill;
    /// <summary>The person-like player's own draws (its choice and its error), apart from the game's.</summary>
    readonly Random? hand;

    /// <summary>The precise player.</summary>
    public BotPlayer() : this(BotSkill.Precise, 0) { }

    /// <summary>A player of <paramref name="skill"/>; a person-like one draws its choices and errors from <paramref name="seed"/>.</summary>
    public BotPlayer(BotSkill skill, int seed)
    {
        this.skill = skill;
        if (!skill.IsPrecise) hand = new Random(unchecked(seed * 7919 + 104729));
    }

    public BotSkill Skill => skill;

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
            if (weighedSwapAt == LevelState.Current.Shots) return false;
            weighedSwapAt = LevelState.Current.Shots;
            if (!SwapPays(level)) return false;
            level.ChangeBoost();
            // Between two frames, so no input of the game shows it: a recording of the level notes it.
            if (!level.Owner.Runtime.InFrame) RunningGame.Current.Recorder?.NoteSwap();
            return Grid.waitForAnim;
        }
    }

    public Vector2? NextAim()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.Busy;
        if (!ready.Alive()) return null;
        if (hand != null) return PersonAim(BotBoard.Capture(), ready!.Transform.Position2, ready.Transform.Rotation, ready.Tag, hand);
        var plan = Plan(BotBoard.Capture(), ready!.Transform.Position2, ready.Transform.Rotation, ready.Tag);
        LastPlan = plan.Describe(ready.Tag);
        return plan.Aim;
    }

    /// <summary>True when the next ball, shot from the launcher, would pop more than the ready one.</summary>
    static bool SwapPays(mainscript level)
    {
        if (GamePlay.GameStatus != GameState.Playing) return false;
        var ready = level.boxCatapult?.GetComponent<Grid>()?.Busy;
        var next = level.boxSecond?.GetComponent<Grid>()?.Busy;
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

    /// <summary>A cell a shot can reach: what settling there is worth, and the angles that reach it.</summary>
    sealed class ReachableCell(float value, float setUp, float firstAngle)
    {
        public readonly float Value = value, SetUp = setUp, FirstAngle = firstAngle;
        public float RunStart = firstAngle, RunEnd = firstAngle, BestStart = firstAngle, BestEnd = firstAngle;

        /// <summary>Takes one more angle that reaches the cell; keeps the widest unbroken run of them.</summary>
        public void Reach(float angle)
        {
            if (angle - RunEnd > AngleStep * 1.5f) RunStart = angle;
            RunEnd = angle;
            if (RunEnd - RunStart > BestEnd - BestStart) (BestStart, BestEnd) = (RunStart, RunEnd);
        }

        /// <summary>Where a person aims for the cell: the middle of the widest run of angles that reach it.</summary>
        public float Middle => (BestStart + BestEnd) / 2f;
    }

    /// <summary>
    /// The person-like player's shot: every reachable cell is valued as the precise player values
    /// it; one of the best few that pop (else of the best few set-ups) is taken at random, aimed at
    /// the middle of the angles that reach it, and the angle is missed by the seeded error.
    /// </summary>
    Vector2 PersonAim(BotBoard board, Vector2 start, float turn, string tag, Random draws)
    {
        var targets = new List<ReachableCell>();
        var byCell = new Dictionary<Grid, ReachableCell>();
        var path = Path;
        for (float a = FirstAngle; a <= LastAngle; a += AngleStep)
        {
            var dir = Direction(a);
            if (!path.Trace(start, BotPath.AimFor(start, dir), turn)) continue;
            var grid = path.Cell!;
            if (byCell.TryGetValue(grid, out var known))
            {
                known.Reach(a);
                continue;
            }
            var cell = grid.Transform.Position2;
            var (popped, fallen, targetsHit, same, height) = board.Outcome(cell, tag);
            float value = popped > 0 ? popped + 1.5f * fallen + 6f * targetsHit + 0.5f * (height + 4) : 0;
            var target = new ReachableCell(value, same * 2f + cell.Y * 0.1f, a);
            byCell[grid] = target;
            targets.Add(target);
        }
        if (targets.Count == 0) return start + new Vector2(0, 5);
        bool pops = targets.Any(t => t.Value > 0);
        var ranked = pops
            ? targets.Where(t => t.Value > 0).OrderByDescending(t => t.Value).ThenBy(t => t.FirstAngle).ToList()
            : targets.OrderByDescending(t => t.SetUp).ThenBy(t => t.FirstAngle).ToList();
        var chosen = ranked[draws.Next(Math.Min(skill.Choices, ranked.Count))];
        float angle = Math.Clamp(chosen.Middle + Error(draws), FirstAngle, LastAngle);
        LastPlan = $"{(pops ? "pop" : "fallback")} {(pops ? chosen.Value : 0):0.0} at {angle:0.0}° (meant {chosen.Middle:0.0}°) with {tag}";
        return BotPath.AimFor(start, Direction(angle));
    }

    /// <summary>A normal draw of the skill's spread (Box-Muller), cut at <see cref="ErrorCut"/> spreads.</summary>
    float Error(Random draws)
    {
        double u = 1.0 - draws.NextDouble(), v = draws.NextDouble();
        double z = Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v);
        return (float)Math.Clamp(z, -ErrorCut, ErrorCut) * skill.AimErrorDegrees;
    }

    static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));

    /// <summary>The player's tracer of shots, the guide's own prediction: its game's (it traces in that game's physics world).</summary>
    static ShotPath Path => RunningGame.Current.BotPath;
}
