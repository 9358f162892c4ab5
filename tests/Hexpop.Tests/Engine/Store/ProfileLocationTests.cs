using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

public sealed class ProfileLocationTests
{
    [Theory]
    [InlineData("/data", "/home/p", "/data/hexpop/profile.json")]
    [InlineData("/data", "", "/data/hexpop/profile.json")]
    [InlineData(null, "/home/p", "/home/p/.local/share/hexpop/profile.json")]
    [InlineData("", "/home/p", "/home/p/.local/share/hexpop/profile.json")]
    [InlineData("relative/dir", "/home/p", "/home/p/.local/share/hexpop/profile.json")]
    // Without a usable home the profile would land in the current folder, under "/" or in a folder
    // that is not there: there is no default then.
    [InlineData(null, "", null)]
    [InlineData(null, "/", null)]
    [InlineData("relative/dir", "home/p", null)]
    [InlineData(null, "/nonexistent", null)]
    public void The_default_profile_follows_the_xdg_data_folder_or_the_home(string? xdgDataHome, string home, string? expected)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = ProfileLocation.ForUnix(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, home, folder => folder == "/home/p");
        Assert.Equal(expected, path);
    }
}
