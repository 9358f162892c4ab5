using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>One dot of the aim guide: it slides towards the next dot's spot and jumps back, so the dots march.</summary>
public class LinePoint : Component
{
    public Vector2 startPoint;
    public Vector2 nextPoint;
    /// <summary>World units a second.</summary>
    public float speed = 5f;

    protected override void Awake() => Transform.Position = new Vector3(DrawLine.waypoints[0], Transform.Position.Z);

    protected override void Update()
    {
        if (Vector2.DistanceSquared(startPoint, nextPoint) < 1e-10f)
        {
            var sprite = GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.Enabled = false;
        }
        var here = Transform.Position2;
        float step = speed * Time.FrameTime;
        var toNext = nextPoint - here;
        float left = toNext.Length();
        var next = left <= step ? nextPoint : here + toNext / left * step;
        if (Vector2.DistanceSquared(next, nextPoint) < 1e-10f) next = startPoint;
        Transform.Position = new Vector3(next, Transform.Position.Z);
    }
}
