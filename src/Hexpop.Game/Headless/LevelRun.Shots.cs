using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Headless;

public sealed partial class LevelRun
{
    int nextAim;
    bool playerDone;

    bool ShotLimitReached => options.MaxShots is int most && Launches >= most;

    bool AimsSpent() => ShotLimitReached || (nextAim >= options.Aims.Count && (options.Player == null || playerDone));

    /// <summary>Shoots the next aim when a launch is allowed: press at the aim, then release there. True when frames ran.</summary>
    bool TryShoot()
    {
        if (AimsSpent() || !LaunchAllowed(out var ready)) return false;
        if (nextAim >= options.Aims.Count && options.Player is { Waiting: true }) return false;
        if (nextAim < options.Aims.Count && options.Aims[nextAim].IsKey) return PressKey(options.Aims[nextAim++], ready);
        Vector2? aim = NextAim();
        if (aim == null) return false;
        Host.PointerDown(aim.Value);
        Host.Step();
        Host.PointerUp(aim.Value);
        Host.Step();
        return Used(ready);
    }

    /// <summary>An aim or key step is over: counted, and as a launch when the ready ball left; the board's stillness is timed anew.</summary>
    bool Used(SceneObject ready)
    {
        AimsUsed++;
        var b = ready.GetComponent<ball>();
        if (b != null && (b.setTarget || b.launched)) Launches++;
        stillSince = Runtime.Time.GameTime;
        return true;
    }

    /// <summary>
    /// A key step: the key held for its seconds (at least a frame) through the same input as the
    /// window's, then let go; a hold never runs the level past <see cref="MaxGameSeconds"/>.
    /// </summary>
    bool PressKey(Aim step, SceneObject ready)
    {
        var input = Runtime.Input;
        input.SetKey(step.Key, true);
        int left = (int)MathF.Ceiling((MaxGameSeconds - Runtime.Time.GameTime) / FrameTime - 1e-4f);
        Host.Step(Math.Max(1, Math.Min(left, (int)MathF.Ceiling(step.Hold / FrameTime - 1e-4f))));
        input.SetKey(step.Key, false);
        Host.Step();
        return Used(ready);
    }

    Vector2? NextAim()
    {
        if (nextAim < options.Aims.Count)
        {
            var aim = options.Aims[nextAim++];
            return aim.IsCell ? LatticeCell.Centre(aim.Row, aim.Col) : aim.Point;
        }
        var chosen = options.Player?.NextAim();
        if (chosen == null) playerDone = true;
        return chosen;
    }

    /// <summary>The launch gate, as the ready ball sees it on a release (the pointer not over the interface).</summary>
    bool LaunchAllowed(out SceneObject ready)
    {
        ready = null!;
        var level = mainscript.Instance;
        // Until this run's level controller has started, the one of an earlier run may still be registered.
        if (level == null || level.Owner.Runtime != Runtime) return false;
        var held = level.boxCatapult?.GetComponent<Grid>()?.Busy;
        var b = held?.GetComponent<ball>();
        if (!held.Alive() || b == null || !b.MayLaunch()) return false;
        ready = held!;
        return true;
    }
}
