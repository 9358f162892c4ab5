/*
 * Runs the game as a child process to see how it takes, respects and gives up the lock on a
 * profile. A test either starts a window and learns its process id through Holders, or takes the
 * lock itself with ProfileLock. It then judges exit codes, error text and the files left in its
 * folder. That folder is new for each test case, so no lock or save carries over.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>The window run and its profile: one game at a time, and a signal ends it as its close button does.</summary>
public sealed class WindowProfileTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-window-profile-").FullName;
    string Profile => Path.Combine(dir, "profile.json");

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowTheory]
    [InlineData(Holders.Terminate)]
    [InlineData(Holders.Interrupt)]
    [InlineData(Holders.Hangup)]
    public void A_signal_ends_the_window_with_the_quit_save_and_meanwhile_no_second_game_plays_on_its_profile(int signal)
    {
        using var window = HexpopProcess.Start(["--profile", Profile, "--no-audio", "--scene", "map"], virtualScreen: true, signalsAtDefault: true);
        // Waiting for the lock, and not just for the start, makes sure the second game meets a
        // held profile. The id comes from the lock file, so the signal reaches the holder itself.
        int pid = Holders.WaitFor(Profile, "hexpop window", window);

        var (code, _, errors) = HexpopProcess.Run(["play", "--level", "1", "--profile", Profile], virtualScreen: false);
        Assert.True(code == 1, errors);
        Assert.Contains($"is in use by another game (hexpop window, process {pid}, since ", errors);

        Holders.Signal(pid, signal);
        // The exit must come before the profile is opened below, because the keys checked there
        // are written on the way out.
        var (exit, _, windowErrors) = window.Finish();
        Assert.True(exit == 0, $"exit {exit}: {windowErrors}");
        // The first launch saved the profile; only the way out of the scene writes the exit date.
        var saved = KeyValueStore.Open(Profile);
        Assert.True(saved.HasKey("DateOfExit") && saved.HasKey("RestLifeTimer"), string.Join(", ", saved.Keys));
        // Taking the lock anew proves that the ended window no longer holds it.
        using var free = ProfileLock.Acquire(ProfilePaths.Of(Profile), "the test");
        Assert.True(free.Held);
    }

    [WindowFact]
    public void A_second_window_on_a_held_profile_says_so_in_the_window_and_exits_1_without_writing()
    {
        File.WriteAllText(Profile, "{\"Gems\": 12}");
        var png = Path.Combine(dir, "notice.png");
        // The test process is the holder here, under a window's name, so the message must carry
        // this process's own id.
        using var held = ProfileLock.Acquire(ProfilePaths.Of(Profile), "hexpop window");

        var (code, _, errors) = HexpopProcess.Run(
            ["--profile", Profile, "--no-audio", "--screenshot", png, "--frames", "3"], virtualScreen: true);

        Assert.True(code == 1, $"exit {code}: {errors}");
        Assert.Contains($"is in use by another game (hexpop window, process {Environment.ProcessId}, since ", errors);
        Assert.Equal("{\"Gems\": 12}", File.ReadAllText(Profile));
        // The lock file belongs to the holder above; any further file, such as a backup or a
        // temporary one, would mean the refused window wrote. Sorting makes the comparison
        // independent of the listing order.
        Assert.Equal(new[] { Profile, Profile + ".lock" }, Directory.GetFiles(dir).Where(f => f != png).Order());
        // The notice is text on a plain background: its title colour is there, and the edges of letters.
        var picture = PngPixels.Read(png);
        Assert.True(picture.DistinctColours() > 20, $"{picture.DistinctColours()} colours in the notice");
    }

    [Fact]
    public void Without_a_usable_home_the_window_names_the_profile_option_and_exits_2()
    {
        // With no display either, the complaint about the home folder has to come before any
        // attempt to open a window. Its code 2 differs from the 1 of a held profile.
        var (code, _, errors) = HexpopProcess.Run(["--no-audio"], virtualScreen: false, withoutDisplay: true,
            environment: new Dictionary<string, string?> { ["HOME"] = Path.Combine(dir, "no-such-home"), ["XDG_DATA_HOME"] = null });

        Assert.True(code == 2, $"exit {code}: {errors}");
        Assert.Contains("neither XDG_DATA_HOME nor HOME", errors);
        Assert.Contains("--profile PATH", errors);
        // The game must not create the missing home by itself.
        Assert.False(Directory.Exists(Path.Combine(dir, "no-such-home")));
    }
}
