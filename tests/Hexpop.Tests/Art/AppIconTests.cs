using Xunit;

namespace Hexpop.Tests.Art;

public sealed class AppIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(64)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_tile_with_the_three_balls_at_any_size(int pixels)
    {
        var icon = AppIcon.Draw(pixels);

        Assert.Equal((pixels, pixels), (icon.Width, icon.Height));
        // Clear outside the rounded corners, opaque inside the tile.
        Assert.Equal(0, icon.GetPixel(0, 0).A, 2);
        Assert.Equal(0, icon.GetPixel(pixels - 1, pixels - 1).A, 2);
        Assert.Equal(1, icon.GetPixel(pixels / 2, pixels / 10).A, 2);
        // The yellow ball on top, red below left, blue below right: the board's own ball colours.
        AssertColour(icon.GetPixel(pixels / 2, pixels * 34 / 100), Palette.Yellow.Base);
        AssertColour(icon.GetPixel(pixels * 30 / 100, pixels * 66 / 100), Palette.Red.Base);
        AssertColour(icon.GetPixel(pixels * 70 / 100, pixels * 66 / 100), Palette.Blue.Base);
    }

    static void AssertColour(Hexpop.Engine.Color found, Hexpop.Engine.Color expected)
    {
        float distance = MathF.Abs(found.R - expected.R) + MathF.Abs(found.G - expected.G) + MathF.Abs(found.B - expected.B);
        Assert.True(distance < 0.35f, $"expected about {expected}, found {found}");
    }
}
