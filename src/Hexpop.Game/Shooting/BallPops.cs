namespace Hexpop.Game.Shooting;

/// <summary>The pops of single balls outside a shot's group: scored, silent, or after a short delay.</summary>
public static class BallPops
{
    /// <summary>
    /// Pops <paramref name="obj"/> and scores 10 at <paramref name="at"/>; a light ball clears its line.
    /// A popped ball is not popped again (<c>ball.DestroySingle</c>).
    /// </summary>
    public static void PopAndScore(ball at, SceneObject obj)
    {
        var target = obj.GetComponent<ball>();
        if (target == null || target.Destroyed || !obj.Alive()) return;
        var level = mainscript.Instance!;
        level.bounceCounter = 0;
        if (obj.Name.StartsWith("ball")) obj.Layer = Layers.Default;
        PopEffect.Start(target);
        if (obj.Tag == Tags.Light)
        {
            GameSfx.Play(GameSfx.Spark);
            SpecialBalls.ClearLine(target);
        }
        target.Destroyed = true;
        level.PopupScore(ShotScore.SinglePop, at.Transform.Position);
    }

    /// <summary>Marks <paramref name="obj"/> popped without hiding it and starts its pop effect (<c>ball.destroy(obj)</c>).</summary>
    public static void MarkPopped(SceneObject obj)
    {
        if (obj.Name.StartsWith("ball")) obj.Layer = Layers.Default;
        var level = mainscript.Instance;
        if (level != null) level.bounceCounter = 0;
        var target = obj.GetComponent<ball>();
        if (target == null) return;
        target.SetPopped(true, hide: false);
        PopEffect.Start(target);
        level?.explode(obj);
    }

    /// <summary>Pops <paramref name="b"/> silently, its effect after a short random delay (1/2 to 1/9 s) (<c>ball.destroy()</c>).</summary>
    public static void PopLater(ball b)
    {
        b.growUpPlaySound();
        MarkPopped(b.Owner);
    }

    /// <summary>Silently pops every board ball but the chickens (<c>mainscript.destroyAllballs</c>, a developer key).</summary>
    public static void PopAllButChickens(mainscript level)
    {
        if (level.Balls == null) return;
        foreach (var child in level.Balls.Transform.Children.ToArray())
            if (child.Owner.Tag != Tags.Chicken) PopSilently(level, child.Owner);
        level.CheckFreeChicken();
    }

    /// <summary>Pops a ball without scoring, for <paramref name="level"/>; a popped ball is left alone (<c>mainscript.destroy(obj)</c>).</summary>
    public static void PopSilently(mainscript level, SceneObject obj)
    {
        var target = obj.GetComponent<ball>();
        if (target == null || target.Destroyed) return;
        if (obj.Name.StartsWith("ball")) obj.Layer = Layers.Default;
        level.bounceCounter = 0;
        target.Destroyed = true;
        PopEffect.Start(target);
    }
}
