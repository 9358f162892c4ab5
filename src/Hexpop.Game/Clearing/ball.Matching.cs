using System.Collections;

namespace Hexpop.Game;

/// <summary>The pops of a ball, and the entry points of the colour match, its flood fill and the paced pop.</summary>
public partial class ball
{
    /// <summary>The colour match of this settled shot: its group pops from three on (a step of the turn, <see cref="ShotTurn.Match"/>).</summary>
    public void checkNearestColor() => ShotTurn.Match(ShotTurn.ShotOf(this));

    /// <summary>A settled board ball that has not been popped; popped balls never join a group.</summary>
    internal static bool IsMatchable(SceneObject o) =>
        o.Alive() && o.Layer == Layers.Ball && o.GetComponent<ball>() is not { destroyed: true };

    /// <summary>Adds every touching ball of this ball's colour to <paramref name="b"/>, depth first.</summary>
    public void checkNextNearestColor(List<SceneObject> b, int counter) =>
        ColourGroup.Grow(Owner, b, counter, static (o, list, next) => o.GetComponent<bouncer>()?.checkNextNearestColor(list, next));

    /// <summary>True when <paramref name="o"/> is in <paramref name="b"/>; a removed object equals any other removed one.</summary>
    public static bool findInArray(List<SceneObject> b, SceneObject? o)
    {
        foreach (var x in b)
            if (x.SameAs(o)) return true;
        return false;
    }

    /// <summary>Starts the paced popping of <paramref name="b"/>, run by this ball.</summary>
    public void destroy(List<SceneObject> b, float speed) => StartCoroutine(DestroyCor(b, speed));

    /// <summary>The paced popping of a group, run by this ball (a step of the turn, <see cref="ShotTurn.Pop"/>).</summary>
    public IEnumerator DestroyCor(List<SceneObject> b, float speed) => ShotTurn.Pop(this, b, speed);

    /// <summary>Pops one ball and scores 10 at this ball; a light ball clears its line. A popped ball is not popped again.</summary>
    public void DestroySingle(SceneObject obj, float speed)
    {
        var target = obj.GetComponent<ball>();
        if (target == null || target.destroyed || !obj.Alive()) return;
        var level = mainscript.Instance!;
        level.bounceCounter = 0;
        if (obj.Name.StartsWith("ball")) obj.Layer = Layers.Default;
        target.growUp();
        if (obj.Tag == "light")
        {
            GameSfx.Play(GameSfx.Spark);
            target.DestroyLine();
        }
        target.Destroyed = true;
        level.PopupScore(ShotScore.SinglePop, Transform.Position);
    }

    /// <summary>Starts the pop effect of this ball.</summary>
    public void growUp() => StartCoroutine(explode());

    public void growUpDelayed() => growUp();

    /// <summary>Starts the pop effect after a short random delay (1/2 to 1/9 s).</summary>
    public void growUpPlaySound() => Invoke(growUpDelayed, 1f / Rand.Range(2, 10));

    /// <summary>Pops this ball after a short random delay, silently.</summary>
    public void destroy()
    {
        growUpPlaySound();
        destroy(Owner);
    }

    /// <summary>Marks <paramref name="obj"/> popped without hiding it and starts its pop effect.</summary>
    public void destroy(SceneObject obj)
    {
        if (obj.Name.StartsWith("ball")) obj.Layer = Layers.Default;
        var level = mainscript.Instance;
        if (level != null) level.bounceCounter = 0;
        var target = obj.GetComponent<ball>();
        if (target == null) return;
        target.destroyed = true;
        target.growUp();
        level?.explode(obj);
    }

    /// <summary>Pop sounds come from the pots; a popping ball makes none of its own. Declared for the scene; does nothing. Nothing in the game calls it.</summary>
    public void playPop() { }
}
