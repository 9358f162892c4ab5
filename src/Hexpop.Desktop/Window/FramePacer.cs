using System.Diagnostics;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The window's frame clock: measures each frame's length and sleeps out the rest of the frame
/// (no busy waiting, so a window with nothing to draw costs next to nothing). Deadlines follow one
/// another at the frame rate; a frame that ran late starts the count afresh.
/// </summary>
internal sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double last, next;

    /// <summary>Seconds since the previous call (the length of the frame that just ended).</summary>
    public float Tick()
    {
        double now = clock.Elapsed.TotalSeconds;
        float length = (float)(now - last);
        last = now;
        return length;
    }

    /// <summary>Sleeps until the next frame is due at <paramref name="framesPerSecond"/> (0 or less: no wait).</summary>
    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;
        double period = 1.0 / framesPerSecond, now = clock.Elapsed.TotalSeconds;
        next += period;
        if (next < now - period) next = now;
        double wait = next - now;
        if (wait > 0) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }
}
