namespace Hexpop.Game;

/// <summary>What stops a flying ball: a board ball, the top border; and how a fire ball burns through.</summary>
public partial class ball
{
    const float FireClearPause = 1e-12f;

    const float ProbeRadius = 0.75f;

    protected override void OnTriggerEnter(Collider other) => OnContact(other);

    /// <summary>
    /// The physics reports a touch one step after it begins, when a fast ball is already a third of
    /// a cell deep. So before each step a flying ball looks whether its box already overlaps a board
    /// ball or the top border, and meets it there.
    /// </summary>
    void ProbeContacts()
    {
        var centre = Transform.Position2;
        float half = Layout.BallBox.X / 2 * Transform.LossyScale.X;
        var probeHits = RunningGame.Of(Owner.Runtime).ProbeHits;
        Physics.OverlapCircle(centre, ProbeRadius, Layers.Mask(Layers.Ball) | Layers.Mask(Layers.Default), probeHits);
        for (int i = 0; i < probeHits.Count && i < probeHits.Count && setTarget; i++)
        {
            if (probeHits[i] is not BoxCollider box) continue;
            var other = box.WorldCenter;
            var size = box.Size * new System.Numerics.Vector2(box.Transform.LossyScale.X, box.Transform.LossyScale.Y) / 2;
            if (MathF.Abs(other.X - centre.X) < half + size.X && MathF.Abs(other.Y - centre.Y) < half + size.Y) OnContact(box);
        }
    }

    protected override void OnCollisionEnter(Collision collision) => OnContact(collision.Collider);

    /// <summary>
    /// The contact rule of a flying ball: another ball (anything made from the ball template carries
    /// the ball component: board balls, chickens, specials, a popped ball) or the level's top border.
    /// Both shapes of a ball may report the same contact in one step; every case is guarded by the
    /// flight flags, so a second report changes nothing.
    /// </summary>
    void OnContact(Collider other)
    {
        if (!setTarget) return;
        var o = other.Owner;
        if (o.GetComponent<ball>() is { } hit) HitBall(o, hit);
        else if (o == mainscript.Instance?.TopBorderMarker) HitTopBorder();
    }

    void HitBall(SceneObject o, ball other)
    {
        // A ball whose component still runs (waiting in the launcher, or flying) stops nothing.
        if (other.Enabled) return;
        if (o.Tag == "black_hole" && GamePlay.GameStatus == GameState.Playing)
        {
            GameSfx.Play(GameSfx.BlackHole);
            DestroySingle(Owner, 0);
        }
        if (!fireBall)
        {
            StopBall(true, o);
            return;
        }
        if (o.Tag.Contains("animal") || o.Tag.Contains("empty") || o.Tag.Contains("chicken")) return;
        // A ball that is already popped is not burned again and costs nothing.
        if (other.Destroyed) return;
        fireBallLimit--;
        if (fireBallLimit >= 1)
        {
            DestroySingle(o, 0);
            return;
        }
        StopBall(true, o);
        destroy(fireballArray, FireClearPause);
    }

    void HitTopBorder()
    {
        if (LevelData.mode == ModeGame.Rounded || findMesh) return;
        StopBall(true, null);
        if (fireBall) destroy(fireballArray, FireClearPause);
    }
}
