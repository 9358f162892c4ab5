using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>The swap of the ready ball and the next ball.</summary>
public static class LauncherSwap
{
    const float Seconds = 0.3f;

    /// <summary>
    /// Swaps the two launcher balls (<c>mainscript.ChangeBoost</c>). It acts only when both slots hold
    /// two distinct balls at rest and the ready ball is not launched; any other press changes nothing,
    /// so a half-started swap can never leave the launcher locked.
    /// </summary>
    public static void Swap(mainscript level)
    {
        var ready = level.boxCatapult?.GetComponent<Grid>();
        var next = level.boxSecond?.GetComponent<Grid>();
        if (ready == null || next == null || !CanSwap(level, ready.Busy, next.Busy)) return;
        var r = ready.Busy!;
        var n = next.Busy!;
        GameSfx.Play(GameSfx.Swish);
        Grid.waitForAnim = true;
        r.GetComponent<ball>()!.newBall = false;
        var nMove = n.GetComponent<bouncer>();
        var tweens = level.Owner.Runtime.Tweens;
        tweens.MoveTo(n, Glide(n, level.boxCatapult!), Seconds, Ease.Linear, () => nMove?.newBall());
        tweens.MoveTo(r, Glide(r, level.boxSecond!), Seconds);
        next.Busy = r;
        ready.Busy = n;
    }

    static bool CanSwap(mainscript level, SceneObject? r, SceneObject? n)
    {
        if (!r.Alive() || !n.Alive() || r == n || Grid.waitForAnim) return false;
        var rb = r!.GetComponent<ball>();
        if (rb == null || n!.GetComponent<ball>() == null || rb.launched || rb.setTarget) return false;
        return AtRest(r, level.boxCatapult!) && AtRest(n, level.boxSecond!);
    }

    /// <summary>A ball rests in its slot once its glide has brought it onto the slot's position.</summary>
    static bool AtRest(SceneObject ball, SceneObject slot) =>
        Vector2.DistanceSquared(ball.Transform.Position2, slot.Transform.Position2) < 1e-6f;

    static Vector3 Glide(SceneObject ball, SceneObject slot) =>
        new(slot.Transform.Position.X, slot.Transform.Position.Y, ball.Transform.Position.Z);
}
