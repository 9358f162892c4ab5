/*
 * Drives sequences by stepping their iterators until one yields a wait, then parking them in one
 * of three lists, chosen by the point of the frame that resumes them. Start runs a new sequence at
 * once through Advance, and Park files it. The runtime later calls RunFrameWaits, RunFixedWaits
 * and RunEndOfFrameWaits, where Resume takes out the due ones and hands them back to Advance.
 * Stopping only clears a flag; a parked entry leaves its list at the next Resume. Delayed calls
 * have their own list and run straight after the frame waits.
 */
using System.Collections;

namespace Hexpop.Engine;

/// <summary>
/// Runs timed sequences (C# iterators yielding <see cref="Wait"/> values or nested iterators) and
/// delayed calls, all on the game thread. The runtime resumes each kind of wait at its point of the frame.
/// </summary>
public sealed class Coroutines
{
    readonly Runtime runtime;
    readonly List<Coroutine> frameWaits = new();
    readonly List<Coroutine> endOfFrameWaits = new();
    readonly List<Coroutine> fixedWaits = new();
    readonly List<Coroutine> scratch = new();
    readonly List<DelayedCall> calls = new();
    readonly List<DelayedCall> dueCalls = new();
    readonly Func<Coroutine, bool> frameDue, endOfFrameDue, fixedDue;
    bool inEndOfFrame;
    long currentStep;

    internal Coroutines(Runtime runtime)
    {
        this.runtime = runtime;
        frameDue = IsFrameWaitDue;
        endOfFrameDue = co => co.ResumeFrame <= runtime.Time.FrameCount;
        fixedDue = co => co.ResumeStep <= currentStep;
    }

    public int Running => frameWaits.Count + endOfFrameWaits.Count + fixedWaits.Count;

    /// <summary>
    /// The result may have ended already: a routine that never waits runs to its end in here.
    /// </summary>
    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        Advance(co);
        return co;
    }

    internal void StopAll(Component owner)
    {
        foreach (var list in new[] { frameWaits, endOfFrameWaits, fixedWaits })
            foreach (var co in list)
                if (co.Owner == owner) co.IsRunning = false;
    }

    internal void Invoke(Component owner, Action action, float seconds) =>
        calls.Add(new DelayedCall(owner, action, runtime.Time.GameTime + seconds, runtime.Time.FrameCount));

    internal void CancelInvokes(Component owner) => calls.RemoveAll(c => c.Owner == owner);

    /// <summary>Resumes sequences waiting for seconds, the next frame or a condition, then due delayed calls.</summary>
    internal void RunFrameWaits()
    {
        Resume(frameWaits, frameDue);
        RunDelayedCalls();
    }

    internal void RunEndOfFrameWaits()
    {
        inEndOfFrame = true;
        Resume(endOfFrameWaits, endOfFrameDue);
        inEndOfFrame = false;
    }

    internal void RunFixedWaits(long step)
    {
        currentStep = step;
        Resume(fixedWaits, fixedDue);
    }

    bool IsFrameWaitDue(Coroutine co)
    {
        var time = runtime.Time;
        // A wait parked in this frame is not due in it, even one of 0 seconds: parked in frame 10,
        // it resumes in frame 11 at the earliest.
        if (co.ResumeFrame >= time.FrameCount) return false;
        return co.Waiting switch
        {
            SecondsWait s => (s.Unscaled ? time.RealTime : time.GameTime) >= co.ResumeAt,
            _ => true,
        };
    }

    void Resume(List<Coroutine> list, Func<Coroutine, bool> due)
    {
        if (list.Count == 0) return;
        scratch.Clear();
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var co = list[i];
            // A sequence ends with its object, not with its component: removing just the component
            // leaves it running.
            if (!co.IsRunning || !co.Owner.Owner.Alive()) { co.IsRunning = false; continue; }
            if (due(co)) scratch.Add(co);
            else list[kept++] = co;
        }
        // The list is compacted before anything runs, because Advance may park sequences in this
        // same list; they land behind the kept ones and wait for a later call.
        list.RemoveRange(kept, list.Count - kept);
        for (int i = 0; i < scratch.Count; i++) Advance(scratch[i]);
    }

    void Advance(Coroutine co)
    {
        while (co.IsRunning && co.Stack.Count > 0)
        {
            // Tested on each turn, since the step just run may have removed the object.
            if (!co.Owner.Owner.Alive()) { co.IsRunning = false; return; }
            var top = co.Stack.Peek();
            if (!top.MoveNext())
            {
                // The outer iterator goes on in this same pass, so the end of a nested one costs
                // no frame.
                co.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case Coroutine other:
                    // Waiting for another sequence: check again every frame.
                    co.Stack.Push(WaitFor(other));
                    continue;
                case Wait wait:
                    Park(co, wait);
                    return;
                case null:
                    Park(co, Wait.NextFrame);
                    return;
                default:
                    throw new InvalidOperationException($"a sequence of {co.Owner.GetType().Name} yielded {top.Current}; yield a Wait");
            }
        }
        co.IsRunning = false;
    }

    /// <summary>
    /// Ends without waiting if the other sequence is already over; a stopped one counts as over.
    /// </summary>
    static IEnumerator WaitFor(Coroutine other)
    {
        while (other.IsRunning) yield return Wait.NextFrame;
    }

    void Park(Coroutine co, Wait wait)
    {
        var time = runtime.Time;
        co.Waiting = wait;
        co.ResumeFrame = time.FrameCount;
        switch (wait)
        {
            case SecondsWait s:
                // Must read the same clock as IsFrameWaitDue, which compares against this time.
                co.ResumeAt = (s.Unscaled ? time.RealTime : time.GameTime) + s.Duration;
                frameWaits.Add(co);
                break;
            case EndOfFrameWait:
                co.ResumeFrame = inEndOfFrame ? time.FrameCount + 1 : time.FrameCount;
                endOfFrameWaits.Add(co);
                break;
            case FixedStepWait:
                // PhysicsStepCount rises after the world steps and before RunFixedWaits. With 5
                // steps done, a wait parked in a FixedUpdate gets 6 and resumes after that very
                // step; one parked while RunFixedWaits(6) runs gets 7.
                co.ResumeStep = runtime.PhysicsStepCount + 1;
                fixedWaits.Add(co);
                break;
            default:
                frameWaits.Add(co);
                break;
        }
    }

    void RunDelayedCalls()
    {
        if (calls.Count == 0) return;
        dueCalls.Clear();
        foreach (var c in calls)
            if (c.Frame < runtime.Time.FrameCount && runtime.Time.GameTime >= c.Due) dueCalls.Add(c);
        if (dueCalls.Count == 0) return;
        // Due calls leave the list before any action runs, so an action can add new calls without
        // upsetting a loop. Records compare by value, but equal ones come due together and are
        // both in dueCalls.
        calls.RemoveAll(c => dueCalls.Contains(c) || !c.Owner.Owner.Alive());
        foreach (var c in dueCalls)
            if (c.Owner.Owner.Alive() && !c.Owner.IsRemoved) c.Action();
    }

    sealed record DelayedCall(Component Owner, Action Action, float Due, long Frame);
}
