using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Level;

/// <summary>The rescue of the trapped chicken on a wheel, and the border test of the wheel's balls.</summary>
public static class ChickenRescue
{
    const float CheckDelay = 1.5f, FlightEnd = 0.6f, TurnPerFrame = 10f;

    /// <summary>On a wheel, while playing, checks 1.5 s from now whether the chicken is free (<c>mainscript.CheckFreeChicken</c>).</summary>
    public static void Check(mainscript level)
    {
        if (LevelData.mode != ModeGame.Rounded || GamePlay.GameStatus != GameState.Playing) return;
        level.StartCoroutine(Run(level));
    }

    /// <summary>The wait, the test and, when the chicken is free, its flight to the counter (<c>mainscript.CheckFreeChickenCor</c>).</summary>
    public static IEnumerator Run(mainscript level)
    {
        GamePlay.GameStatus = GameState.WaitForChicken;
        yield return Wait.Seconds(CheckDelay);
        var chicken = TrappedChicken();
        if (!ChickenIsFree() || chicken == null)
        {
            // Trapped still, or gone altogether (popped or dropped): play goes on.
            BoardColours.Rebuild(level);
            GamePlay.GameStatus = GameState.Playing;
            yield break;
        }
        GamePlay.GameStatus = GameState.WaitForChicken;
        var sprite = chicken.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingLayerName = "UI layer";
        level.TargetCounter++;
        var from = chicken.Transform.Position;
        var x = new Curve(new CurveKey(0, from.X), new CurveKey(0.5f, Layout.ChickenFlightTarget.X));
        var y = new Curve(new CurveKey(0, from.Y), new CurveKey(0.2f, from.Y - 1), new CurveKey(0.5f, Layout.ChickenFlightTarget.Y));
        float start = Time.GameTime, t = 0;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!chicken.Alive()) yield break;
            if (t >= FlightEnd)
            {
                SceneObject.Destroy(chicken);
                yield break;
            }
            t = Time.GameTime - start;
            chicken.Transform.Position = new Vector3(x.Evaluate(t), y.Evaluate(t), 0);
            chicken.Transform.Rotation -= TurnPerFrame;
        }
    }

    /// <summary>Free when every ball left under "-Ball" has left the colour game; popped balls hold nothing.</summary>
    static bool ChickenIsFree()
    {
        var container = SceneObject.Find("-Ball");
        if (container == null) return true;
        foreach (var child in container.Transform.Children)
        {
            var o = child.Owner;
            if (o.Tag == Tags.Ball || o.Tag == Tags.Chicken) continue;
            if (o.GetComponent<ball>() is { Destroyed: true }) continue;
            return false;
        }
        return true;
    }

    static SceneObject? TrappedChicken()
    {
        foreach (var o in SceneObject.FindAllWithTag(Tags.Chicken))
            if (o.GetComponent<ball>() is not { Destroyed: true }) return o;
        return null;
    }

    /// <summary>Pops every board ball of a wheel that touches a border object or a waiting launcher ball; returns how many (<c>mainscript.CheckBallsBorderCross</c>).</summary>
    public static int PopBorderCrossers(mainscript level)
    {
        if (level.Balls == null) return 0;
        int popped = 0;
        foreach (var child in level.Balls.Transform.Children.ToArray())
            if (child.Owner.GetComponent<ball>() is { } b && WheelBorder.PopIfCrossed(b)) popped++;
        return popped;
    }
}
