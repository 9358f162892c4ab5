using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>
/// How well the aim guide tells where a shot settles. On each level it plays a run of seeded aims
/// as a player would: press at the aim, read the guide, release, and see in which cell the ball
/// comes to rest. The aims of a level are anywhere on the field, then low and far to the side (shots
/// that bounce off both side walls), then just beside a ball of the board (shots that graze it). The
/// guide's cell is the cell of its outline of the ball ("GuideOutline") when it shows one; else the
/// free cell nearest to where the drawn guide leads: its hit point on a ball, or, after a wall, the
/// first ball or the top on the line of its second segment.
/// </summary>
public static class GuideCheck
{
    public const string OutlineName = "GuideOutline";
    const int SettleFrames = 600, ReadyFrames = 3000, StillFrames = 60;

    /// <summary>
    /// One shot: the guide's cell and end, the cell the ball settled in and where it stopped to look
    /// for it, and how often it bounced off a side wall on the way.
    /// </summary>
    public readonly record struct GuidedShot(int Level, Vector2 Aim, int GuideCell, int SettledCell, Vector2 GuideEnd, Vector2 Stopped, int Bounces)
    {
        public bool Agrees => GuideCell == SettledCell;
    }

    /// <summary>The aims of one level: how many anywhere on the field, low to a side wall, and beside a ball.</summary>
    public readonly record struct AimSet(int Anywhere, int TwoWalls, int Grazing)
    {
        /// <summary>The bench's set: over levels 1-20, 360 aims.</summary>
        public static readonly AimSet Bench = new(10, 5, 3);
        public int Count => Anywhere + TwoWalls + Grazing;
    }

    /// <summary>Plays the seeded aims of <paramref name="aims"/> on each level, starting it again whenever it ends first.</summary>
    public static List<GuidedShot> Run(IEnumerable<int> levels, AimSet aims, Action<GuidedShot>? progress = null)
    {
        var shots = new List<GuidedShot>();
        foreach (int level in levels)
        {
            // One stream for each kind, so that adding aims of one kind leaves the others as they were.
            var anywhere = new Random(level * 7919);
            var aside = new Random(level * 7919 + 1);
            int done = 0;
            for (int attempt = 0; done < aims.Count && attempt < aims.Count; attempt++)
            {
                using var run = LevelRun.Start(new LevelRunOptions { Level = level, Seed = level * 100 + attempt });
                while (done < aims.Count && WaitUntilReady(run))
                {
                    var aim = done < aims.Anywhere ? Anywhere(anywhere)
                        : done < aims.Anywhere + aims.TwoWalls ? TwoWalls(aside)
                        : BesideABall(aside, ReadyBall(run)!.Transform.Position2);
                    if (Shoot(run, level, aim) is not { } shot) continue;
                    shots.Add(shot);
                    done++;
                    progress?.Invoke(shot);
                }
            }
        }
        return shots;
    }

    static Vector2 Anywhere(Random random) => new(Range(random, -3.8f, 3.8f), Range(random, -2.8f, 4.6f));

    /// <summary>Low and far to one side: the shot climbs slowly and crosses the field from wall to wall.</summary>
    static Vector2 TwoWalls(Random random)
    {
        float side = random.Next(2) == 0 ? -1 : 1;
        return new Vector2(side * Range(random, 3.3f, 3.9f), Range(random, -2.95f, -2.2f));
    }

    /// <summary>
    /// Just beside a ball in sight of the launcher: the line from <paramref name="start"/> passes it
    /// at about the distance where the shot's box first touches its box, so the shot grazes it or
    /// only just misses. Without a ball in sight, anywhere.
    /// </summary>
    static Vector2 BesideABall(Random random, Vector2 start)
    {
        var inSight = new List<Vector2>();
        foreach (var child in SceneObject.Find("-Ball")?.Transform.Children ?? [])
        {
            var o = child.Owner;
            if (o.Layer != Layers.Ball || o.GetComponent<ball>() is not { Enabled: false, Destroyed: false } b || b.falling) continue;
            var at = o.Transform.Position2;
            if (at.Y < Layout.TopBorder && FirstBallOnLine(start, at) == o) inSight.Add(at);
        }
        if (inSight.Count == 0) return Anywhere(random);
        var centre = inSight[random.Next(inSight.Count)];
        var toward = Vector2.Normalize(centre - start);
        var across = new Vector2(-toward.Y, toward.X) * (random.Next(2) == 0 ? -1 : 1);
        return centre + across * Range(random, 0.4f, 0.75f);
    }

    static SceneObject? FirstBallOnLine(Vector2 from, Vector2 to)
    {
        foreach (var hit in Physics.LinecastAll(from, to, Layers.Mask(Layers.Ball)))
            return hit.Object;
        return null;
    }

    static float Range(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);

    /// <summary>Runs frames until the ready ball may launch and the board has been still for a second; false when the level ended.</summary>
    static bool WaitUntilReady(LevelRun run)
    {
        int still = 0;
        for (int frame = 0; frame < ReadyFrames; frame++)
        {
            var level = mainscript.Instance;
            bool ours = level != null && level.Owner.Runtime == run.Runtime;
            if (ours && (GamePlay.GameStatus is GameState.Win or GameState.GameOver || level!.gameOver)) return false;
            // A player aims at a board that has come to rest: nothing has moved for a second.
            still = ReadyBall(run) != null && !LevelActivity.IsMoving(run.Runtime) ? still + 1 : 0;
            if (still >= StillFrames) return true;
            run.Advance();
        }
        return false;
    }

    static ball? ReadyBall(LevelRun run)
    {
        var level = mainscript.Instance;
        if (level == null || level.Owner.Runtime != run.Runtime || level.gameOver || level.newBall2.Alive()) return null;
        if (GamePlay.GameStatus != GameState.Playing || Grid.waitForAnim) return null;
        var b = level.boxCatapult?.GetComponent<Grid>()?.Busy?.GetComponent<ball>();
        return b != null && b.Owner.Alive() && b.newBall && !b.launched && !b.setTarget && !b.fireBall ? b : null;
    }

    static GuidedShot? Shoot(LevelRun run, int level, Vector2 aim)
    {
        var host = run.Host;
        var shot = ReadyBall(run)!;
        host.PointerDown(aim);
        host.Step();
        var end = GuideEnd();
        var guideStop = DrawLine.waypoints[2];
        int guideCell = CellIndex(end);
        host.PointerUp(aim);
        host.Step();
        if (!shot.launched && !shot.setTarget) return null;
        int bounces = 0;
        float lastX = 0;
        host.StepUntil(() =>
        {
            // A side wall turns the flight across: the sideways speed changes its sign.
            if (shot.setTarget && shot.Body is { } body && MathF.Abs(body.Velocity.X) > 0.5f)
            {
                if (lastX != 0 && MathF.Sign(body.Velocity.X) != MathF.Sign(lastX)) bounces++;
                lastX = body.Velocity.X;
            }
            return shot.mesh != null || !shot.Owner.Alive() || shot.Destroyed;
        }, SettleFrames);
        int settled = shot.mesh?.GetComponent<Grid>() is { } cell ? creatorBall.Instance!.squares.IndexOf(cell) : -1;
        var stopped = mainscript.lastBall;
        return new GuidedShot(level, aim, guideCell, settled, guideStop, new Vector2(stopped.X, stopped.Y), bounces);
    }

    /// <summary>Where the guide shown now leads; null when it leads nowhere.</summary>
    static Vector2? GuideEnd()
    {
        // A guide with an outline shows the cell itself, and no outline means it shows none.
        var outline = SceneObject.Find(OutlineName);
        if (outline != null)
            return outline.ActiveInHierarchy && outline.GetComponent<SpriteRenderer>() is { Enabled: true } ? outline.Transform.Position2 : null;
        var w = DrawLine.waypoints;
        if (Vector2.DistanceSquared(w[1], w[2]) < 1e-8f) return w[1];
        // After a wall: follow the drawn second segment's line to what it meets first.
        var dir = Vector2.Normalize(w[2] - w[1]);
        foreach (var hit in Physics.LinecastAll(w[1] + dir * 0.01f, w[1] + dir * 15f))
            if (hit.Object.Layer == Layers.Ball || hit.Object.Name == "TopBorder") return hit.Point;
        return null;
    }

    /// <summary>The free cell (see <see cref="Leaving"/>) nearest to <paramref name="point"/>, as an index into the board's cells; -1 for none.</summary>
    static int CellIndex(Vector2? point)
    {
        if (point is not { } p || creatorBall.Instance is not { } board) return -1;
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < board.squares.Count; i++)
        {
            var cell = board.squares[i];
            if (!cell.Alive() || !Leaving(cell.Busy)) continue;
            float d = Vector2.DistanceSquared(cell.Transform.Position2, p);
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return best;
    }

    /// <summary>A cell counts as free when it holds nothing, or a ball already popping or falling away.</summary>
    static bool Leaving(SceneObject? o) => !o.Alive() || o!.GetComponent<ball>() is { } b && (b.Destroyed || b.falling);

    /// <summary>Shots in which the ball settled where the guide said, out of every 100.</summary>
    public static double AgreementPercent(IReadOnlyCollection<GuidedShot> shots) =>
        shots.Count == 0 ? 0 : 100.0 * shots.Count(s => s.Agrees) / shots.Count;
}
