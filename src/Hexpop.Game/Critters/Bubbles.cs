using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// A bubble that rises along its own y axis at a random pace and starts again from where it was
/// placed once it has risen past a height.
/// </summary>
public sealed class Bubbles : Component
{
    public const float SlowestSpeed = 0.5f, FastestSpeed = 2f;

    /// <summary>Units a second (its parent's); drawn anew at the start step and after every reset.</summary>
    public float speed;
    /// <summary>The local y at or above which the bubble starts again.</summary>
    public float greaterPosition = 5f;
    /// <summary>Where the bubble was placed (relative to its parent), taken at the start step.</summary>
    public Vector3 resetPosition;

    protected override void Start()
    {
        // Kept in the parent's units, so that it starts again at the same place under a moved or
        // scaled parent too (the map's decorations sit on the interface, in world-sized units).
        resetPosition = Transform.LocalPosition;
        speed = CritterRandom.Range(SlowestSpeed, FastestSpeed);
    }

    protected override void Update()
    {
        var along = Mathf.Rotate(Vector2.UnitY, Transform.LocalRotation) * (speed * Time.FrameTime);
        Transform.LocalPosition += new Vector3(along, 0);
        if (Transform.LocalPosition.Y < greaterPosition) return;
        Transform.LocalPosition = resetPosition;
        speed = CritterRandom.Range(SlowestSpeed, FastestSpeed);
    }
}
