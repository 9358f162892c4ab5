using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Headless;

/// <summary>A stop signal ends `hexpop script` between two frames as a quit does: the profile is written back first.</summary>
public sealed class ScriptSignalTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-script-signal-").FullName;

    string Profile => Path.Combine(dir, "profile.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Three lives of five on the map: the life timer adds one after 300 s of game time and saves at
    /// once (the first save, which makes the backup), while the exit date is written only on the way
    /// out. The script would run on for hours of game time.
    /// </summary>
    [LinuxTheory]
    [InlineData(Holders.Terminate)]
    [InlineData(Holders.Interrupt)]
    [InlineData(Holders.Hangup)]
    public void A_signalled_script_saves_the_profile_as_a_quit_does_and_exits_128_and_the_signal(int signal)
    {
        File.WriteAllText(Profile, "{\"Lauched\": 1, \"Gems\": 50, \"Lifes\": 3, \"RestLifeTimer\": 300.0, \"DateOfExit\": \"\", \"Music\": 1, \"Sound\": 1}");
        var script = Path.Combine(dir, "map.hexpop");
        File.WriteAllLines(script, new[] { "click PlayMain/Image/Play", "wait 6", "expect-scene map" }.Concat(Enumerable.Repeat("wait 600", 200)));
        using var run = HexpopProcess.Start(["script", script, "--profile", Profile], virtualScreen: false, signalsAtDefault: true);
        int pid = Holders.WaitFor(Profile, "hexpop script", run);
        WaitForTheBackup(run);

        Holders.Signal(pid, signal);
        var (code, _, errors) = run.Finish();

        Assert.True(code == 128 + signal, $"exit {code}: {errors}");
        Assert.Contains($"hexpop script: stopped by a signal at {script}:", errors);
        var saved = KeyValueStore.Open(Profile);
        // The quit's save: the exit date, which no save in play writes.
        Assert.NotEqual("", saved.GetString("DateOfExit"));
        Assert.InRange(saved.GetInt("Lifes"), 4, 5);
    }

    void WaitForTheBackup(HexpopProcess.Running run)
    {
        var limit = DateTime.UtcNow + HexpopProcess.HangLimit;
        while (!File.Exists(Profile + ".bak"))
        {
            if (run.HasExited) Assert.Fail($"the script ended first: {run.Finish()}");
            Assert.True(DateTime.UtcNow < limit, "the life timer never saved");
            Thread.Sleep(20);
        }
    }
}
