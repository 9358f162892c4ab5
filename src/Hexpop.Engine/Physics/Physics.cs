/*
 * Passes each static query on to the physics world of the calling thread's runtime and holds no
 * state of its own.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>The current scene's physics queries and layer matrix.</summary>
public static class Physics
{
    /// <summary>
    /// Looked up anew at each use, not stored, so a query follows whichever runtime the thread has
    /// at that moment.
    /// </summary>
    static PhysicsWorld World => Runtime.OnThisThread.Physics;

    /// <summary>
    /// The default mask ~0 has all 32 bits set, so it leaves no layer out.
    /// </summary>
    public static Collider[] OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0) => World.OverlapCircleAll(point, radius, layerMask);
    /// <summary>
    /// Depth is dropped: (1, 2, 5) asks the same as (1, 2).
    /// </summary>
    public static Collider[] OverlapCircleAll(Vector3 point, float radius, int layerMask = ~0) => World.OverlapCircleAll(point.XY(), radius, layerMask);
    public static int OverlapCircle(Vector2 point, float radius, int layerMask, List<Collider> results) => World.OverlapCircle(point, radius, layerMask, results);
    public static RaycastHit[] LinecastAll(Vector2 a, Vector2 b, int layerMask = ~0) => World.LinecastAll(a, b, layerMask);
}
