/*
 * Runs a popped ball's ending as one coroutine: its colliders go off, it swells frame by frame,
 * then the burst, the recolouring of nearby clouds and, in vertical mode, a target's star follow
 * in one step before removal is scheduled.
 */
using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>The pop effect of a ball: it swells for a tenth of a second, bursts and is removed a second later.</summary>
public partial class ball
{
    public const string BubbleExplosionPath = "Particles/BubbleExplosion";
    public const string TargetStarPath = "Prefabs/TargetStar";
    const float SwellSeconds = 0.1f, SwellScale = 1.2f, RemoveAfter = 1f;

    public IEnumerator explode()
    {
        float start = Time.GameTime, end = start + SwellSeconds;
        var s0 = Transform.LocalScale;
        var s1 = s0 * SwellScale;
        if (Circle != null) Circle.Enabled = false;
        if (Box != null) Box.Enabled = false;
        // A pause ends the swell early instead of holding it, so the burst and the steps after it
        // still run.
        while (!isPaused && Time.GameTime < end)
        {
            // The factor 10 is 1 / SwellSeconds, so the two must change together: 0.05 s in, it
            // gives 0.5, a scale of 1.1 times s0.
            Transform.LocalScale = Vector3.Lerp(s0, s1, Mathf.Clamp01((Time.GameTime - start) * 10f));
            yield return Wait.EndOfFrame;
        }
        var burst = Assets.LoadTemplate(BubbleExplosionPath);
        if (burst != null)
        {
            var effect = burst.Instantiate(Transform.Position + new Vector3(0, 0, -20), 0);
            if (mesh.Alive()) effect.Transform.SetParent(mesh!.Transform, true);
        }
        CheckNearCloud();
        if (LevelData.mode == ModeGame.Vertical && isTarget) SpawnTargetStar();
        SceneObject.Destroy(Owner, RemoveAfter);
    }

    void SpawnTargetStar()
    {
        var star = Assets.LoadTemplate(TargetStarPath);
        star?.Instantiate(Transform.Position, 0);
    }
}
