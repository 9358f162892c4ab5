using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// Pictures painted in the background go one at a time; a picture the window needs before its turn
/// is painted by the window itself, never waiting behind the queue, and every picture is painted once.
/// </summary>
public sealed class BackgroundPaintTests
{
    /// <summary>Generous: only a hang (the window waiting behind a stuck queue) gets anywhere near it.</summary>
    static readonly TimeSpan Cap = TimeSpan.FromSeconds(60);

    static Sprite Counted(string name, int[] paints, int index, ManualResetEventSlim? gate = null, ManualResetEventSlim? started = null) =>
        new(name, 2, 2, 100f, () => new byte[16], resolution =>
        {
            started?.Set();
            gate?.Wait(Cap);
            Interlocked.Increment(ref paints[index]);
            return new SpritePicture(2, 2, resolution);
        });

    [Fact]
    public async Task A_picture_needed_now_is_painted_at_once_behind_a_stuck_queue_and_each_is_painted_once()
    {
        var paints = new int[3];
        using var gate = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var stuck = new BackgroundPaint(Counted("stuck", paints, 0, gate, started), 1f);
        var queued = new BackgroundPaint(Counted("queued", paints, 1), 1.5f);
        var later = new BackgroundPaint(Counted("later", paints, 2), 2f);
        Assert.True(started.Wait(Cap), "the background never started the first picture");

        // The queue is held by the first picture: the window's own painting of the second must not wait for it.
        var needed = Task.Run(queued.Take);
        bool took = await Task.WhenAny(needed, Task.Delay(Cap)) == needed;
        gate.Set();
        Assert.True(took, "the window waited behind the queue for a picture it needed");
        using (var picture = await needed)
            Assert.Equal(1.5f, picture.Resolution);

        using (var first = stuck.Take()) Assert.Equal(1f, first.Resolution);
        using (var third = later.Take()) Assert.Equal(2f, third.Resolution);
        Assert.True(SpinWait.SpinUntil(() => queued.IsCompleted, Cap));
        Assert.Equal(new[] { 1, 1, 1 }, paints);
    }

    [Fact]
    public void An_abandoned_picture_is_let_go_whether_or_not_its_painting_began()
    {
        var paints = new int[2];
        using var gate = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var running = new BackgroundPaint(Counted("running", paints, 0, gate, started), 1f);
        var waiting = new BackgroundPaint(Counted("waiting", paints, 1), 1f);
        Assert.True(started.Wait(Cap));

        waiting.Abandon();
        gate.Set();
        running.Abandon();

        Assert.True(SpinWait.SpinUntil(() => waiting.IsCompleted && running.IsCompleted, Cap));
        Assert.Equal(new[] { 1, 0 }, paints);
    }
}
