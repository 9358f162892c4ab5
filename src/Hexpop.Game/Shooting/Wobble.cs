using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>The small shake that a settling shot sends ring by ring through the balls around it.</summary>
public static class Wobble
{
    const int Limit = 50;
    const float Radius = 0.5f, NeighbourForce = 0.15f;

    /// <summary>Starts the wobble of the balls within 0.5 of <paramref name="b"/>, and of <paramref name="b"/>, unless already in the table (<c>ball.PlayHitAnim</c>).</summary>
    public static void Spread(ball b, Vector3 newBallPos, Dictionary<SceneObject, SceneObject> animTable)
    {
        var owner = b.Owner;
        var found = Physics.OverlapCircleAll(b.Transform.Position, Radius, Layers.Mask(Layers.Ball));
        foreach (var hit in found)
        {
            var o = hit.Owner;
            if (animTable.ContainsKey(o) || o == owner || animTable.Count > Limit - 1) continue;
            if (o.GetComponent<ball>() is { } near) Start(near, newBallPos, NeighbourForce, animTable);
        }
        if (found.Length > 0 && !animTable.ContainsKey(owner))
            Start(b, found[0].Owner.Transform.Position, 0, animTable);
    }

    /// <summary>Starts the wobble of <paramref name="b"/> and spreads it on, unless it wobbles already (<c>ball.PlayHitAnimCorStart</c>).</summary>
    public static void Start(ball b, Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable)
    {
        if (b.animStarted) return;
        b.StartCoroutine(Run(b, newBallPos, force, animTable));
        Spread(b, newBallPos, animTable);
    }

    /// <summary>One ball's wobble: out, away from the impact, and back to where it was (<c>ball.PlayHitAnimCor</c>).</summary>
    public static IEnumerator Run(ball b, Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable)
    {
        var owner = b.Owner;
        var transform = b.Transform;
        b.animStarted = true;
        animTable[owner] = owner;
        if (owner.Tag == Tags.Chicken) yield break;
        yield return Wait.FixedStep;
        var position = transform.Position;
        force += 1f / Vector3.Distance(position, newBallPos);
        var d = position - newBallPos;
        var parent = transform.Parent;
        if (parent == null)
        {
            b.animStarted = false;
            yield break;
        }
        float turn = parent.Parent?.Rotation ?? 0;
        var dir = Vector2.Normalize(Mathf.Rotate(new Vector2(d.X, d.Y), -turn));
        var start = transform.LocalPosition;
        var goal = start + new Vector3(dir * force / 10f, 0);
        float speed = force * 5f;
        if (!float.IsNaN(goal.X))
        {
            foreach (var wait in MoveLocal(b, start, goal, speed)) { if (wait == null) yield break; yield return wait; }
            var last = transform.LocalPosition;
            foreach (var wait in MoveLocal(b, last, start, speed)) { if (wait == null) yield break; yield return wait; }
        }
        transform.LocalPosition = start;
        b.animStarted = false;
    }

    /// <summary>The frames of one wobble leg; a null step means the ball was removed or started to fall.</summary>
    static IEnumerable<Wait?> MoveLocal(ball b, Vector3 from, Vector3 to, float speed)
    {
        float began = Time.GameTime;
        float t = 0;
        while (t < 1)
        {
            if (!b.Owner.Alive() || b.falling)
            {
                yield return null;
                yield break;
            }
            t = (Time.GameTime - began) * speed;
            b.Transform.LocalPosition = Vector3.Lerp(from, to, Mathf.Clamp01(t));
            yield return Wait.EndOfFrame;
        }
    }
}
