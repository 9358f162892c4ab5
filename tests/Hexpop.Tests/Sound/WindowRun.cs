using System.Diagnostics;
using System.Numerics;
using Hexpop.Tests.Desktop;

namespace Hexpop.Tests.Sound;

/// <summary>
/// The game's window under a virtual screen of its own, playing through a given sound server, with
/// its sound log and profile in a test folder; the pointer and keys are driven as a player's through
/// xdotool.
/// </summary>
public sealed class WindowRun : IDisposable
{
    readonly Process process;
    readonly string displayFile;
    readonly Task<string> errors;
    readonly Dictionary<string, string> display = new();
    string? window;
    bool ended;

    WindowRun(Process process, string displayFile, string logPath, string profilePath)
    {
        this.process = process;
        this.displayFile = displayFile;
        LogPath = logPath;
        ProfilePath = profilePath;
        errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public string LogPath { get; }
    public string ProfilePath { get; }
    /// <summary>What the run printed on standard error (call once it ended).</summary>
    public string Errors => errors.Wait(TimeSpan.FromSeconds(10)) ? errors.Result : "";
    public List<SoundLogLine> Log => SoundLogLine.ReadAll(LogPath);

    /// <summary>Starts hexpop with <paramref name="args"/> and waits for its window.</summary>
    public static WindowRun Start(string dir, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        for (int attempt = 1; ; attempt++)
        {
            var run = TryStart(dir, environment, args);
            // Two virtual screens started at once may pick the same display number: one of them then fails at once.
            if (run.WaitForWindow() || attempt == 3) return run;
            run.Dispose();
        }
    }

    static WindowRun TryStart(string dir, IReadOnlyDictionary<string, string> environment, string[] args)
    {
        var displayFile = Path.Combine(dir, "display.txt");
        File.Delete(displayFile);
        var start = new ProcessStartInfo(HexpopProcess.XvfbRun() ?? "xvfb-run")
        {
            UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true,
        };
        string log = Path.Combine(dir, "sound.log"), profile = Path.Combine(dir, "profile.json");
        // A fixed script: it notes the virtual screen's display for xdotool, then becomes the game.
        string[] wrapper = ["-a", "-s", HexpopProcess.VirtualScreen, "sh", "-c", "printf '%s\\n%s\\n' \"$DISPLAY\" \"$XAUTHORITY\" > \"$0\"; exec \"$@\"", displayFile];
        string[] game = [HexpopProcess.DotnetHost(), Path.Combine(AppContext.BaseDirectory, "hexpop.dll"), "--profile", profile, "--sound-log", log];
        foreach (var a in wrapper.Concat(game).Concat(args)) start.ArgumentList.Add(a);
        foreach (var (key, value) in environment) start.Environment[key] = value;
        return new WindowRun(Process.Start(start) ?? throw new InvalidOperationException("xvfb-run did not start"), displayFile, log, profile);
    }

    bool WaitForWindow()
    {
        var until = DateTime.UtcNow.AddMinutes(2);
        while (DateTime.UtcNow < until && !process.HasExited)
        {
            if (display.Count == 0 && File.Exists(displayFile) && File.ReadAllLines(displayFile) is [var d, var auth, ..] && d.Length > 0)
            {
                display["DISPLAY"] = d;
                display["XAUTHORITY"] = auth;
            }
            if (display.Count > 0 && Xdotool("search", "--name", "^Hexpop$") is { Length: > 0 } found)
            {
                window = found.Split('\n')[0].Trim();
                return true;
            }
            Thread.Sleep(200);
        }
        return false;
    }

    /// <summary>Waits until the sound log satisfies <paramref name="condition"/>; false when the cap passed or the game ended first.</summary>
    public bool WaitForLog(Func<List<SoundLogLine>, bool> condition, TimeSpan cap)
    {
        var until = DateTime.UtcNow + cap;
        while (DateTime.UtcNow < until)
        {
            if (condition(Log)) return true;
            if (process.HasExited) return false;
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>A press and release with the left button at a point of the window (pixels from its top left), as a player clicks.</summary>
    public void Click(Vector2 at)
    {
        Xdotool("mousemove", "--window", Window, ((int)at.X).ToString(), ((int)at.Y).ToString());
        Thread.Sleep(50);
        // Held a little: a press and release within one frame would not be seen.
        Xdotool("mousedown", "1");
        Thread.Sleep(120);
        Xdotool("mouseup", "1");
    }

    /// <summary>Holds a key down for a moment (xdotool's key name, "w").</summary>
    public void HoldKey(string key)
    {
        Xdotool("windowfocus", Window);
        Xdotool("keydown", key);
        Thread.Sleep(250);
        Xdotool("keyup", key);
    }

    /// <summary>Waits for the game to end by itself; its exit code, or null when it is still running after the cap.</summary>
    public int? WaitForExit(TimeSpan cap) => process.WaitForExit(cap) ? process.ExitCode : null;

    string Window => window ?? throw new InvalidOperationException("the game's window never appeared");

    string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (key, value) in display) start.Environment[key] = value;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = tool.StandardOutput.ReadToEndAsync();
        _ = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(30))) tool.Kill();
        return output.Result;
    }

    /// <summary>Ends the game (and its virtual screen) if it still runs.</summary>
    public void Dispose()
    {
        if (ended) return;
        ended = true;
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.WaitForExit(TimeSpan.FromSeconds(30));
        process.Dispose();
    }
}
