/*
 * Lays symbolic links from the test folder's profile path to a file in a different folder, saves
 * through the link, then opens the target directly to see where the values went. The theory covers
 * a target that exists, behind one link or two; the fact covers a link whose target is still
 * missing. Each case has its own ProfileFolder, since xunit makes a new instance of the class per
 * case.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

/// <summary>A profile kept in another folder (synced, dotfiles) through symbolic links stays linked: saves go to the end of the links.</summary>
public sealed class ProfileLinkTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("absolute link", false, 1)]
    [InlineData("relative link", true, 1)]
    [InlineData("chain of two links", true, 2)]
    public void Saves_go_to_the_target_and_the_links_stay(string what, bool relative, int links)
    {
        var synced = Directory.CreateDirectory(Path.Combine(folder.Root, "synced")).FullName;
        var target = Path.Combine(synced, "profile.json");
        File.WriteAllText(target, "{\"Gems\": 7}");
        var next = target;
        // The links are laid from the target outwards and the last one takes the profile's own
        // path. With two links, link0 points at synced/profile.json and the profile points at
        // link0.
        for (int i = 0; i < links; i++)
        {
            var link = i == links - 1 ? folder.Profile : Path.Combine(folder.Root, $"link{i}");
            File.CreateSymbolicLink(link, relative ? Path.GetRelativePath(folder.Root, next) : next);
            next = link;
        }

        var store = folder.Open();
        Assert.Equal(7, store.GetInt("Gems"));
        store.SetInt("Gems", 8);
        Assert.True(store.Flush(), what);
        // Two saves with different values tell the files apart: the target ends with 9 and the
        // backup with the 8 of the save before.
        store.SetInt("Gems", 9);
        Assert.True(store.Flush(), what);

        Assert.Equal(target, store.FilePath);
        Assert.NotNull(new FileInfo(folder.Profile).LinkTarget);
        Assert.Equal(9, KeyValueStore.Open(target).GetInt("Gems"));
        Assert.Equal(9, folder.Open().GetInt("Gems"));
        // The backup sits beside the target; nothing but the links is left beside them.
        Assert.Equal(8, KeyValueStore.Open(target + ".bak").GetInt("Gems"));
        Assert.Equal(new[] { target, target + ".bak" }, Directory.GetFiles(synced).Order());
        // GetFiles lists links too, and a null LinkTarget marks a regular file, so a backup or
        // temporary file left here fails the test.
        Assert.DoesNotContain(Directory.GetFiles(folder.Root), f => new FileInfo(f).LinkTarget == null);
    }

    [Fact]
    public void A_link_to_a_profile_not_made_yet_creates_it_at_the_target()
    {
        // Nothing in this test makes "elsewhere", so the flush has to create the folder as well as
        // the file.
        var target = Path.Combine(folder.Root, "elsewhere", "profile.json");
        File.CreateSymbolicLink(folder.Profile, target);
        var store = folder.Open();
        store.SetInt("Lauched", 1);
        Assert.True(store.Flush());
        Assert.Equal(1, KeyValueStore.Open(target).GetInt("Lauched"));
        Assert.Equal(target, new FileInfo(folder.Profile).LinkTarget);
    }
}
