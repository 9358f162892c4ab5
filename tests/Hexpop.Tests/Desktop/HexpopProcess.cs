using System.Diagnostics;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// Runs the built <c>hexpop</c> (copied next to the tests), or a published one, as a child process,
/// optionally under xvfb-run.
/// </summary>
public static class HexpopProcess
{
    public const string VirtualScreen = "-screen 0 1080x1920x24";

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? XvfbRun() => FindOnPath("xvfb-run");

    /// <summary>
    /// A published hexpop to run instead of the build beside the tests (HEXPOP_EXE, set by CI for a
    /// second run of the window tests), or null.
    /// </summary>
    public static string? Published =>
        Environment.GetEnvironmentVariable("HEXPOP_EXE") is { Length: > 0 } exe ? Path.GetFullPath(exe) : null;

    /// <summary>
    /// A generous wait for a hexpop run to end: far beyond any run of the suite on a machine whose
    /// every core is busy, so it only ends a run that hangs.
    /// </summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Runs hexpop with <paramref name="args"/> (and <paramref name="environment"/> added); returns the exit code and both outputs.
    /// With <paramref name="fileModesApply"/> a run as root gives up root's power to pass by file modes
    /// (setpriv drops CAP_DAC_OVERRIDE), so that a file's owner and mode keep it out as they keep out a player.
    /// </summary>
    /// <param name="input">Given, the run's standard input: this text, then its end.</param>
    public static (int Code, string Output, string Errors) Run(IEnumerable<string> args, bool virtualScreen, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string?>? environment = null, bool fileModesApply = false, string? input = null)
    {
        using var running = Start(args, virtualScreen, withoutDisplay, environment, fileModesApply: fileModesApply, input: input);
        return running.Finish();
    }

    /// <summary>Whether this test run is root, for whom file modes stop nothing.</summary>
    public static bool AsRoot => OperatingSystem.IsLinux() && geteuid() == 0;

    [System.Runtime.InteropServices.DllImport("libc.so.6")]
    static extern uint geteuid();

    /// <summary>
    /// Starts hexpop with <paramref name="args"/> (an environment value of null removes the variable).
    /// With <paramref name="signalsAtDefault"/> it starts with every signal at its default handling: a
    /// test run started in the background of a script ignores Ctrl-C, and its children would too.
    /// </summary>
    public static Running Start(IEnumerable<string> args, bool virtualScreen, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string?>? environment = null, bool signalsAtDefault = false, bool fileModesApply = false, string? input = null)
    {
        var command = new List<string>();
        if (fileModesApply && AsRoot) command.AddRange([FindOnPath("setpriv") ?? "setpriv", "--bounding-set=-dac_override,-dac_read_search", "--inh-caps=-all", "--"]);
        if (signalsAtDefault) command.AddRange(["env", "--default-signal"]);
        string? authority = null;
        if (virtualScreen) command.AddRange(VirtualScreenCommand(out authority));
        command.AddRange(Command().Concat(args));
        var start = Start(command[0], command.Skip(1));
        // The game speaks the machine's language in its window: a test's window speaks English unless it asks for another.
        foreach (var locale in new[] { "LC_ALL", "LC_MESSAGES", "LANG" }) start.Environment.Remove(locale);
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        start.RedirectStandardInput = input != null;
        var running = new Running(start, string.Join(' ', args), authority);
        if (input != null) running.Type(input);
        return running;
    }

    /// <summary>Runs hexpop with <paramref name="args"/> under another command (<c>setpriv ...</c>) that runs it in turn.</summary>
    public static (int Code, string Output, string Errors) RunUnder(IEnumerable<string> wrapper, IEnumerable<string> args)
    {
        var command = wrapper.Concat(Command()).Concat(args).ToList();
        using var running = new Running(Start(command[0], command.Skip(1)), string.Join(' ', args));
        return running.Finish();
    }

    /// <summary>
    /// Runs a shell script under a virtual screen, with the hexpop command line (the executable and
    /// <paramref name="args"/>) as its arguments ("$@"), so the script can start the game and look at
    /// its window from outside.
    /// </summary>
    public static (int Code, string Output, string Errors) RunBeside(string script, IEnumerable<string> args)
    {
        var xvfb = VirtualScreenCommand(out var authority);
        var start = Start(xvfb[0], xvfb.Skip(1).Concat(new[] { "sh", "-c", script, "sh" }).Concat(Command()).Concat(args));
        using var running = new Running(start, "sh -c script " + string.Join(' ', args), authority);
        return running.Finish();
    }

    /// <summary>
    /// xvfb-run with an X authority file of the run's own, removed with the run: without one, xvfb-run
    /// makes a temporary folder and removes it while its server still runs, which now and then fails
    /// and turns the run's exit code into 5.
    /// </summary>
    static string[] VirtualScreenCommand(out string authority)
    {
        authority = Path.Combine(Path.GetTempPath(), "hexpop-xauth-" + Guid.NewGuid().ToString("N"));
        return [XvfbRun() ?? "xvfb-run", "-a", "-f", authority, "-s", VirtualScreen];
    }

    /// <summary>The same start as a command the game itself runs (the editor's calibration starts its child with it).</summary>
    public static Hexpop.Game.Headless.HexpopCommand GameCommand()
    {
        var command = Command().ToList();
        return new Hexpop.Game.Headless.HexpopCommand(command[0], command.Skip(1).ToList());
    }

    /// <summary>The published executable, or the dotnet host with the hexpop built beside the tests.</summary>
    static IEnumerable<string> Command() =>
        Published is { } exe ? new[] { exe } : new[] { DotnetHost(), Path.Combine(AppContext.BaseDirectory, "hexpop.dll") };

    static ProcessStartInfo Start(string file, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        // A published build carries its own runtime: nothing may point it at the SDK's.
        if (Published != null)
            foreach (var name in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToArray())
                start.Environment.Remove(name);
        return start;
    }

    /// <summary>A hexpop process started by a test; killed if the test leaves it running.</summary>
    public sealed class Running : IDisposable
    {
        readonly Process process;
        readonly string what;
        readonly Task<string> output, errors;
        readonly string? authority;

        internal Running(ProcessStartInfo start, string what, string? authority = null)
        {
            process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {start.FileName}");
            this.what = what;
            this.authority = authority;
            output = process.StandardOutput.ReadToEndAsync();
            errors = process.StandardError.ReadToEndAsync();
        }

        public bool HasExited => process.HasExited;

        /// <summary>Writes <paramref name="text"/> to the run's standard input and closes it; a run that ends without reading it (a refusal at once) leaves it unread.</summary>
        internal void Type(string text)
        {
            try
            {
                process.StandardInput.Write(text);
                process.StandardInput.Close();
            }
            catch (IOException) when (process.WaitForExit(HangLimit))
            {
                try { process.StandardInput.Dispose(); } catch (IOException) { }
            }
        }

        /// <summary>The process id: hexpop's own, unless it runs under xvfb-run.</summary>
        public int Pid => process.Id;

        /// <summary>Waits for the end (at most <see cref="HangLimit"/>); the exit code and both outputs.</summary>
        public (int Code, string Output, string Errors) Finish()
        {
            if (!process.WaitForExit(HangLimit))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"hexpop {what} did not end");
            }
            return (process.ExitCode, output.Result, errors.Result);
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.Dispose();
            // With the lock files xauth may leave beside it.
            if (authority != null)
                foreach (var file in new[] { authority, authority + "-c", authority + "-l", authority + "-n" }) File.Delete(file);
        }
    }

    // The dotnet driver names itself to the processes it starts; the test host may itself run under it.
    public static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}

/// <summary>
/// A test that needs a virtual screen (and any other X tools it names): skipped without them, except
/// in CI, where it must run.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(params string[] tools)
    {
        if (HexpopProcess.InCi) return;
        if (HexpopProcess.XvfbRun() == null) Skip = "xvfb-run is not installed (apt-get install xvfb xauth)";
        else if (tools.FirstOrDefault(t => HexpopProcess.FindOnPath(t) == null) is { } missing) Skip = $"{missing} is not installed (apt-get install x11-utils)";
    }
}

/// <summary>A test of the Linux window layer (how it fails without an X display).</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "only Linux windows need an X display";
    }
}

/// <summary>A table of cases about Linux files (FIFOs, /proc, statx).</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "the cases are Linux files";
    }
}

/// <summary>A table of cases that need a virtual screen; skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!HexpopProcess.InCi && HexpopProcess.XvfbRun() == null) Skip = "xvfb-run is not installed (apt-get install xvfb xauth)";
    }
}
