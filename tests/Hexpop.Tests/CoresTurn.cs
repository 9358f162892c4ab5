namespace Hexpop.Tests;

/// <summary>
/// The recorded sound and the runs on every core take turns (<see cref="Collections.RecordedSound"/>,
/// <see cref="Collections.AllCores"/>): a test class of either holds the turn through a class fixture,
/// from before its first test to after its last, and a class of the other waits for it. The sound's
/// collection starts first, so it usually takes the first turn, while the short tests run beside it.
/// </summary>
public sealed class CoresTurn : IDisposable
{
    // The one turn of the test process.
    static readonly SemaphoreSlim Turn = new(1, 1);
    bool held;

    public CoresTurn()
    {
        Turn.Wait();
        held = true;
    }

    public void Dispose()
    {
        if (!held) return;
        held = false;
        Turn.Release();
    }
}
