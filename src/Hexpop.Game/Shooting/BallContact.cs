namespace Hexpop.Game.Shooting;

/// <summary>What stops a flying ball: a board ball, the top border; and how a fire ball burns through.</summary>
public static class BallContact
{
    const float FireClearPause = 1e-12f;
    const float ProbeRadius = 0.75f;

    /// <summary>
    /// The physics reports a touch one step after it begins, when a fast ball is already a third of
    /// a cell deep. So before each step a flying ball looks whether its box already overlaps a board
    /// ball or the top border, and meets it there.
    /// </summary>
    public static void Probe(ball b)
    {
        var transform = b.Transform;
        var centre = transform.Position2;
        float half = Layout.BallBox.X / 2 * transform.LossyScale.X;
        var probeHits = RunningGame.Of(b.Owner.Runtime).ProbeHits;
        Physics.OverlapCircle(centre, ProbeRadius, Layers.Mask(Layers.Ball) | Layers.Mask(Layers.Default), probeHits);
        for (int i = 0; i < probeHits.Count && i < probeHits.Count && b.setTarget; i++)
        {
            if (probeHits[i] is not BoxCollider box) continue;
            var other = box.WorldCenter;
            var size = box.Size * new System.Numerics.Vector2(box.Transform.LossyScale.X, box.Transform.LossyScale.Y) / 2;
            if (MathF.Abs(other.X - centre.X) < half + size.X && MathF.Abs(other.Y - centre.Y) < half + size.Y) Meet(b, box);
        }
    }

    /// <summary>
    /// The contact rule of a flying ball: another ball (anything made from the ball template carries
    /// the ball component: board balls, chickens, specials, a popped ball) or the level's top border.
    /// Both shapes of a ball may report the same contact in one step; every case is guarded by the
    /// flight flags, so a second report changes nothing.
    /// </summary>
    public static void Meet(ball b, Collider other)
    {
        if (!b.setTarget) return;
        var o = other.Owner;
        if (o.GetComponent<ball>() is { } hit) HitBall(b, o, hit);
        else if (o == mainscript.Instance?.TopBorderMarker) HitTopBorder(b);
    }

    static void HitBall(ball b, SceneObject o, ball other)
    {
        // A ball whose component still runs (waiting in the launcher, or flying) stops nothing.
        if (other.Enabled) return;
        if (o.Tag == Tags.BlackHole && GamePlay.GameStatus == GameState.Playing)
        {
            GameSfx.Play(GameSfx.BlackHole);
            BallPops.PopAndScore(b, b.Owner);
        }
        if (!b.fireBall)
        {
            CellSnap.Stop(b, true);
            return;
        }
        if (o.Tag.Contains(Tags.Animal) || o.Tag.Contains(Tags.Empty) || o.Tag.Contains(Tags.Chicken)) return;
        // A ball that is already popped is not burned again and costs nothing.
        if (other.Destroyed) return;
        b.fireBallLimit--;
        if (b.fireBallLimit >= 1)
        {
            BallPops.PopAndScore(b, o);
            return;
        }
        CellSnap.Stop(b, true);
        ClearBurned(b);
    }

    static void HitTopBorder(ball b)
    {
        if (LevelData.mode == ModeGame.Rounded || b.findMesh) return;
        CellSnap.Stop(b, true);
        if (b.fireBall) ClearBurned(b);
    }

    /// <summary>A spent fire ball pops what it burned through, itself first.</summary>
    static void ClearBurned(ball b) => b.StartCoroutine(ShotTurn.Pop(b, b.fireballArray, FireClearPause));
}
