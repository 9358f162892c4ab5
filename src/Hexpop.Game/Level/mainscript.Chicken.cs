using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>The rescue of the trapped chicken on a wheel, and the border test of the wheel's balls.</summary>
public partial class mainscript
{
    const float ChickenCheckDelay = 1.5f, ChickenFlightEnd = 0.6f, ChickenTurnPerFrame = 10f;

    /// <summary>On a wheel, while playing, checks 1.5 s from now whether the chicken is free.</summary>
    public void CheckFreeChicken()
    {
        if (LevelData.mode != ModeGame.Rounded || GamePlay.GameStatus != GameState.Playing) return;
        StartCoroutine(CheckFreeChickenCor());
    }

    public IEnumerator CheckFreeChickenCor()
    {
        GamePlay.GameStatus = GameState.WaitForChicken;
        yield return Wait.Seconds(ChickenCheckDelay);
        var chicken = TrappedChicken();
        if (!ChickenIsFree() || chicken == null)
        {
            // Trapped still, or gone altogether (popped or dropped): play goes on.
            GetColorsInGame();
            GamePlay.GameStatus = GameState.Playing;
            yield break;
        }
        GamePlay.GameStatus = GameState.WaitForChicken;
        var sprite = chicken.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.SortingLayerName = "UI layer";
        TargetCounter++;
        var from = chicken.Transform.Position;
        var x = new Curve(new CurveKey(0, from.X), new CurveKey(0.5f, Layout.ChickenFlightTarget.X));
        var y = new Curve(new CurveKey(0, from.Y), new CurveKey(0.2f, from.Y - 1), new CurveKey(0.5f, Layout.ChickenFlightTarget.Y));
        float start = Time.GameTime, t = 0;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!chicken.Alive()) yield break;
            if (t >= ChickenFlightEnd)
            {
                SceneObject.Destroy(chicken);
                yield break;
            }
            t = Time.GameTime - start;
            chicken.Transform.Position = new Vector3(x.Evaluate(t), y.Evaluate(t), 0);
            chicken.Transform.Rotation -= ChickenTurnPerFrame;
        }
    }

    /// <summary>Free when every ball left under "-Ball" has left the colour game; popped balls hold nothing.</summary>
    bool ChickenIsFree()
    {
        var container = SceneObject.Find("-Ball");
        if (container == null) return true;
        foreach (var child in container.Transform.Children)
        {
            var o = child.Owner;
            if (o.Tag == "Ball" || o.Tag == "chicken") continue;
            if (o.GetComponent<ball>() is { Destroyed: true }) continue;
            return false;
        }
        return true;
    }

    static SceneObject? TrappedChicken()
    {
        foreach (var o in SceneObject.FindAllWithTag("chicken"))
            if (o.GetComponent<ball>() is not { Destroyed: true }) return o;
        return null;
    }

    /// <summary>Pops every board ball of a wheel that touches a border object or a waiting launcher ball.</summary>
    /// <returns>How many balls it popped.</returns>
    public int CheckBallsBorderCross()
    {
        if (Balls == null) return 0;
        int popped = 0;
        foreach (var child in Balls.Transform.Children.ToArray())
            if (child.Owner.GetComponent<ball>()?.CheckBallCrossedBorder() == true) popped++;
        return popped;
    }
}
