using System.Numerics;

namespace Hexpop.Game;

/// <summary>The swap of the ready ball and the next ball.</summary>
public partial class mainscript
{
    const float SwapSeconds = 0.3f;

    /// <summary>
    /// Swaps the two launcher balls. It acts only when both slots hold two distinct balls at rest and
    /// the ready ball is not launched; any other press changes nothing, so a half-started swap can
    /// never leave the launcher locked.
    /// </summary>
    public void ChangeBoost()
    {
        var ready = boxCatapult?.GetComponent<Grid>();
        var next = boxSecond?.GetComponent<Grid>();
        if (ready == null || next == null || !CanSwap(ready.busy, next.busy)) return;
        var r = ready.busy!;
        var n = next.busy!;
        GameSfx.Play(GameSfx.Swish);
        Grid.waitForAnim = true;
        r.GetComponent<ball>()!.newBall = false;
        var nMove = n.GetComponent<bouncer>();
        Owner.Runtime.Tweens.MoveTo(n, Glide(n, boxCatapult!), SwapSeconds, Ease.Linear, () => nMove?.newBall());
        Owner.Runtime.Tweens.MoveTo(r, Glide(r, boxSecond!), SwapSeconds);
        next.Busy = r;
        ready.Busy = n;
    }

    bool CanSwap(SceneObject? r, SceneObject? n)
    {
        if (!r.Alive() || !n.Alive() || r == n || Grid.waitForAnim) return false;
        var rb = r!.GetComponent<ball>();
        if (rb == null || n!.GetComponent<ball>() == null || rb.launched || rb.setTarget) return false;
        return AtRest(r, boxCatapult!) && AtRest(n, boxSecond!);
    }

    /// <summary>A ball rests in its slot once its glide has brought it onto the slot's position.</summary>
    static bool AtRest(SceneObject ball, SceneObject slot) =>
        Vector2.DistanceSquared(ball.Transform.Position2, slot.Transform.Position2) < 1e-6f;

    static Vector3 Glide(SceneObject ball, SceneObject slot) =>
        new(slot.Transform.Position.X, slot.Transform.Position.Y, ball.Transform.Position.Z);
}
