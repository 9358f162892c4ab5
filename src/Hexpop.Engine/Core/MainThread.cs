using System.Collections.Concurrent;

namespace Hexpop.Engine;

/// <summary>
/// Hands work from other threads to one game's thread (<see cref="Runtime.MainThread"/>). The ad
/// SDK raises its events on worker threads; whoever receives them queues the game's reaction on the
/// queue of the game they belong to (never the "current" game of the worker, which has none), and
/// the frame loop runs the queue once at the start of every frame, before input and the start steps.
/// </summary>
public sealed class MainThread
{
    readonly ConcurrentQueue<Action> queue = new();

    /// <summary>Actions waiting for the next <see cref="RunPending"/>.</summary>
    public int PendingCount => queue.Count;

    /// <summary>Queues <paramref name="action"/> for the game thread. Safe to call from any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        queue.Enqueue(action);
    }

    /// <summary>
    /// Runs, in order, the actions queued before this call; actions they queue wait for the next call,
    /// so a callback that re-queues itself cannot hold up the frame. If an action throws, the exception
    /// propagates and the actions behind it stay queued for the next call.
    /// </summary>
    public void RunPending()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            action();
    }

    /// <summary>Drops every queued action.</summary>
    public void Clear() => queue.Clear();
}
