/*
 * Keeps a list of tweens, each with start and end values fixed when it is created, and advances
 * them on each call of Run. MoveTo and MoveBy read the start position at once, but the object
 * stays put until Run reaches the new tween. Run turns elapsed time into a share from 0 to 1,
 * eases it and has Tween.Apply write the result to the Transform. Stopped is the shared end flag:
 * Run drops flagged tweens, and OnComplete is called only for those that reached their end.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Moves and scales objects over time with an easing, then calls back. Tweens advance after the
/// per-frame hooks and end with their object.
/// </summary>
public sealed class Tweens
{
    readonly Runtime runtime;
    readonly List<Tween> running = new();
    readonly List<Tween> finished = new();

    internal Tweens(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Includes tweens flagged by StopAll until the next Run removes them.
    /// </summary>
    public int Count => running.Count;

    /// <summary>Moves an object to a world (or, with <paramref name="local"/>, local) position.</summary>
    public Tween MoveTo(SceneObject obj, Vector3 target, float seconds, Ease ease = Ease.Linear, Action? onComplete = null, bool local = false) =>
        Add(new Tween(obj, TweenKind.Move, local, local ? obj.Transform.LocalPosition : obj.Transform.Position, target, seconds, ease, onComplete, false));

    /// <summary>Moves an object by an offset from where it is.</summary>
    public Tween MoveBy(SceneObject obj, Vector3 offset, float seconds, Ease ease = Ease.Linear, Action? onComplete = null, bool local = false)
    {
        var from = local ? obj.Transform.LocalPosition : obj.Transform.Position;
        return Add(new Tween(obj, TweenKind.Move, local, from, from + offset, seconds, ease, onComplete, false));
    }

    public void StopAll(SceneObject obj)
    {
        // Only sets the flag and leaves the list intact; the next Run skips these tweens, so their
        // OnComplete is not called.
        foreach (var t in running)
            if (t.Target == obj) t.Stopped = true;
    }

    Tween Add(Tween t)
    {
        running.Add(t);
        return t;
    }

    internal void Run()
    {
        if (running.Count == 0) return;
        finished.Clear();
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.Stopped || !t.Target.Alive()) { t.Stopped = true; continue; }
            t.Elapsed += t.RealTime ? runtime.Time.RealFrameTime : runtime.Time.FrameTime;
            // A duration of zero or less completes on the first Run without a division. Overshoot
            // is capped: 0.6 s elapsed of 0.5 s gives 1, not 1.2.
            float p = t.Seconds <= 0 ? 1 : Math.Min(1, t.Elapsed / t.Seconds);
            t.Apply(Easing.Apply(t.Ease, p));
            if (p >= 1) { t.Stopped = true; finished.Add(t); }
        }
        // Removal comes before the callbacks, so a tween started in a callback joins a settled
        // list and first advances in the next Run. Each target is checked again because an earlier
        // callback may have ended it.
        running.RemoveAll(static t => t.Stopped);
        foreach (var t in finished)
            if (t.Target.Alive()) t.OnComplete?.Invoke();
    }
}

public enum TweenKind { Move, Scale }

public sealed class Tween
{
    internal Tween(SceneObject target, TweenKind kind, bool local, Vector3 from, Vector3 to, float seconds, Ease ease, Action? onComplete, bool realTime)
    {
        Target = target; Kind = kind; Local = local; From = from; To = to; Seconds = seconds; Ease = ease; OnComplete = onComplete; RealTime = realTime;
    }

    public SceneObject Target { get; }
    public TweenKind Kind { get; }
    public bool Local { get; }
    public Vector3 From { get; }
    public Vector3 To { get; }
    public float Seconds { get; }
    public Ease Ease { get; }
    public Action? OnComplete { get; }
    public bool RealTime { get; }
    public float Elapsed { get; internal set; }
    public bool Stopped { get; internal set; }
    public bool IsRunning => !Stopped;

    internal void Apply(float p)
    {
        // Lerp does not clamp, so an eased value above 1 goes past To: 1.1 between 0 and 10 gives
        // 11.
        var v = Vector3.Lerp(From, To, p);
        if (Kind == TweenKind.Scale) Target.Transform.LocalScale = v;
        else if (Local) Target.Transform.LocalPosition = v;
        else Target.Transform.Position = v;
    }
}
