/*
 * Checks that a profile's lock admits one holder at a time, and that a run goes on unlocked where
 * no lock file can be made. The first test takes the lock directly, then tries for it again both
 * directly and through LockedProfile.Open, which must refuse alike.
 */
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
            // The holder's text ends in a start time that varies, so only the part before it is
            // compared. The process is this one, as both attempts run inside the test.
            Assert.StartsWith($"hexpop window, process {Environment.ProcessId}, since ", refused.Holder);
            Assert.Contains(folder.Profile, refused.Message);
            Assert.Contains(refused.Holder!, refused.Message);
            Assert.Throws<ProfileInUseException>(() => LockedProfile.Open(folder.Profile, "hexpop script"));
            // Refused before anything is read or written: no profile, no backup, no temporary file.
            Assert.Equal(new[] { paths.Lock }, Directory.GetFiles(folder.Root));
        }
        // The block above has ended and let the first lock go. This one is held to the end of the
        // method, so the last attempt is refused again.
        using var second = LockedProfile.Open(folder.Profile, "hexpop soak", folder.Reports.Add);
        Assert.True(second.Lock.Held);
        Assert.Throws<ProfileInUseException>(() => ProfileLock.Acquire(paths, "hexpop window"));
    }

    [Fact]
    public void A_folder_that_takes_no_lock_file_leaves_the_run_unlocked_and_its_saves_report()
    {
        // A plain file stands where the profile's folder would be, so nothing can be created under
        // it, even by a user with full rights.
        var blocker = Path.Combine(folder.Root, "blocked");
        File.WriteAllText(blocker, "");
        using var profile = LockedProfile.Open(Path.Combine(blocker, "profile.json"), "hexpop play", folder.Reports.Add);
        Assert.False(profile.Lock.Held);
        profile.Store.SetInt("Gems", 1);
        Assert.False(profile.Store.Flush());
        Assert.Single(folder.Reports);
    }
}
