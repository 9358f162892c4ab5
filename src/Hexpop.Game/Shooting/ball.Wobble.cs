using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>The small shake that a settling shot sends ring by ring through the balls around it.</summary>
public partial class ball
{
    const int WobbleLimit = 50;
    const float WobbleRadius = 0.5f, NeighbourForce = 0.15f;

    /// <summary>Starts the wobble of the balls within 0.5 of this one, and of this one, unless already in the table.</summary>
    public void PlayHitAnim(Vector3 newBallPos, Dictionary<SceneObject, SceneObject> animTable)
    {
        var found = Physics.OverlapCircleAll(Transform.Position, WobbleRadius, Layers.Mask(Layers.Ball));
        foreach (var hit in found)
        {
            var o = hit.Owner;
            if (animTable.ContainsKey(o) || o == Owner || animTable.Count > WobbleLimit - 1) continue;
            o.GetComponent<ball>()?.PlayHitAnimCorStart(newBallPos, NeighbourForce, animTable);
        }
        if (found.Length > 0 && !animTable.ContainsKey(Owner))
            PlayHitAnimCorStart(found[0].Owner.Transform.Position, 0, animTable);
    }

    public void PlayHitAnimCorStart(Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable)
    {
        if (animStarted) return;
        StartCoroutine(PlayHitAnimCor(newBallPos, force, animTable));
        PlayHitAnim(newBallPos, animTable);
    }

    /// <summary>One ball's wobble: out, away from the impact, and back to where it was.</summary>
    public IEnumerator PlayHitAnimCor(Vector3 newBallPos, float force, Dictionary<SceneObject, SceneObject> animTable)
    {
        animStarted = true;
        animTable[Owner] = Owner;
        if (Owner.Tag == "chicken") yield break;
        yield return Wait.FixedStep;
        var position = Transform.Position;
        force += 1f / Vector3.Distance(position, newBallPos);
        var d = position - newBallPos;
        var parent = Transform.Parent;
        if (parent == null)
        {
            animStarted = false;
            yield break;
        }
        float turn = parent.Parent?.Rotation ?? 0;
        var dir = Vector2.Normalize(Mathf.Rotate(new Vector2(d.X, d.Y), -turn));
        var start = Transform.LocalPosition;
        var goal = start + new Vector3(dir * force / 10f, 0);
        float speed = force * 5f;
        if (!float.IsNaN(goal.X))
        {
            foreach (var wait in MoveLocal(start, goal, speed)) { if (wait == null) yield break; yield return wait; }
            var last = Transform.LocalPosition;
            foreach (var wait in MoveLocal(last, start, speed)) { if (wait == null) yield break; yield return wait; }
        }
        Transform.LocalPosition = start;
        animStarted = false;
    }

    /// <summary>The frames of one wobble leg; a null step means the ball was removed or started to fall.</summary>
    IEnumerable<Wait?> MoveLocal(Vector3 from, Vector3 to, float speed)
    {
        float began = Time.GameTime;
        float t = 0;
        while (t < 1)
        {
            if (!Owner.Alive() || falling)
            {
                yield return null;
                yield break;
            }
            t = (Time.GameTime - began) * speed;
            Transform.LocalPosition = Vector3.Lerp(from, to, Mathf.Clamp01(t));
            yield return Wait.EndOfFrame;
        }
    }
}
