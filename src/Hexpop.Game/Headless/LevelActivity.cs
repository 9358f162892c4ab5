using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>Whether anything of a level is still in motion: what a headless run waits for before it stops.</summary>
public static class LevelActivity
{
    // The falling balls and the target markers of the scene, found again only when its make-up changed
    // (a ball starts to fall by changing its layer, a marker comes with a new object): the runners ask every frame.
    static readonly List<SceneObject> falling = new();
    static readonly List<SmoothMove> markers = new();
    static Runtime? seenRuntime;
    static long seenRevision = -1;

    /// <summary>
    /// True while a ball flies, a shot waits to be resolved, the detached-ball check runs, the board
    /// moves or the wheel turns, a ball falls, a chicken check runs, or any glide or marker is under way.
    /// </summary>
    public static bool IsMoving(Runtime runtime)
    {
        var level = mainscript.Instance;
        if (level != null && (level.newBall.Alive() || level.checkBall.Alive() || level.destringAloneBall || level.dropingDown))
            return true;
        var wheel = LockLevelRounded.Instance;
        if (creatorBall.Instance?.IsMoving == true || (wheel.Alive() && wheel!.IsTurning)) return true;
        if (GamePlay.GameStatus == GameState.WaitForChicken || runtime.Tweens.Count > 0) return true;
        Refresh(runtime);
        foreach (var o in falling)
            if (!o.IsDestroyed && o.Layer == Layers.Falling) return true;
        foreach (var m in markers)
            if (m.Alive() && m.Flying) return true;
        return false;
    }

    static void Refresh(Runtime runtime)
    {
        if (seenRuntime == runtime && seenRevision == runtime.Scene.Revision) return;
        seenRuntime = runtime;
        seenRevision = runtime.Scene.Revision;
        falling.Clear();
        markers.Clear();
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.IsDestroyed) continue;
            if (o.Layer == Layers.Falling) falling.Add(o);
            if (o.GetComponent<SmoothMove>() is { } marker) markers.Add(marker);
        }
    }
}
