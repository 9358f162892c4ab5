using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Effects;

/// <summary>The pop effect of a ball: it swells for a tenth of a second, bursts and is removed a second later.</summary>
public static class PopEffect
{
    const float SwellSeconds = 0.1f, SwellScale = 1.2f, RemoveAfter = 1f;

    /// <summary>Starts the pop effect of <paramref name="b"/>, run by the ball (<c>ball.growUp</c>).</summary>
    public static void Start(ball b) => b.StartCoroutine(Run(b));

    /// <summary>The swell, the burst, the reactions of clouds nearby and the removal (<c>ball.explode</c>).</summary>
    public static IEnumerator Run(ball b)
    {
        var transform = b.Transform;
        float start = Time.GameTime, end = start + SwellSeconds;
        var s0 = transform.LocalScale;
        var s1 = s0 * SwellScale;
        if (b.Circle != null) b.Circle.Enabled = false;
        if (b.Box != null) b.Box.Enabled = false;
        while (!b.isPaused && Time.GameTime < end)
        {
            transform.LocalScale = Vector3.Lerp(s0, s1, Mathf.Clamp01((Time.GameTime - start) * 10f));
            yield return Wait.EndOfFrame;
        }
        var burst = Assets.LoadTemplate(ball.BubbleExplosionPath);
        if (burst != null)
        {
            var effect = burst.Instantiate(transform.Position + new Vector3(0, 0, -20), 0);
            if (b.mesh.Alive()) effect.Transform.SetParent(b.mesh!.Transform, true);
        }
        SpecialBalls.RecolourNearClouds(b);
        if (LevelData.mode == ModeGame.Vertical && b.isTarget) SpawnTargetStar(b);
        SceneObject.Destroy(b.Owner, RemoveAfter);
    }

    /// <summary>A target ball of a Vertical level sends its marker up to the counter.</summary>
    public static void SpawnTargetStar(ball b)
    {
        var star = Assets.LoadTemplate(ball.TargetStarPath);
        star?.Instantiate(b.Transform.Position, 0);
    }

    /// <summary>Removes the burst's object once its particles have run out (a component of the burst).</summary>
    public sealed class BurstLifetime : Component
    {
        protected override void Start()
        {
            var burst = GetComponent<ParticleBurst>();
            SceneObject.Destroy(Owner, burst?.Duration ?? 0);
        }
    }
}
