using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// Drifts its object along its own x axis and wraps it back: a cloud, a crab on the sand. Reads and
/// changes nothing but its own object.
/// </summary>
public sealed class CrabMove : Component
{
    /// <summary>World units a second along the object's own x axis (negative drifts left).</summary>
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
        var along = Mathf.Rotate(Vector2.UnitX, Transform.Rotation) * (speed * Time.FrameTime);
        Transform.Position += new Vector3(along, 0);
        var local = Transform.LocalPosition;
        bool reached = reverse ? local.X <= greaterPosition : local.X >= greaterPosition;
        if (reached) Transform.LocalPosition = local with { X = resetPosition };
    }
}
