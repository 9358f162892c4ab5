using System.Collections.Concurrent;

namespace Hexpop.Engine;

/// <summary>Runs work handed over from other threads (the ad SDK's events) on the game thread, at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    public static void Enqueue(Action action) => queue.Enqueue(action);

    public static void RunPending()
    {
        while (queue.TryDequeue(out var action)) action();
    }

    public static void Clear() => queue.Clear();
}
