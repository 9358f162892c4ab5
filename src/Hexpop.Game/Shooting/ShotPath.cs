using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// Where a shot will go, told from the flight itself: the ball starts at rest and is pulled towards
/// the aim by its constant force, its speed is held between 15 and 20 after every physics step, it
/// bounces off a side wall with its contact circle, and it stops in the first step where its box
/// meets a board ball or the top border (or one step later where the two boxes only come within
/// the physics' skin of each other, which the physics reports a step late). Then the cell it settles
/// in is chosen as the search does: the highest free cell in a growing circle. The guide and the
/// built-in player both ask it. One instance reuses its buffers: tracing makes no garbage.
/// </summary>
public sealed class ShotPath
{
    const float Step = 0.02f, MaxSeconds = 4f;
    /// <summary>Two boxes whose gap is under this are touching for the physics' triggers (each box keeps a skin of 0.01).</summary>
    const float TriggerGap = 0.02f;
    /// <summary>Where the centre of the ball's contact circle turns at a side wall (the wall's inner face less the circle, as the physics' time of impact leaves it).</summary>
    public const float WallTurnX = 3.551f;
    const float CellSkin = 0.01f, FirstSearchRadius = 0.1f, SearchStart = 0.2f, SearchGrowth = 0.2f, LastSearchRadius = 3f;
    const float ProbeRadius = 0.75f;

    readonly List<Collider> hits = new();

    /// <summary>The ball's centre after each physics step, from the launcher to the stop.</summary>
    public readonly List<Vector2> Points = new(256);
    /// <summary>The index in <see cref="Points"/> of the first point after a wall bounce; -1 without one.</summary>
    public int BounceIndex { get; private set; } = -1;
    /// <summary>Where the ball stops, or null when the shot is lost (it leaves the field or bounces twice).</summary>
    public Vector2? Stop { get; private set; }
    /// <summary>The free cell the ball settles in, or null.</summary>
    public Grid? Cell { get; private set; }

    /// <summary>Traces the shot from <paramref name="start"/> released at <paramref name="aim"/> on the board as it lies now.</summary>
    public bool Trace(Vector2 start, Vector2 aim)
    {
        Points.Clear();
        BounceIndex = -1;
        Stop = null;
        Cell = null;
        bool wheel = LevelData.mode == ModeGame.Rounded;
        var pull = aim - start;
        if (pull.LengthSquared() < 1e-10f) return false;
        var p = start;
        var v = Vector2.Zero;
        bool touchedTop = false, skinTouch = false;
        Points.Add(p);
        for (float t = 0; t < MaxSeconds; t += Step)
        {
            v += pull * Step;
            p += v * Step;
            if (MathF.Abs(p.X) > WallTurnX)
            {
                if (BounceIndex >= 0) return false;
                p.X = MathF.Sign(p.X) * (2 * WallTurnX - MathF.Abs(p.X));
                v.X = -v.X;
                BounceIndex = Points.Count;
            }
            Points.Add(p);
            // A touch only within the skin was seen at the last step: the ball stops where this step left it.
            if (skinTouch || Touches(p, wheel, out skinTouch))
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
    /// ball's own look before each step does; <paramref name="withinSkin"/> tells a box that only
    /// comes within the triggers' skin.
    /// </summary>
    bool Touches(Vector2 centre, bool wheel, out bool withinSkin)
    {
        withinSkin = false;
        float half = Layout.BallBox.X / 2;
        Physics.OverlapCircle(centre, ProbeRadius, Layers.Mask(Layers.Ball) | Layers.Mask(Layers.Default), hits);
        foreach (var hit in hits)
        {
            if (hit is not BoxCollider box || !Stops(box.Owner, wheel)) continue;
            var other = box.WorldCenter;
            var size = box.Size * new Vector2(box.Transform.LossyScale.X, box.Transform.LossyScale.Y) / 2;
            // The ball's own look measures square to the axes; the physics' triggers turn the box with
            // its object (a wheel's balls) and add their skins.
            if (MathF.Abs(other.X - centre.X) < half + size.X && MathF.Abs(other.Y - centre.Y) < half + size.Y) return true;
            float skin = TriggerGap / 2;
            if (Overlap(centre, half + skin, other, size + new Vector2(skin), box.Transform.Rotation * Mathf.Deg2Rad)) withinSkin = true;
        }
        return false;
    }

    /// <summary>Whether a square of half side <paramref name="half"/> at <paramref name="a"/> overlaps a box of half size <paramref name="size"/> at <paramref name="b"/> turned by <paramref name="turn"/> (separating axes).</summary>
    static bool Overlap(Vector2 a, float half, Vector2 b, Vector2 size, float turn)
    {
        var d = b - a;
        float c = MathF.Abs(MathF.Cos(turn)), s = MathF.Abs(MathF.Sin(turn));
        // The turned box's reach along the square's axes, then the square's along the box's.
        if (MathF.Abs(d.X) >= half + size.X * c + size.Y * s || MathF.Abs(d.Y) >= half + size.X * s + size.Y * c) return false;
        var local = Rotate(d, -turn);
        float reach = half * (c + s);
        return MathF.Abs(local.X) < size.X + reach && MathF.Abs(local.Y) < size.Y + reach;
    }

    /// <summary>What the flying ball's contact rule stops at: a settled ball, or the top border outside a wheel level.</summary>
    static bool Stops(SceneObject o, bool wheel)
    {
        if (o.Name == "TopBorder") return !wheel;
        if (!o.Name.Contains("ball")) return false;
        var b = o.GetComponent<ball>();
        return b == null || (!b.Enabled && !b.destroyed);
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
        if (!cell.busy.Alive()) return true;
        var b = cell.busy!.GetComponent<ball>();
        return b != null && (b.destroyed || b.falling);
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
