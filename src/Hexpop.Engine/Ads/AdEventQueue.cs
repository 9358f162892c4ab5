namespace Hexpop.Engine;

/// <summary>
/// The SDK's own event thread: actions run one after another, in the order they were posted, on
/// thread-pool threads (never the caller's), like the callbacks of a real ad SDK.
/// </summary>
internal sealed class AdEventQueue
{
    private readonly object gate = new();
    private readonly Action<string> report;
    private Task tail = Task.CompletedTask;
    private int scheduled;

    public AdEventQueue(Action<string> report)
    {
        this.report = report;
    }

    public void Post(Action action)
    {
        lock (gate)
            tail = tail.ContinueWith(_ => Run(action), CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
    }

    /// <summary>Posts <paramref name="action"/> once <paramref name="start"/> has completed and <paramref name="delay"/> has passed.</summary>
    public void PostAfter(Task start, TimeSpan delay, Action action)
    {
        Interlocked.Increment(ref scheduled);
        start.ContinueWith(async _ =>
        {
            if (delay > TimeSpan.Zero) await Task.Delay(delay);
            Post(action);
            Interlocked.Decrement(ref scheduled);
        }, TaskScheduler.Default);
    }

    /// <summary>Waits until nothing is scheduled or running (tests). False when the time ran out.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            Task last;
            lock (gate) last = tail;
            if (!last.IsCompleted)
            {
                last.Wait(TimeSpan.FromMilliseconds(5));
                continue;
            }
            // Idle only when nothing was posted or scheduled meanwhile: the last action may have
            // posted more, and a scheduled load posts its action before it counts itself done, so
            // the count read after the tail could otherwise miss an action just posted.
            lock (gate)
                if (ReferenceEquals(last, tail) && Volatile.Read(ref scheduled) == 0) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    // A failing event handler must not stop the events behind it.
    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            report($"An ad event handler failed: {e}");
        }
    }
}
