using System.Numerics;

namespace Hexpop.Engine;

/// <summary>The current scene's physics queries and layer matrix.</summary>
public static class Physics
{
    static PhysicsWorld World => Runtime.OnThisThread.Physics;

    /// <summary>A mask of the given layer numbers.</summary>
    public static int Mask(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= 1 << l;
        return m;
    }

    public static Collider[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0) => World.OverlapCircleAll(point, radius, layerMask);
    public static Collider[] OverlapCircleAll(Vector3 point, float radius, int layerMask = ~0) => World.OverlapCircleAll(point.XY(), radius, layerMask);
    public static int OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider> results) => World.OverlapCircle(point, radius, layerMask, results);
    public static RaycastHit[] LinecastAll(Vector2 a, Vector2 b, int layerMask = ~0) => World.LinecastAll(a, b, layerMask);
    public static void SetLayerCollision(int a, int b, bool collide) => World.SetLayerCollision(a, b, collide);
    public static bool LayersCollide(int a, int b) => World.LayersCollide(a, b);
}
