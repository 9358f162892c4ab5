using Hexpop.Engine;

namespace Hexpop.Game.Replays;

/// <summary>The window's recording: every level played is kept in the replays folder beside the profile (a throw-away profile keeps it in the game alone).</summary>
public static class LevelRecording
{
    /// <summary>Records the levels of <paramref name="runtime"/> into its profile's replays folder.</summary>
    public static LevelRecorder Attach(Runtime runtime) => LevelRecorder.Attach(runtime, replay =>
    {
        runtime.MakeCurrent();
        if (ReplayFolder.Current is not { } folder) return;
        if (ReplayFolder.Keep(folder, replay, ExitDate.Clock()) is { } problem) Console.Error.WriteLine($"hexpop: {problem}");
    });
}
