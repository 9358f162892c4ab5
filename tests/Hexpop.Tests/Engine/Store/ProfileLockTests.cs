using Hexpop.Engine;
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
        using var second = OpenOnceLetGo(folder.Profile, "hexpop soak");
        Assert.True(second.Lock.Held);
        Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(paths, "hexpop window"));
    }

    /// <summary>
    /// Opens a profile whose lock this process has just let go. Another test starting a process at that
    /// moment holds a copy of every open file between its fork and its exec (close-on-exec acts only at
    /// the exec), the lock's too, for a few milliseconds: so a refusal is tried again, for up to 10 s.
    /// </summary>
    LockedProfile OpenOnceLetGo(string profile, string command)
    {
        var giveUp = DateTime.UtcNow.AddSeconds(10);
        while (true)
        {
            try { return LockedProfile.Open(profile, command, folder.Reports.Add); }
            catch (ProfileInUseException) when (DateTime.UtcNow < giveUp) { Thread.Sleep(20); }
        }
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

    /// <summary>A reset removes the lock file it holds; the next game makes a new one and locks it.</summary>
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
}
