using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Hexpop.Tests.Faults;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

public sealed class ProfileLockTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_held_profile_refuses_a_second_game_naming_the_holder_until_let_go()
    {
        var paths = ProfilePaths.Of(folder.Profile);
        using (var first = ProfileLock.Acquire(paths, "hexpop window"))
        {
            Assert.True(first.Held);
            var refused = Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(paths, "hexpop play"));
            Assert.StartsWith($"hexpop window, process {Environment.ProcessId}, since ", refused.Holder);
            Assert.Contains(folder.Profile, refused.Message);
            Assert.Contains(refused.Holder!, refused.Message);
            Assert.Throws<ProfileInUseException>(() => LockedProfile.Open(folder.Profile, "hexpop script"));
            // Refused before anything is read or written: no profile, no backup, no temporary file.
            Assert.Equal(new[] { paths.Lock }, Directory.GetFiles(folder.Root));
        }
        using var second = LockedProfile.Open(folder.Profile, "hexpop soak", folder.Reports.Add);
        Assert.True(second.Lock.Held);
        Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(paths, "hexpop window"));
    }

    [Fact]
    public void A_folder_that_takes_no_lock_file_leaves_the_run_unlocked_saying_so_once_and_its_saves_report()
    {
        var blocker = Path.Combine(folder.Root, "blocked");
        File.WriteAllText(blocker, "");
        using var profile = LockedProfile.Open(Path.Combine(blocker, "profile.json"), "hexpop play", folder.Reports.Add);
        Assert.False(profile.Lock.Held);
        var said = Assert.Single(folder.Reports);
        Assert.StartsWith($"hexpop play: no lock file can be made beside the profile '{blocker}/profile.json'", said);
        Assert.Contains("plays without its lock", said);
        profile.Store.SetInt("Gems", 1);
        Assert.False(profile.Store.Flush());
        Assert.False(profile.Store.Flush());
        Assert.Equal(2, folder.Reports.Count);
        Assert.StartsWith("Could not save the profile", folder.Reports[1]);
    }

    /// <summary>
    /// Whatever sits where the lock belongs and is no regular file of its own (a link to someone's file,
    /// a link to nowhere, a FIFO, a folder, a second name of another file) is refused, at once, and
    /// left as it is: nothing is opened through it, truncated or made at its end.
    /// </summary>
    [LinuxTheory]
    [InlineData("link to a file", "a symbolic link")]
    [InlineData("link to nowhere", "a symbolic link")]
    [InlineData("fifo", "a FIFO")]
    [InlineData("folder", "a folder")]
    [InlineData("hard link", "a file with more names than one")]
    public void A_lock_file_that_is_no_regular_file_of_its_own_is_refused_and_left_as_it_is(string kind, string says)
    {
        var paths = ProfilePaths.Of(folder.Profile);
        File.WriteAllText(folder.Profile, "{\"Gems\": 12}");
        var victim = Path.Combine(folder.Root, "someone's file");
        File.WriteAllText(victim, "precious");
        MakeLock(kind, paths.Lock, victim);

        var refused = Bounded(() => Assert.ThrowsAny<ProfileRefusedException>(() => LockedProfile.Open(folder.Profile, "hexpop window", folder.Reports.Add)));

        Assert.IsNotType<ProfileNotLockedException>(refused);
        Assert.Contains($"the profile's lock '{paths.Lock}' is {says}", refused.Message);
        Assert.Contains("remove it and start again", refused.Message);
        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.False(File.Exists(victim + ".nowhere"));
        Assert.Equal("{\"Gems\": 12}", File.ReadAllText(folder.Profile));
        Assert.Empty(folder.Reports);
    }

    /// <summary>A reset removes the lock file while it holds it: a game that opened the file just before locks the new one it finds, never the removed one.</summary>
    [Fact]
    public void A_lock_removed_by_a_reset_leaves_no_file_and_the_next_game_locks_anew()
    {
        var paths = ProfilePaths.Of(folder.Profile);
        var reset = ProfileLock.Acquire(paths, "hexpop reset-profile");
        reset.Remove();
        Assert.False(File.Exists(paths.Lock));

        using var game = ProfileLock.Acquire(paths, "hexpop window");
        Assert.True(game.Held);
        Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(paths, "hexpop play"));
        Assert.True(File.Exists(paths.Lock));
    }

    static void MakeLock(string kind, string path, string victim)
    {
        switch (kind)
        {
            case "link to a file": File.CreateSymbolicLink(path, victim); break;
            case "link to nowhere": File.CreateSymbolicLink(path, victim + ".nowhere"); break;
            case "hard link": Assert.Equal(0, link(victim, path)); break;
            default: OddFiles.Make(kind, path); break;
        }
    }

    static T Bounded<T>(Func<T> run)
    {
        var task = Task.Run(run);
        Assert.True(task.Wait(HexpopProcess.HangLimit), "still running: the lock waits on the file");
        return task.Result;
    }

    [System.Runtime.InteropServices.DllImport("libc.so.6", SetLastError = true)]
    static extern int link(string existing, string added);
}
