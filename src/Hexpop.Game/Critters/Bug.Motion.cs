using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>The spider's timed moves: the hop into its place, the bounce when a ball hits it, the climb out.</summary>
public sealed partial class Bug
{
    public const float HopHeight = 3f, SlowestHop = 0.4f, FastestHop = 0.6f;
    public const float BounceSpeed = 25f, BounceDistance = 0.5f;
    public const float LeaveSpeed = 0.6f, LeaveHeight = 10f;
    /// <summary>The standing and walking poses alternate at this rate while it hops.</summary>
    const float StepsPerSecond = 8f;
    static readonly Vector3 Squashed = new(1.2f, 0.8f, 1f);

    Coroutine? bounce;

    IEnumerator WalkTo(Transform place)
    {
        Walking = true;
        // Taken at once, so that no later spider chooses the same place.
        Transform.SetParent(place, true);
        var from = Transform.LocalPosition;
        var xs = SmoothPath.Through((0, from.X), (1, 0));
        var ys = SmoothPath.Through((0, from.Y), (0.5f, from.Y + HopHeight), (1, 0));
        float pace = Rand.Range(SlowestHop, FastestHop), start = Time.GameTime, t = 0;
        while (t < 1)
        {
            if (t > 0.8f && t < 0.81f) GameSfx.Play(LandingSound);
            t = (Time.GameTime - start) * pace;
            Transform.LocalPosition = new Vector3(xs.Evaluate(t), ys.Evaluate(t), 0);
            ShowStep(Time.GameTime - start);
            yield return Wait.EndOfFrame;
        }
        Walking = false;
        ChangeColor(color);
        if (shape != null) shape.IsTrigger = false;
    }

    void ShowStep(float elapsed)
    {
        if (picture == null || color >= WalkTextures.Count) return;
        bool stepping = (int)(elapsed * StepsPerSecond) % 2 == 1;
        picture.Sprite = stepping ? WalkTextures[color] : textures[color];
    }

    /// <summary>Pushed half a unit away from the ball and squashed, then back to the centre of the place.</summary>
    void PlayBounce(Vector3 ballPosition)
    {
        var away = Transform.Position - ballPosition;
        away.Z = 0;
        if (away.LengthSquared() < 1e-12f) return;
        var target = Transform.LocalPosition + Vector3.Normalize(away) * BounceDistance;
        // A second hit restarts the bounce from where the first one has got to.
        StopCoroutine(bounce);
        bounce = StartCoroutine(Bounce(target));
    }

    IEnumerator Bounce(Vector3 target)
    {
        yield return Squash(Transform.LocalPosition, target, Vector3.One, Squashed);
        yield return Squash(Transform.LocalPosition, Vector3.Zero, Squashed, Vector3.One);
    }

    IEnumerator Squash(Vector3 from, Vector3 to, Vector3 scaleFrom, Vector3 scaleTo)
    {
        float start = Time.GameTime, t = 0;
        while (t < 1)
        {
            t = Mathf.Clamp01((Time.GameTime - start) * BounceSpeed);
            Transform.LocalPosition = Vector3.Lerp(from, to, t);
            // Only the picture squashes: the shape the balls meet keeps its size.
            float s = t * t * (3 - 2 * t);
            if (picture != null) picture.Transform.LocalScale = Vector3.Lerp(scaleFrom, scaleTo, s);
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator Leave()
    {
        var from = Transform.Position;
        var ys = SmoothPath.Through((0, from.Y), (0.5f, from.Y + HopHeight), (1, LeaveHeight));
        float start = Time.GameTime, t = 0;
        while (t < 1)
        {
            t = (Time.GameTime - start) * LeaveSpeed;
            Transform.Position = new Vector3(from.X, ys.Evaluate(t), 0);
            yield return Wait.EndOfFrame;
        }
        SceneObject.Destroy(Owner);
    }
}
