using Hexpop.Engine;
using Hexpop.Tests.Engine.Store;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Profile places that refuse every save, even to root (the tests run as root here, where file modes
/// stop nothing): one message naming the file, and play goes on with the values in memory.
/// </summary>
public sealed class UnwritableProfileTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string, Func<ProfileFolder, string>> Places => new()
    {
        { "a folder where the file should be", f => Directory.CreateDirectory(f.Profile).FullName },
        { "a name too long for the file system", f => Path.Combine(f.Root, new string('p', 300) + ".json") },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_profile_that_cannot_be_written_gives_one_message_and_play_goes_on(string place, Func<ProfileFolder, string> make)
    {
        var path = make(folder);
        var store = KeyValueStore.Open(path, folder.Reports.Add);
        for (var gems = 1; gems <= 5; gems++)
        {
            store.SetInt("Gems", gems);
            Assert.False(store.Flush(), place);
        }

        var report = Assert.Single(folder.Reports);
        Assert.True(report.Contains(path) && report.Contains("The game goes on"), $"{place}: {report}");
        Assert.Equal(5, store.GetInt("Gems"));
    }
}
