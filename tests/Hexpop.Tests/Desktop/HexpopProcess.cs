using System.Diagnostics;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>Runs the built <c>hexpop</c> (copied next to the tests) as a child process, optionally under xvfb-run.</summary>
public static class HexpopProcess
{
    public const string VirtualScreen = "-screen 0 1080x1920x24";

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? XvfbRun() => FindOnPath("xvfb-run");

    /// <summary>
    /// A generous wait for a hexpop run to end: far beyond any run of the suite on a machine whose
    /// every core is busy, so it only ends a run that hangs.
    /// </summary>
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(10);

    /// <summary>Runs hexpop with <paramref name="args"/>; returns the exit code and both outputs.</summary>
    public static (int Code, string Output, string Errors) Run(IEnumerable<string> args, bool virtualScreen, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        using var running = Start(args, virtualScreen, withoutDisplay, environment);
        return running.Finish();
    }

    /// <summary>
    /// Starts hexpop with <paramref name="args"/> (an environment value of null removes the variable).
    /// With <paramref name="signalsAtDefault"/> it starts with every signal at its default handling: a
    /// test run started in the background of a script ignores Ctrl-C, and its children would too.
    /// </summary>
    public static Running Start(IEnumerable<string> args, bool virtualScreen, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string?>? environment = null, bool signalsAtDefault = false)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "hexpop.dll");
        var command = new List<string>();
        if (signalsAtDefault) command.AddRange(["env", "--default-signal"]);
        if (virtualScreen) command.AddRange([XvfbRun() ?? "xvfb-run", "-a", "-s", VirtualScreen]);
        command.Add(DotnetHost());
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        foreach (var a in command.Skip(1)) start.ArgumentList.Add(a);
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        return new Running(Process.Start(start) ?? throw new InvalidOperationException($"could not start {start.FileName}"), string.Join(' ', args));
    }

    /// <summary>A hexpop process started by a test; killed if the test leaves it running.</summary>
    public sealed class Running : IDisposable
    {
        readonly Process process;
        readonly string what;
        readonly Task<string> output, errors;

        internal Running(Process process, string what)
        {
            this.process = process;
            this.what = what;
            output = process.StandardOutput.ReadToEndAsync();
            errors = process.StandardError.ReadToEndAsync();
        }

        public bool HasExited => process.HasExited;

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
        }
    }

    // The dotnet driver names itself to the processes it starts; the test host may itself run under it.
    static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
        var self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}

/// <summary>A test that needs a virtual screen: skipped without xvfb-run, except in CI, where it must run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!HexpopProcess.InCi && HexpopProcess.XvfbRun() == null) Skip = "xvfb-run is not installed (apt-get install xvfb xauth)";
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
