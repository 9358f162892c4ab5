using System.Diagnostics;

namespace Hexpop.Tests.Sound;

/// <summary>
/// A PulseAudio server of the test's own, with one silent sink "null" whose monitor can be
/// recorded. Everything it touches lies in a private folder: its runtime folder (the socket), its
/// home and configuration; the game and the recorder reach it through <see cref="Environment"/>
/// only, so the player's own sound server is never used.
/// </summary>
public sealed class PrivateSoundServer : IDisposable
{
    readonly string runtimeDir;
    bool stopped;

    PrivateSoundServer(string dir)
    {
        runtimeDir = Path.Combine(dir, "run");
        var home = Path.Combine(dir, "home");
        Directory.CreateDirectory(home);
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException("PulseAudio servers are for Linux");
        Directory.CreateDirectory(runtimeDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Environment = new Dictionary<string, string>
        {
            ["XDG_RUNTIME_DIR"] = runtimeDir,
            ["PULSE_SERVER"] = "unix:" + Path.Combine(runtimeDir, "pulse", "native"),
            ["HOME"] = home,
            ["XDG_CONFIG_HOME"] = Path.Combine(home, ".config"),
        };
    }

    /// <summary>What a child process needs to play through (or record from) this server and no other.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>Starts a server in <paramref name="dir"/> and waits until it answers.</summary>
    public static PrivateSoundServer Start(string dir)
    {
        var server = new PrivateSoundServer(dir);
        // The socket sits in a folder only we can enter, so it needs no cookie; a server left behind
        // by a test run that was killed ends itself two minutes after its last client. It asks for
        // real-time scheduling (granted where it may have it) so that a machine busy with other work
        // still hears what the game plays in time, as a desktop's sound server does.
        var (code, _, errors) = server.Tool("pulseaudio", "-n", "--daemonize=yes", "--exit-idle-time=120", "--use-pid-file=yes",
            "--high-priority=yes", "--realtime=yes",
            "-L", "module-null-sink sink_name=null", "-L", "module-native-protocol-unix auth-anonymous=1");
        if (code != 0) throw new InvalidOperationException($"pulseaudio did not start ({code}): {errors}");
        for (int i = 0; i < 100 && server.Tool("pactl", "info").Code != 0; i++) Thread.Sleep(100);
        if (server.Tool("pactl", "info").Code != 0) throw new InvalidOperationException("the private pulseaudio server does not answer");
        return server;
    }

    /// <summary>
    /// Starts recording what the sink plays, as 16-bit stereo at 44 100 Hz, into <paramref name="path"/>,
    /// and waits until the sink plays in short steps.
    /// </summary>
    /// <remarks>
    /// A null sink that nobody asks for a short delay mixes two seconds ahead and sleeps: a player
    /// that connects meanwhile is first taken when it wakes, up to two seconds late (and its first
    /// sounds with it), and the silence mixed ahead is taken back from the recording. A recorder
    /// that asks for 20 ms keeps the sink mixing in 20 ms steps, as a desktop's sound card does
    /// while it plays: a new player is heard at once, and the recording keeps every moment.
    /// </remarks>
    public SoundRecorder Record(string path)
    {
        var start = Start("parecord", "--device=null.monitor", "--raw", "--format=s16le", $"--rate={Recording.Rate}", "--channels=2",
            $"--latency-msec={RecorderLatencyMs}", path);
        var recorder = new SoundRecorder(Process.Start(start) ?? throw new InvalidOperationException("parecord did not start"), path);
        // The recorder is connected once the server lists it; what plays before that is not on the record.
        for (int i = 0; i < 100 && Tool("pactl", "list", "short", "source-outputs").Output.Trim().Length == 0; i++) Thread.Sleep(50);
        // The sink takes the short delay when its long sleep ends: from then on the recording grows at every look.
        for (int i = 0, growing = 0; i < 100 && growing < 4; i++)
        {
            long before = Length(path);
            Thread.Sleep(50);
            growing = Length(path) > before ? growing + 1 : 0;
        }
        return recorder;
    }

    const int RecorderLatencyMs = 20;

    static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Stops the server (also mid-game: the device disappears under the game).</summary>
    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        if (Tool("pulseaudio", "--kill").Code == 0) return;
        var pidFile = Path.Combine(runtimeDir, "pulse", "pid");
        if (File.Exists(pidFile) && int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid))
            try { Process.GetProcessById(pid).Kill(); } catch (ArgumentException) { } catch (InvalidOperationException) { }
    }

    public void Dispose() => Stop();

    ProcessStartInfo Start(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (key, value) in Environment) start.Environment[key] = value;
        return start;
    }

    (int Code, string Output, string Errors) Tool(string tool, params string[] args)
    {
        using var process = Process.Start(Start(tool, args)) ?? throw new InvalidOperationException($"{tool} did not start");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, "", $"{tool} did not end");
        }
        return (process.ExitCode, output.Result, errors.Result);
    }
}
