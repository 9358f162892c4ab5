using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>Whether anything of a level is still in motion: what a headless run waits for before it stops.</summary>
public static class LevelActivity
{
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
        foreach (var o in runtime.Scene.Objects)
        {
            if (o.IsDestroyed) continue;
            if (o.Layer == Layers.Falling) return true;
            if (o.GetComponent<SmoothMove>()?.Flying == true) return true;
        }
        return false;
    }
}
