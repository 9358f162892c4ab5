/*
 * Checks how Viewport fits a centred 9:16 picture into a window and converts window points to
 * picture and ad canvas coordinates.
 */
using System.Numerics;
using Hexpop.Desktop.Window;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class ViewportTests
{
    /// <summary>
    /// At 1600 x 1000 the width is 1000 * 9 / 16 = 562.5, cut to 562, and the left margin (1600 -
    /// 562) / 2 = 519. An empty window still gets a 1 x 1 picture.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1600, 1000, 519, 0, 562, 1000)]
    [InlineData(400, 1000, 0, 144, 400, 711)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_picture_keeps_9_to_16_centred_in_any_window(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal(new Viewport(x, y, vw, vh), Viewport.Fit(w, h));
    }

    [Fact]
    public void A_window_point_maps_into_the_viewport_and_the_ad_canvas()
    {
        var v = Viewport.Fit(1600, 1000);

        // The margin is 519 and half the width 281, so this is the picture's centre.
        var inView = v.FromWindow(new Vector2(519 + 281, 500));

        Assert.Equal(new Vector2(281, 500), inView);
        Assert.Equal(new Vector2(540, 960), v.ToAdCanvas(inView), new ToleranceComparer(1.5f));
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
