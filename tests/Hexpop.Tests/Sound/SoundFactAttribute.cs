using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Sound;

/// <summary>
/// A test that records the game's window through a private sound server: skipped when the tools
/// are missing, except in CI, where it must run (.ci/run installs them).
/// </summary>
public sealed class SoundFactAttribute : FactAttribute
{
    public static readonly string[] Tools = ["pulseaudio", "pactl", "parecord", "xvfb-run", "xdotool"];

    public SoundFactAttribute()
    {
        var missing = Tools.Where(t => !OnPath(t)).ToList();
        if (!OperatingSystem.IsLinux()) Skip = "the sound test records through a PulseAudio server, on Linux";
        else if (!HexpopProcess.InCi && missing.Count > 0)
            Skip = $"{string.Join(", ", missing)} not installed (apt-get install pulseaudio pulseaudio-utils xvfb xauth xdotool)";
    }

    static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(dir => File.Exists(Path.Combine(dir, name)));
}
