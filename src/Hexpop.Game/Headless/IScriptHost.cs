namespace Hexpop.Game.Headless;

/// <summary>Where a step script runs: headless, or in the window (which can also take screenshots).</summary>
public interface IScriptHost
{
    Runtime Runtime { get; }
    /// <summary>Seconds of one frame.</summary>
    float FrameTime { get; }
    /// <summary>Runs one frame.</summary>
    void Step();
    /// <summary>Writes a picture of the window to <paramref name="path"/>; null when done, else why not.</summary>
    string? Screenshot(string path);
}

/// <summary>Runs a script without a window on a fixed frame clock.</summary>
public sealed class HeadlessScriptHost(HeadlessHost host) : IScriptHost
{
    public Runtime Runtime => host.Runtime;
    public float FrameTime => host.FrameTime;
    public void Step() => host.Step();
    public string? Screenshot(string path) => "screenshot needs the window (run the script with --window)";
}
