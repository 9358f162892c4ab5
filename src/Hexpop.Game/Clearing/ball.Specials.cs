using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>Boost balls (colour ball, fire ball), light and cloud reactions, and the last pushes after a win.</summary>
public partial class ball
{
    const float BlastRadius = 1.0f, ReactionRadius = 0.5f, CloudRadius = 1.0f, LineHalfLength = 10f;
    const int MostReactions = 10;
    const float BlastPause = 0.001f, FallAfterPush = 0.4f;

    /// <summary>Turns the launcher ball into a colour ball or a fire ball.</summary>
    public void SetBoost(BoostType boostType)
    {
        if (boostType == BoostType.FiveBallsBoost) return;
        Owner.Tag = "Ball";
        int look = (int)boostType - 1;
        var sprite = Sprite;
        if (sprite != null && look < boosts.Count) sprite.Sprite = boosts[look];
        if (boostType != BoostType.FireBallBoost) return;
        if (sprite != null) sprite.SortingOrder = 10;
        if (Circle != null) Circle.Enabled = false;
        fireBall = true;
        fireballArray.Add(Owner);
    }

    /// <summary>The colour ball's blast: it pops itself and every ball within 1.0, sparing chickens, animals and placeholders.</summary>
    public void DestroyAround()
    {
        var group = new List<SceneObject> { Owner };
        foreach (var hit in Physics.OverlapCircleAll(Transform.Position, BlastRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (findInArray(group, o) || o.Tag == "chicken" || o.Tag.Contains("animal") || o.Tag.Contains("empty")) continue;
            if (o.GetComponent<ball>() is { destroyed: true }) continue;
            group.Add(o);
        }
        var level = mainscript.Instance!;
        level.ComboCount = level._ComboCount + 1;
        destroy(group, BlastPause);
    }

    /// <summary>A popped light ball clears its row: every board ball on a line through it falls.</summary>
    public void DestroyLine()
    {
        var p = Transform.Position2;
        var line = new List<SceneObject>();
        foreach (var hit in Physics.LinecastAll(p - new Vector2(LineHalfLength, 0), p + new Vector2(LineHalfLength, 0), Layers.Mask(Layers.Ball)))
            if (!findInArray(line, hit.Object)) line.Add(hit.Object);
        var level = mainscript.Instance!;
        level.ComboCount = level._ComboCount + 1;
        level.destroy(line);
        level.destroyAloneBall();
    }

    /// <summary>After a shot settles: a light ball next to it pops with the shot; a cloud next to it changes colour.</summary>
    public void FindLight(SceneObject activatedByBall)
    {
        var hits = Physics.OverlapCircleAll(activatedByBall.Transform.Position, ReactionRadius, Layers.Mask(Layers.Ball));
        var seen = new List<SceneObject>();
        foreach (var hit in hits)
        {
            if (findInArray(seen, hit.Owner)) continue;
            seen.Add(hit.Owner);
            if (seen.Count > MostReactions) break;
            if (GamePlay.GameStatus != GameState.Playing) continue;
            var o = hit.Owner;
            if (o.Tag == "light")
            {
                DestroySingle(o, 0);
                DestroySingle(activatedByBall, 0);
            }
            else if (o.Tag == "cloud") o.GetComponent<ColorBallScript>()?.ChangeRandomColor();
        }
    }

    /// <summary>A ball that pops recolours the cloud balls whose centres are within 1.0.</summary>
    public void CheckNearCloud()
    {
        var position = Transform.Position;
        foreach (var hit in Physics.OverlapCircleAll(position, CloudRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (o.Tag != "cloud" || Vector3.Distance(o.Transform.Position, position) > CloudRadius) continue;
            o.GetComponent<ColorBallScript>()?.ChangeRandomColor();
        }
    }

    /// <summary>A launcher ball taken by the win sequence flies off and falls 0.4 s later.</summary>
    public void PushBallAFterWin()
    {
        if (Box != null)
        {
            Box.Offset = Vector2.Zero;
            Box.Size = Layout.BallBox;
        }
        setTarget = true;
        startTime = Time.GameTime;
        target = Vector3.Zero;
        StartCoroutine(FallAfter(FallAfterPush));
    }

    IEnumerator FallAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StartFall();
    }

    /// <summary>Counts a firework; the first two play the hit sound. Declared for the scene; nothing in the game calls it.</summary>
    public void ShowFirework()
    {
        fireworks++;
        if (fireworks <= 2) GameSfx.Play(GameSfx.Hit);
    }

    /// <summary>Replaces every board ball within 0.5 by a new ball of a colour in play. Declared for the scene; nothing in the game calls it.</summary>
    public void changeNearestColor()
    {
        var board = creatorBall.Instance;
        if (board == null) return;
        var done = new List<SceneObject>();
        foreach (var hit in Physics.OverlapCircleAll(Transform.Position, ReactionRadius, Layers.Mask(Layers.Ball)))
        {
            var o = hit.Owner;
            if (findInArray(done, o)) continue;
            done.Add(o);
            board.createBall(o.Transform.Position, BallColor.random, false, 1);
            SceneObject.Destroy(o);
        }
    }
}
