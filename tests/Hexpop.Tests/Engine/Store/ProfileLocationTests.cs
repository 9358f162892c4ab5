using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

public sealed class ProfileLocationTests
{
    [Theory]
    [InlineData("/data", "/data/hexpop/profile.json")]
    [InlineData(null, "/home/p/.local/share/hexpop/profile.json")]
    [InlineData("", "/home/p/.local/share/hexpop/profile.json")]
    [InlineData("relative/dir", "/home/p/.local/share/hexpop/profile.json")]
    public void The_default_profile_follows_the_xdg_data_folder(string? xdgDataHome, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        var path = ProfileLocation.ForUnix(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/p");
        Assert.Equal(expected, path);
    }
}
