using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Hexpop.Tests.Faults;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

/// <summary>Only a regular file (or none yet) is a profile: anything else is never read, renamed or written.</summary>
public sealed class ProfileKindTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Devices are left out: no test saves over anything of the machine's own.
    [LinuxTheory]
    [InlineData("fifo")]
    [InlineData("folder")]
    [InlineData("link loop")]
    [InlineData("too large")]
    [InlineData("read error")]
    public void A_profile_that_is_no_regular_file_is_left_as_it_is(string kind)
    {
        OddFiles.Make(kind, folder.Profile, ProfilePaths.SizeLimit + 1);
        var before = Listing();

        var store = folder.Open();
        Assert.Empty(store.Keys);
        store.SetInt("Gems", 5);
        Assert.False(store.Flush());
        Assert.False(store.Flush());

        Assert.Equal(before, Listing());
        Assert.NotEmpty(folder.Reports);
        Assert.All(folder.Reports, r => Assert.Contains(folder.Profile, r));
        if (kind != "read error") Assert.Contains(kind is "too large" ? "larger than 64 MB" : "not a regular file", ProfilePaths.Of(folder.Profile).Problem());
    }

    /// <summary>Every entry of the folder with its kind, size and link target.</summary>
    private string[] Listing() =>
        Directory.GetFileSystemEntries(folder.Root).Order()
            .Select(p => $"{p} {FileKinds.Of(p, out var size)} {size} {new FileInfo(p).LinkTarget}")
            .ToArray();
}
