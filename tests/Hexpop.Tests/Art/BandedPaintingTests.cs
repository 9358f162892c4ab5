using Hexpop.Game.Art;
using Xunit;

namespace Hexpop.Tests.Art;

/// <summary>
/// The backdrops are painted a band of rows at a time, so a full-screen one never needs a float
/// canvas of its whole size: the bands together are the very picture painted whole, at the
/// window's size, full screen and at a size whose last band is short.
/// </summary>
public sealed class BandedPaintingTests
{
    [Theory]
    [InlineData("bg_game", 0.75f)]
    [InlineData("bg_menu", 1.5f)]
    [InlineData("bg_map", 0.33f)]
    public void A_backdrop_painted_in_bands_is_the_picture_painted_whole(string name, float resolution)
    {
        using var banded = GameArt.Get(name).Paint(resolution);
        var canvas = GameArt.DrawAt(name, resolution);
        using var whole = canvas.ToPicture();

        Assert.Equal((whole.Width, whole.Height), (banded.Width, banded.Height));
        Assert.True(banded.Bytes.SequenceEqual(whole.Bytes), $"{name} at {resolution}: the bands differ from the picture painted whole");
        Assert.Equal(whole.Opaque, banded.Opaque);
    }
}
