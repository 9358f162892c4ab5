using Hexpop.Desktop.Window;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>The window's place and size as the profile keeps them: a place off every screen is not used, a damaged size not taken.</summary>
public sealed class WindowPlacementTests
{
    static readonly ScreenArea[] TwoScreens = { new(0, 0, 1920, 1080), new(1920, 0, 1080, 1920) };

    [Theory]
    [InlineData(100, 50, true)]
    // On the second screen, right of the first.
    [InlineData(2500, 1000, true)]
    // Its top edge just on a screen by 100 pixels, and by 99.
    [InlineData(-440, 0, true)]
    [InlineData(-441, 0, false)]
    // Right of both, below them, above them: a screen unplugged since, say.
    [InlineData(3000, 10, false)]
    [InlineData(100, 1920, false)]
    [InlineData(100, -30, false)]
    // Below the first screen but on the taller second one: its top must lie on a screen, not just touch one.
    [InlineData(1800, 1500, true)]
    [InlineData(1000, 1500, false)]
    public void A_place_is_used_only_while_the_window_s_top_edge_lies_on_a_screen(int x, int y, bool used)
    {
        Assert.Equal(used, WindowPlacement.OnAScreen((x, y), (540, 960), TwoScreens));
    }

    [Fact]
    public void A_placement_is_read_back_as_written_and_a_damaged_one_leaves_the_defaults()
    {
        var store = KeyValueStore.InMemory();
        new WindowPlacement(true, (600, 800), (-20, 40)).Write(store);
        Assert.Equal(new WindowPlacement(true, (600, 800), (-20, 40)), WindowPlacement.Read(store));

        store.SetInt(ProfileKeys.WindowWidth, 20);
        store.SetString(ProfileKeys.WindowX, "left");
        store.SetInt(ProfileKeys.WindowFullscreen, 7);
        Assert.Equal(new WindowPlacement(false, null, null), WindowPlacement.Read(store));
    }
}
