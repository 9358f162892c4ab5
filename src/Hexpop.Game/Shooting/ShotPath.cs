using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>
/// Where a shot will go, told from the flight itself: the ball starts at rest and is pulled towards
/// the aim by its constant force, its speed is held between 15 and 20 after every physics step, it
/// bounces off a side wall with its contact circle as often as it meets one, and it stops in the
/// first step where its box, square to the axes, meets a board ball or the top border, as its own
/// look before each step sees it; or one step later where only the physics' triggers see a touch:
/// its contact circle, or its box turned as the ball lies (a ball made on a turned wheel keeps the
/// wheel's turn), within the skin of the other box. Then the cell it settles in is chosen as the
/// search does: the highest free cell in a growing circle. The guide and the built-in player both
/// ask it. One instance reuses its buffers: tracing makes no garbage.
/// </summary>
public sealed class ShotPath
{
    const float Step = 0.02f, MaxSeconds = 4f;
    /// <summary>The skin the physics keeps around every box: a circle this close to one touches it, and two boxes twice this close.</summary>
    const float BoxSkin = 0.01f;
    /// <summary>Where the centre of the ball's contact circle turns at a side wall (the wall's inner face less the circle, as the physics' time of impact leaves it).</summary>
    public const float WallTurnX = 3.551f;
    const float CellSkin = 0.01f, FirstSearchRadius = 0.1f, SearchStart = 0.2f, SearchGrowth = 0.2f, LastSearchRadius = 3f;
    const float ProbeRadius = 0.75f;

    readonly List<Collider> hits = new();

    /// <summary>The ball's centre after each physics step, from the launcher to the stop.</summary>
    public readonly List<Vector2> Points = new(256);
    /// <summary>The index in <see cref="Points"/> of the first point after the first wall bounce; -1 without one.</summary>
    public int BounceIndex { get; private set; } = -1;
    /// <summary>Where the ball stops, or null when the shot is lost (it leaves the field).</summary>
    public Vector2? Stop { get; private set; }
    /// <summary>The free cell the ball settles in, or null.</summary>
    public Grid? Cell { get; private set; }

    /// <summary>
    /// Traces the shot from <paramref name="start"/> released at <paramref name="aim"/> on the board as
    /// it lies now; <paramref name="turn"/> is the shot ball's own turn in degrees (its box turns with it).
    /// </summary>
    public bool Trace(Vector2 start, Vector2 aim, float turn = 0)
    {
        ownTurn = turn * Mathf.Deg2Rad;
        Points.Clear();
        BounceIndex = -1;
        Stop = null;
        Cell = null;
        bool wheel = LevelData.mode == ModeGame.Rounded;
        var pull = aim - start;
        if (pull.LengthSquared() < 1e-10f) return false;
        var p = start;
        var v = Vector2.Zero;
        bool touchedTop = false, triggerTouch = false;
        Points.Add(p);
        for (float t = 0; t < MaxSeconds; t += Step)
        {
            v += pull * Step;
            p += v * Step;
            if (MathF.Abs(p.X) > WallTurnX)
            {
                p.X = MathF.Sign(p.X) * (2 * WallTurnX - MathF.Abs(p.X));
                v.X = -v.X;
                if (BounceIndex < 0) BounceIndex = Points.Count;
            }
            Points.Add(p);
            // A touch only the triggers saw at the last step: the ball stops where this step left it.
            if (triggerTouch || Touches(p, wheel, out triggerTouch))
            {
                Stop = p;
                Cell = Settle(p);
                return Cell != null;
            }
            if (p.Y <= Layout.ShotLostBelowY || (wheel && p.Y > Layout.ShotLostAboveRoundedY)) return false;
            if (wheel && !touchedTop && p.Y >= Layout.TopBorder && aim.Y > 0)
            {
                touchedTop = true;
                v.Y = -v.Y;
            }
            v = ball.RegulatedVelocity(v);
        }
        return false;
    }

    /// <summary>
    /// Whether the ball's box at <paramref name="centre"/> overlaps what stops a shot, as the flying
    /// ball's own look before each step does; <paramref name="triggerTouch"/> tells a touch that only
    /// the physics' triggers see, which they report after the next step.
    /// </summary>
    bool Touches(Vector2 centre, bool wheel, out bool triggerTouch)
    {
        triggerTouch = false;
        float half = Layout.BallBox.X / 2;
        Physics.OverlapCircle(centre, ProbeRadius, Layers.Mask(Layers.Ball) | Layers.Mask(Layers.Default), hits);
        foreach (var hit in hits)
        {
            if (hit is not BoxCollider box || !Stops(box.Owner, wheel)) continue;
            var other = box.WorldCenter;
            var size = box.Size * new Vector2(box.Transform.LossyScale.X, box.Transform.LossyScale.Y) / 2;
            // The ball's own look measures square to the axes, whatever the turns.
            if (MathF.Abs(other.X - centre.X) < half + size.X && MathF.Abs(other.Y - centre.Y) < half + size.Y) return true;
            if (!triggerTouch) triggerTouch = TriggersMeet(centre, half, other, size, box.Transform.Rotation * Mathf.Deg2Rad);
        }
        return false;
    }

    /// <summary>The shot ball's own turn (radians), which its box has for the physics.</summary>
    float ownTurn;

    /// <summary>
    /// Whether the physics sees the flying ball at <paramref name="centre"/> touch a box of half size
    /// <paramref name="size"/> at <paramref name="other"/> turned by <paramref name="turn"/>: its
    /// contact circle, or its own box turned by <see cref="ownTurn"/>, within the skin of that box.
    /// </summary>
    bool TriggersMeet(Vector2 centre, float half, Vector2 other, Vector2 size, float turn)
    {
        // Farther apart than the two boxes' half diagonals and both skins, nothing can touch.
        float reach = half * MathF.Sqrt(2) + size.Length() + 2 * BoxSkin;
        if (Vector2.DistanceSquared(centre, other) >= reach * reach) return false;
        if (Distance(centre, other, size, turn) < Layout.BallRadius + BoxSkin) return true;
        return BoxGap(centre, new Vector2(half), ownTurn, other, size, turn) < 2 * BoxSkin;
    }

    /// <summary>How far <paramref name="point"/> lies from a box of half size <paramref name="size"/> at <paramref name="centre"/> turned by <paramref name="turn"/> radians; 0 inside.</summary>
    static float Distance(Vector2 point, Vector2 centre, Vector2 size, float turn)
    {
        var local = Rotate(point - centre, -turn);
        float dx = MathF.Max(MathF.Abs(local.X) - size.X, 0), dy = MathF.Max(MathF.Abs(local.Y) - size.Y, 0);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The gap between two turned boxes (centre, half size, turn in radians); 0 when they overlap.</summary>
    static float BoxGap(Vector2 a, Vector2 sizeA, float turnA, Vector2 b, Vector2 sizeB, float turnB)
    {
        // Apart, the nearest points are a corner of one box and the other box; overlapping, some corner lies inside.
        float gap = float.MaxValue;
        for (int k = 0; k < 4; k++)
        {
            gap = MathF.Min(gap, Distance(Corner(a, sizeA, turnA, k), b, sizeB, turnB));
            gap = MathF.Min(gap, Distance(Corner(b, sizeB, turnB, k), a, sizeA, turnA));
        }
        return gap > 0 && Crossed(a, sizeA, turnA, b, sizeB, turnB) ? 0 : gap;
    }

    static Vector2 Corner(Vector2 centre, Vector2 size, float turn, int k) =>
        centre + Rotate(new Vector2(k is 0 or 3 ? -size.X : size.X, k < 2 ? -size.Y : size.Y), turn);

    /// <summary>Two boxes that overlap with no corner inside the other (a cross): no axis of either separates them.</summary>
    static bool Crossed(Vector2 a, Vector2 sizeA, float turnA, Vector2 b, Vector2 sizeB, float turnB) =>
        !Separates(a, sizeA, turnA, b, sizeB, turnB) && !Separates(b, sizeB, turnB, a, sizeA, turnA);

    /// <summary>Whether an axis of the first box separates the second from it.</summary>
    static bool Separates(Vector2 a, Vector2 sizeA, float turnA, Vector2 b, Vector2 sizeB, float turnB)
    {
        var d = Rotate(b - a, -turnA);
        float relative = turnB - turnA, c = MathF.Abs(MathF.Cos(relative)), s = MathF.Abs(MathF.Sin(relative));
        return MathF.Abs(d.X) >= sizeA.X + sizeB.X * c + sizeB.Y * s || MathF.Abs(d.Y) >= sizeA.Y + sizeB.X * s + sizeB.Y * c;
    }

    /// <summary>What the flying ball's contact rule stops at: a settled ball, or the top border outside a wheel level.</summary>
    static bool Stops(SceneObject o, bool wheel)
    {
        if (o.Name == "TopBorder") return !wheel;
        if (!o.Name.Contains("ball")) return false;
        var b = o.GetComponent<ball>();
        return b == null || (!b.Enabled && !b.Destroyed);
    }

    /// <summary>The cell the search takes for a ball stopped at <paramref name="stop"/>: the highest free cell within 0.1, else within a radius growing from 0.2.</summary>
    static Grid? Settle(Vector2 stop)
    {
        if (Highest(stop, FirstSearchRadius) is { } near) return near;
        for (float r = SearchStart; r <= LastSearchRadius; r += SearchGrowth)
            if (Highest(stop, r) is { } found) return found;
        return null;
    }

    /// <summary>A cell is free for the shot when it holds no ball, or only one that is popping or falling away (gone before the shot arrives).</summary>
    static bool Free(Grid cell)
    {
        if (!cell.Busy.Alive()) return true;
        var b = cell.Busy!.GetComponent<ball>();
        return b != null && (b.Destroyed || b.falling);
    }

    static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }

    /// <summary>Of the free cells whose box comes within <paramref name="radius"/>, the highest; of equal height the last built.</summary>
    static Grid? Highest(Vector2 centre, float radius)
    {
        var board = creatorBall.Instance;
        if (board == null) return null;
        Grid? best = null;
        float bestY = float.MinValue;
        foreach (var cell in board.squares)
        {
            if (!cell.Alive() || !Free(cell)) continue;
            var at = cell.Transform.Position2;
            if (MathF.Abs(at.Y - centre.Y) > radius + 1f) continue;
            // The cell's box turns with a wheel: measure in the box's own frame.
            var local = Rotate(centre - at, -cell.Transform.Rotation * Mathf.Deg2Rad);
            var scale = cell.Transform.LossyScale;
            float dx = MathF.Max(MathF.Abs(local.X) - 0.5f * scale.X, 0);
            float dy = MathF.Max(MathF.Abs(local.Y) - 0.5f * scale.Y, 0);
            float reach = radius + CellSkin;
            if (dx * dx + dy * dy >= reach * reach || at.Y < bestY) continue;
            best = cell;
            bestY = at.Y;
        }
        return best;
    }
}
