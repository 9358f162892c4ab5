using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// A profile whose lock cannot be taken because of the lock file (root's after one run as root, or
/// read-only) or a setting that switches file locking off: every command says so and exits 1 without
/// writing, as for a profile another game holds; the window says it in its notice window. The lock
/// file is made read-only and the game run without root's power over file modes (setpriv), so the
/// case is the player's even where the tests run as root.
/// </summary>
public sealed class UnlockableProfileTests : IDisposable
{
    const string Saved = "{\"Gems\": 12, \"Lauched\": 1}";
    const string OldHolder = "hexpop window, process 1, since 2026-01-01 12:00:00\n";
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-unlockable-").FullName;

    string Profile => Path.Combine(dir, "profile.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var cause in new[] { "read-only lock file", "file locking switched off" })
            foreach (var command in new[] { "play", "script", "soak", "reset-profile" })
                data.Add(cause, command);
        return data;
    }

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public void A_command_that_cannot_lock_the_profile_says_why_and_exits_1_without_writing(string cause, string command)
    {
        var before = Lay(cause);
        var script = Path.Combine(dir, "..", Path.GetFileName(dir) + ".hexpop");
        File.WriteAllText(script, "wait 1\n");
        try
        {
            string[] args = command switch
            {
                "play" => ["play", "--level", "1", "--profile", Profile],
                "script" => ["script", script, "--profile", Profile],
                "soak" => ["soak", "--levels", "1", "--profile", Profile],
                _ => ["reset-profile", "--yes", "--profile", Profile],
            };
            var (code, _, errors) = HexpopProcess.Run(args, virtualScreen: false, environment: Setting(cause), fileModesApply: true);

            Assert.True(code == 1, $"exit {code}: {errors}");
            Assert.Contains(Expected(cause), errors);
            Assert.Equal(before, Listing());
        }
        finally
        {
            File.Delete(script);
        }
    }

    [WindowTheory]
    [InlineData("read-only lock file")]
    [InlineData("file locking switched off")]
    public void The_window_shows_why_in_its_notice_window_and_exits_1_without_writing(string cause)
    {
        var before = Lay(cause);
        var png = Path.Combine(dir, "..", Path.GetFileName(dir) + ".png");
        try
        {
            var (code, _, errors) = HexpopProcess.Run(["--profile", Profile, "--no-audio", "--screenshot", png, "--frames", "3"],
                virtualScreen: true, environment: Setting(cause), fileModesApply: true);

            Assert.True(code == 1, $"exit {code}: {errors}");
            Assert.Contains(Expected(cause), errors);
            Assert.Equal(before, Listing());
            var picture = PngPixels.Read(png);
            Assert.True(picture.DistinctColours() > 20, $"{picture.DistinctColours()} colours in the notice");
        }
        finally
        {
            File.Delete(png);
        }
    }

    /// <summary>The profile, and for a read-only lock file the lock of an earlier run; what the folder holds then.</summary>
    string[] Lay(string cause)
    {
        File.WriteAllText(Profile, Saved);
        if (cause == "read-only lock file" && !OperatingSystem.IsWindows())
        {
            File.WriteAllText(Profile + ".lock", OldHolder);
            File.SetUnixFileMode(Profile + ".lock", UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }
        return Listing();
    }

    static Dictionary<string, string?> Setting(string cause) =>
        cause == "file locking switched off" ? new() { [ProfileLock.LockingSwitch] = "1" } : new();

    string Expected(string cause) => cause == "file locking switched off"
        ? $"file locking is switched off ({ProfileLock.LockingSwitch}), so this game cannot make sure it is the only one playing on the profile '{Profile}'"
        : $"the profile's lock '{Profile}.lock' cannot be opened for writing (Permission denied): its owner or its mode keeps this game from locking the profile '{Profile}'";

    /// <summary>Every entry of the folder with what it holds.</summary>
    string[] Listing() =>
        Directory.GetFileSystemEntries(dir).Order().Select(p => $"{p}: {File.ReadAllText(p)}").ToArray();
}
