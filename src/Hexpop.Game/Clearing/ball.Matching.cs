using System.Collections;

namespace Hexpop.Game;

/// <summary>The colour match of a settled shot and the paced popping of its group.</summary>
public partial class ball
{
    const float FirstRing = 0.9f, GrowthRadius = 1.0f, GroupPause = 1e-5f;

    /// <summary>Grows the group of touching balls of the shot's colour and pops it when it has three or more.</summary>
    public void checkNearestColor()
    {
        var level = mainscript.Instance!;
        string tag = Owner.Tag;
        TintRainbows(tag);
        var group = new List<SceneObject> { Owner };
        var position = Transform.Position;
        foreach (var o in SceneObject.FindAllWithTag(tag))
        {
            if (!IsMatchable(o)) continue;
            float d = System.Numerics.Vector3.Distance(o.Transform.Position, position);
            if (d <= 0 || d > FirstRing || findInArray(group, o)) continue;
            group.Add(o);
            o.GetComponent<bouncer>()?.checkNextNearestColor(group, 0);
        }
        level.countOfPreparedToDestroy = group.Count;
        if (group.Count >= 3)
        {
            level.ComboCount = level._ComboCount + 1;
            destroy(group, GroupPause);
            level.CheckFreeChicken();
        }
        else
        {
            level.bounceCounter++;
            level.ComboCount = 0;
        }
        group.Clear();
        level.dropingDown = false;
        FindLight(Owner);
    }

    /// <summary>Rainbow balls match every shot: they take its colour before the match.</summary>
    static void TintRainbows(string tag)
    {
        foreach (var o in Runtime.Current!.Scene.Objects)
            if (o.Layer == Layers.Ball && o.Name.Contains("Rainbow")) o.Tag = tag;
    }

    /// <summary>A settled board ball that has not been popped; popped balls never join a group.</summary>
    internal static bool IsMatchable(SceneObject o) =>
        o.Alive() && o.Layer == Layers.Ball && o.GetComponent<ball>() is not { destroyed: true };

    /// <summary>Adds every touching ball of this ball's colour to <paramref name="b"/>, depth first.</summary>
    public void checkNextNearestColor(List<SceneObject> b, int counter) =>
        GrowGroup(Owner, b, counter, static (o, list, next) => o.GetComponent<bouncer>()?.checkNextNearestColor(list, next));

    /// <summary>One step of the flood fill, shared by <see cref="ball"/> and its twin on <see cref="bouncer"/>.</summary>
    internal static void GrowGroup(SceneObject from, List<SceneObject> b, int counter, Action<SceneObject, List<SceneObject>, int> next)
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
            if (o.Tag != from.Tag || !IsMatchable(o)) continue;
            if (System.Numerics.Vector3.Distance(o.Transform.Position, position) > GrowthRadius || findInArray(b, o)) continue;
            b.Add(o);
            next(o, b, counter + 1);
        }
    }

    /// <summary>True when <paramref name="o"/> is in <paramref name="b"/>; a removed object equals any other removed one.</summary>
    public static bool findInArray(List<SceneObject> b, SceneObject? o)
    {
        foreach (var x in b)
            if (x.SameAs(o)) return true;
        return false;
    }

    /// <summary>Starts the paced popping of <paramref name="b"/>, run by this ball.</summary>
    public void destroy(List<SceneObject> b, float speed) => StartCoroutine(DestroyCor(b, speed));

    /// <summary>
    /// Pops the members one by one; the k-th pop adds 10 × k. Small lists pause after every pop,
    /// large ones after every 20th; the whole score shows at the end at this ball.
    /// </summary>
    public IEnumerator DestroyCor(List<SceneObject> b, float speed)
    {
        var members = new List<SceneObject>(b);
        var level = mainscript.Instance!;
        level.bounceCounter = 0;
        int scoreCounter = 0, rate = 0, soundPool = 0;
        foreach (var m in members)
        {
            var mb = m.Alive() ? m.GetComponent<ball>() : null;
            if (mb == null || mb.destroyed) continue;
            if (m.Name.StartsWith("ball")) m.Layer = Layers.Default;
            mb.growUp();
            soundPool++;
            if (scoreCounter >= 4)
            {
                rate += 10;
                scoreCounter += rate;
            }
            scoreCounter += 10;
            if (b.Count >= 11 && Rand.Range(0, 10) >= 6 && level.perfect != null) level.perfect.SetActive(true);
            mb.Destroyed = true;
            if (b.Count < 10 || soundPool % 20 == 0) yield return Wait.Seconds(speed);
        }
        level.PopupScore(scoreCounter, Transform.Position);
    }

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
        level.PopupScore(10, Transform.Position);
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

    /// <summary>Pop sounds come from the pots; a popping ball makes none of its own.</summary>
    public void playPop() { }
}
