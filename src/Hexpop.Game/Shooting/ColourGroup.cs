using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>
/// The colour group of a settled shot: the shot and every board ball of its colour that touches it
/// or touches a member, grown depth first. Rainbow balls take the shot's colour first.
/// </summary>
public static class ColourGroup
{
    /// <summary>A group of this size or more pops; a smaller one is a miss.</summary>
    public const int PopsFrom = 3;
    /// <summary>How near the shot a ball of its colour must lie to start a branch of the fill.</summary>
    const float FirstRing = 0.9f;
    /// <summary>How near a member a ball of its colour must lie to join.</summary>
    const float GrowthRadius = 1.0f;

    /// <summary>The group of <paramref name="shot"/>, the shot first.</summary>
    public static List<SceneObject> Of(ball shot)
    {
        var owner = shot.Owner;
        string tag = owner.Tag;
        TintRainbows(tag);
        var group = new List<SceneObject> { owner };
        var position = owner.Transform.Position;
        foreach (var o in SceneObject.FindAllWithTag(tag))
        {
            if (!ball.IsMatchable(o)) continue;
            float d = Vector3.Distance(o.Transform.Position, position);
            if (d <= 0 || d > FirstRing || ball.findInArray(group, o)) continue;
            group.Add(o);
            // The fill alternates between a ball's two components, as each names the next step.
            o.GetComponent<bouncer>()?.checkNextNearestColor(group, 0);
        }
        return group;
    }

    /// <summary>One step of the flood fill, alternating between a ball's <see cref="ball"/> and <see cref="bouncer"/>, each of which names the next step.</summary>
    public static void Grow(SceneObject from, List<SceneObject> b, int counter, Action<SceneObject, List<SceneObject>, int> next)
    {
        var position = from.Transform.Position;
        var found = Physics.OverlapCircleAll(position, GrowthRadius, Layers.Mask(Layers.Ball));
        SceneObject? previous = null;
        foreach (var hit in found)
        {
            var o = hit.Owner;
            // A ball has two shapes: take each object once.
            if (o == previous) continue;
            previous = o;
            if (o.Tag != from.Tag || !ball.IsMatchable(o)) continue;
            if (Vector3.Distance(o.Transform.Position, position) > GrowthRadius || ball.findInArray(b, o)) continue;
            b.Add(o);
            next(o, b, counter + 1);
        }
    }

    /// <summary>Rainbow balls match every shot: they take its colour before the match.</summary>
    static void TintRainbows(string tag)
    {
        foreach (var o in Runtime.Current!.Scene.Objects)
            if (o.Layer == Layers.Ball && o.Name.Contains("Rainbow")) o.Tag = tag;
    }
}
