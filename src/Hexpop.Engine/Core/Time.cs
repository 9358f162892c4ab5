namespace Hexpop.Engine;

/// <summary>The clocks of one runtime, in seconds. Game code reads them through <see cref="Time"/>.</summary>
public sealed class GameClock
{
    /// <summary>Seconds of game time since the runtime started (slowed by the time scale).</summary>
    public float GameTime;
    /// <summary>Game time of the current frame.</summary>
    public float FrameTime;
    /// <summary>Seconds since start on the clock that the time scale does not slow.</summary>
    public float RealTime;
    public float RealFrameTime;
    public float TimeScale = 1f;
    public long FrameCount;
    /// <summary>Length of one physics step.</summary>
    public readonly float PhysicsStep = 0.02f;
}

/// <summary>The clock of the game running on the calling thread: game time, frame time, time scale, frame count.</summary>
public static class Time
{
    static GameClock Clock => Runtime.OnThisThread.Time;

    public static float GameTime => Clock.GameTime;
    public static float FrameTime => Clock.FrameTime;
    public static float RealTime => Clock.RealTime;
    public static float RealFrameTime => Clock.RealFrameTime;
    public static long FrameCount => Clock.FrameCount;
    public static float PhysicsStep => Clock.PhysicsStep;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = Math.Max(0, value);
    }
}
