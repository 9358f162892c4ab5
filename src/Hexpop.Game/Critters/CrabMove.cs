using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// Drifts its object along its own x axis and wraps it back: a cloud, a crab on the sand. Reads and
/// changes nothing but its own object.
/// </summary>
public sealed class CrabMove : Component
{
    /// <summary>Units a second along the object's own x axis (negative drifts left).</summary>
    public float speed = 0.3f;
    /// <summary>The local x at which the object wraps (reached from below, or from above when <see cref="reverse"/>).</summary>
    public float greaterPosition = 5f;
    /// <summary>The local x it wraps back to; y and z stay.</summary>
    public float resetPosition = -5f;
    public bool reverse;
    /// <summary>Kept for the scene set-ups that mark bubbles; it changes nothing.</summary>
    public bool isBubble;

    protected override void Update()
    {
        // Along its own x axis, in its parent's units (the same as the world's under the scene root).
        var along = Mathf.Rotate(Vector2.UnitX, Transform.LocalRotation) * (speed * Time.FrameTime);
        var local = Transform.LocalPosition + new Vector3(along, 0);
        bool reached = reverse ? local.X <= greaterPosition : local.X >= greaterPosition;
        Transform.LocalPosition = reached ? local with { X = resetPosition } : local;
    }
}
