using Hexpop.Engine;

namespace Hexpop.Game.Headless;

/// <summary>Whether anything of a level is still in motion: what a headless run waits for before it stops.</summary>
public static class LevelActivity
{
    /// <summary>
    /// The falling balls and the target markers of a game's scene, found again only when its make-up
    /// changed (a ball starts to fall by changing its layer, a marker comes with a new object): the
    /// runners ask every frame. Each game keeps its own (<see cref="RunningGame.Activity"/>).
    /// </summary>
    public sealed class Seen
    {
        internal readonly List<SceneObject> Falling = new();
        internal readonly List<SmoothMove> Markers = new();
        internal long Revision = -1;
    }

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
        var seen = Refresh(runtime);
        foreach (var o in seen.Falling)
            if (!o.IsDestroyed && o.Layer == Layers.Falling) return true;
        foreach (var m in seen.Markers)
            if (m.Alive() && m.Flying) return true;
        return false;
    }

    static Seen Refresh(Runtime runtime)
    {
        var seen = RunningGame.Of(runtime).Activity;
        if (seen.Revision == runtime.Scene.Revision) return seen;
        seen.Revision = runtime.Scene.Revision;
        seen.Falling.Clear();
        seen.Markers.Clear();
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.IsDestroyed) continue;
            if (o.Layer == Layers.Falling) seen.Falling.Add(o);
            if (o.GetComponent<SmoothMove>() is { } marker) seen.Markers.Add(marker);
        }
        return seen;
    }
}
