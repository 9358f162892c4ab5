/*
 * Checks the queue that carries work from other threads to the one calling RunPending. Enqueue
 * only stores an action; RunPending runs the stored ones on its caller's thread, in order for each
 * producer. The second test covers actions that queue more work or throw.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Ads;

public sealed class MainThreadTests
{
    readonly MainThread queue = new();

    [Fact]
    public async Task Work_queued_on_other_threads_runs_in_order_on_the_thread_that_runs_the_queue()
    {
        var ran = new List<(int Producer, int Index, int Thread)>();
        var producers = Enumerable.Range(0, 4).Select(p => Task.Run(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // A for loop shares one variable among its closures, so each action needs its own
                // copy of the index.
                var index = i;
                queue.Enqueue(() => ran.Add((p, index, Environment.CurrentManagedThreadId)));
            }
        })).ToArray();
        await Task.WhenAll(producers);
        Assert.Empty(ran);

        // Read after the await, since the test may resume on a different thread from the one it
        // began on.
        var gameThread = Environment.CurrentManagedThreadId;
        queue.RunPending();

        Assert.Equal(400, ran.Count);
        Assert.All(ran, r => Assert.Equal(gameThread, r.Thread));
        // Producers interleave freely, so order is checked only within each one.
        foreach (var producer in ran.GroupBy(r => r.Producer))
            Assert.Equal(Enumerable.Range(0, 100), producer.Select(r => r.Index));
    }

    [Fact]
    public void Work_queued_while_running_waits_and_a_failure_keeps_the_rest_queued()
    {
        var ran = new List<string>();
        // The first run queues "next frame" behind the other two, then stops at the exception. The
        // second run finds "after the failure" still waiting, followed by "next frame".
        queue.Enqueue(() => queue.Enqueue(() => ran.Add("next frame")));
        queue.Enqueue(() => throw new InvalidOperationException("boom"));
        queue.Enqueue(() => ran.Add("after the failure"));

        Assert.Throws<InvalidOperationException>(queue.RunPending);
        Assert.Empty(ran);
        queue.RunPending();

        Assert.Equal(["after the failure", "next frame"], ran);
    }
}
