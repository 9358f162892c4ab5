using Hexpop.Desktop.Rendering;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class SpriteResolutionTests
{
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]     // drawn at its own size: pixel for pixel
    [InlineData(0.5f, 0.2f, 0.5f)]     // drawn smaller (an animation grows it): its own size
    [InlineData(0.5f, 0.52f, 0.5f)]    // a little larger: not worth a new picture
    [InlineData(0.5f, 0.58f, 0.5946f)] // one step up
    [InlineData(0.5f, 0.6f, 0.7071f)]  // two steps up
    [InlineData(0.5f, 1.0f, 1.0f)]     // exactly four steps: twice the size
    [InlineData(0.5f, 50f, 8f)]        // never past the largest
    public void A_sprite_is_painted_for_its_largest_drawn_size_in_steps_above_its_own(float natural, float drawn, float painted)
    {
        Assert.Equal(painted, SpriteResolution.For(natural, drawn), 3);
    }

    [Fact]
    public void The_painted_size_is_never_blurry_nor_more_than_a_step_too_fine()
    {
        for (float drawn = 0.05f; drawn < 6f; drawn *= 1.013f)
        {
            float painted = SpriteResolution.For(0.37f, drawn);
            Assert.True(painted * 1.05f >= drawn, $"drawn at {drawn}, painted at {painted}: blurry");
            Assert.True(painted <= Math.Max(0.37f, drawn * 1.19f), $"drawn at {drawn}, painted at {painted}: needlessly fine");
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, 0.31f, false)]
    [InlineData(0.5f, 0.29f, true)]
    public void Sprites_drawn_much_smaller_than_painted_get_mipmaps(float painted, float drawn, bool mipmaps)
    {
        Assert.Equal(mipmaps, SpriteResolution.NeedsMipmaps(painted, drawn));
    }
}
