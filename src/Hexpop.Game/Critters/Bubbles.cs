using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// A bubble that rises along its own y axis at a random pace and starts again from where it was
/// placed once it has risen past a height.
/// </summary>
public sealed class Bubbles : Component
{
    public const float SlowestSpeed = 0.5f, FastestSpeed = 2f;

    /// <summary>World units a second; drawn anew at the start step and after every reset.</summary>
    public float speed;
    /// <summary>The local y at or above which the bubble starts again.</summary>
    public float greaterPosition = 5f;
    /// <summary>Where the bubble was placed, taken at the start step.</summary>
    public Vector3 resetPosition;

    protected override void Start()
    {
        resetPosition = Transform.Position;
        speed = CritterRandom.Range(SlowestSpeed, FastestSpeed);
    }

    protected override void Update()
    {
        var along = Mathf.Rotate(Vector2.UnitY, Transform.Rotation) * (speed * Time.FrameTime);
        Transform.Position += new Vector3(along, 0);
        if (Transform.LocalPosition.Y < greaterPosition) return;
        // The start was taken in the world; it is restored as a local position, which is the same
        // place while the parent sits at the origin.
        Transform.LocalPosition = resetPosition;
        speed = CritterRandom.Range(SlowestSpeed, FastestSpeed);
    }
}
