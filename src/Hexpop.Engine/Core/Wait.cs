namespace Hexpop.Engine;

/// <summary>
/// What a timed sequence may wait for. Every wait lasts at least until the next frame, except the
/// end-of-frame wait, which resumes at the end of the current frame (of the next one when asked for
/// during the end of a frame), and the physics-step wait, which resumes after the next physics step.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume in the next frame.</summary>
    public static readonly Wait NextFrame = new NextFrameWait();
    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();
    /// <summary>Resume after the next physics step.</summary>
    public static readonly Wait FixedStep = new FixedStepWait();

    /// <summary>Resume once <paramref name="seconds"/> of game time have passed, and not before the next frame.</summary>
    public static Wait Seconds(float seconds) => SecondsWait.Of(seconds, false);

    /// <summary>Like <see cref="Seconds"/> but on the clock that the time scale does not slow (paused dialogs).</summary>
    public static Wait RealSeconds(float seconds) => SecondsWait.Of(seconds, true);
}

internal sealed class NextFrameWait : Wait { }
internal sealed class EndOfFrameWait : Wait { }
internal sealed class FixedStepWait : Wait { }
internal sealed class SecondsWait(float seconds, bool unscaled) : Wait
{
    // Sequences wait for the same few durations again and again (a pause per step of a flight, a
    // timer): the waits are kept, so a running sequence makes no garbage. Random durations would fill
    // the cache, so it stops growing at a size that only they reach.
    const int MostKept = 256;
    static readonly Dictionary<(float, bool), SecondsWait> Kept = new(MostKept);

    public float Duration { get; } = seconds;
    public bool Unscaled { get; } = unscaled;

    public static SecondsWait Of(float seconds, bool unscaled)
    {
        lock (Kept)
        {
            if (Kept.TryGetValue((seconds, unscaled), out var wait)) return wait;
            wait = new SecondsWait(seconds, unscaled);
            if (Kept.Count < MostKept) Kept.Add((seconds, unscaled), wait);
            return wait;
        }
    }
}
