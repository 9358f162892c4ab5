using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// A sprite painted in the background. Background pictures are painted one at a time, each on one
/// thread, so the game's own threads and the sound server are never crowded out while the game
/// runs. A picture the window needs before its turn in that queue has come is painted by the window
/// itself, on every core, instead of waiting for the pictures queued before it.
/// </summary>
internal sealed class BackgroundPaint
{
    static readonly TaskScheduler OneAtATime =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ConcurrentScheduler;

    readonly Sprite sprite;
    readonly Task<SpritePicture?> task;
    int claimed;

    public BackgroundPaint(Sprite sprite, float resolution)
    {
        this.sprite = sprite;
        Resolution = resolution;
        task = Task.Factory.StartNew(PaintQueued, CancellationToken.None, TaskCreationOptions.None, OneAtATime);
    }

    public float Resolution { get; }

    public bool IsCompleted => task.IsCompleted;

    /// <summary>The picture: painted here and now if the background has not started it, else waited for.</summary>
    public SpritePicture Take()
    {
        if (Claim()) return sprite.Paint(Resolution);
        return task.GetAwaiter().GetResult()!;
    }

    /// <summary>Lets the picture go unseen (the window is closing), waiting for a painting under way.</summary>
    public void Abandon()
    {
        if (Claim()) return;
        try { task.GetAwaiter().GetResult()?.Dispose(); } catch (Exception) { }
    }

    bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    SpritePicture? PaintQueued()
    {
        if (!Claim()) return null;
        using var alone = Hexpop.Game.Art.Canvas.OnOneThread();
        return sprite.Paint(Resolution);
    }
}
