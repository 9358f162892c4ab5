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
            if (Volatile.Read(ref scheduled) == 0 && last.IsCompleted) return true;
            last.Wait(TimeSpan.FromMilliseconds(5));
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
