using System.Diagnostics;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>Runs the built <c>hexpop</c> (copied next to the tests) as a child process, optionally under xvfb-run.</summary>
public static class HexpopProcess
{
    public const string VirtualScreen = "-screen 0 1080x1920x24";

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static string? XvfbRun() => FindOnPath("xvfb-run");

    /// <summary>Runs hexpop with <paramref name="args"/>; returns the exit code and both outputs.</summary>
    public static (int Code, string Output, string Errors) Run(IEnumerable<string> args, bool virtualScreen, bool withoutDisplay = false,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "hexpop.dll");
        var start = new ProcessStartInfo(virtualScreen ? XvfbRun() ?? "xvfb-run" : DotnetHost())
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (virtualScreen)
            foreach (var a in new[] { "-a", "-s", VirtualScreen, DotnetHost() }) start.ArgumentList.Add(a);
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"could not start {start.FileName}");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"hexpop {string.Join(' ', args)} did not end");
        }
        return (process.ExitCode, output.Result, errors.Result);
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
