using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>What special balls do when a shot comes near or a ball pops: the colour ball's blast, a light ball's line, clouds changing colour.</summary>
public static class SpecialBalls
{
    const float BlastRadius = 1.0f, ReactionRadius = 0.5f, CloudRadius = 1.0f, LineHalfLength = 10f;
    const int MostReactions = 10;
    const float BlastPause = 0.001f;

    /// <summary>The colour ball's blast: it pops itself and every ball within 1.0, sparing chickens, animals and placeholders (<c>ball.DestroyAround</c>).</summary>
    public static void Blast(ball b)
    {
        var group = new List<SceneObject> { b.Owner };
        foreach (var hit in Physics.OverlapCircleAll(b.Transform.Position, BlastRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (ball.findInArray(group, o) || o.Tag == Tags.Chicken || o.Tag.Contains(Tags.Animal) || o.Tag.Contains(Tags.Empty)) continue;
            if (o.GetComponent<ball>() is { Destroyed: true }) continue;
            group.Add(o);
        }
        var level = mainscript.Instance!;
        level.ComboCount = level._ComboCount + 1;
        b.StartCoroutine(ShotTurn.Pop(b, group, BlastPause));
    }

    /// <summary>A popped light ball clears its row: every board ball on a line through it falls (<c>ball.DestroyLine</c>).</summary>
    public static void ClearLine(ball b)
    {
        var p = b.Transform.Position2;
        var line = new List<SceneObject>();
        foreach (var hit in Physics.LinecastAll(p - new Vector2(LineHalfLength, 0), p + new Vector2(LineHalfLength, 0), Layers.Mask(Layers.Ball)))
            if (!ball.findInArray(line, hit.Object)) line.Add(hit.Object);
        var level = mainscript.Instance!;
        level.ComboCount = level._ComboCount + 1;
        ShotTurn.Fall(level, line);
        level.StartCoroutine(ShotTurn.ClearDetached(level, null));
    }

    /// <summary>
    /// After a shot settles: a light ball next to <paramref name="activatedByBall"/> pops with it,
    /// scored at <paramref name="at"/>; a cloud next to it changes colour (<c>ball.FindLight</c>).
    /// </summary>
    public static void ReactNear(ball at, SceneObject activatedByBall)
    {
        var hits = Physics.OverlapCircleAll(activatedByBall.Transform.Position, ReactionRadius, Layers.Mask(Layers.Ball));
        var seen = new List<SceneObject>();
        foreach (var hit in hits)
        {
            if (ball.findInArray(seen, hit.Owner)) continue;
            seen.Add(hit.Owner);
            if (seen.Count > MostReactions) break;
            if (GamePlay.GameStatus != GameState.Playing) continue;
            var o = hit.Owner;
            if (o.Tag == Tags.Light)
            {
                BallPops.PopAndScore(at, o);
                BallPops.PopAndScore(at, activatedByBall);
            }
            else if (o.Tag == Tags.Cloud) o.GetComponent<ColorBallScript>()?.ChangeRandomColor();
        }
    }

    /// <summary>A ball that pops recolours the cloud balls whose centres are within 1.0 (<c>ball.CheckNearCloud</c>).</summary>
    public static void RecolourNearClouds(ball b)
    {
        var position = b.Transform.Position;
        foreach (var hit in Physics.OverlapCircleAll(position, CloudRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (o.Tag != Tags.Cloud || Vector3.Distance(o.Transform.Position, position) > CloudRadius) continue;
            o.GetComponent<ColorBallScript>()?.ChangeRandomColor();
        }
    }
}
