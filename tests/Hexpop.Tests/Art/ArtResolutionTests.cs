using Color = Hexpop.Engine.Color;
using Xunit;
using Xunit.Abstractions;

namespace Hexpop.Tests.Art;

/// <summary>
/// The art is drawn at the size it is shown: every sprite painted at half resolution must look
/// like its full-size picture shrunk by half (a painter that measured soft edges, blurs or shifts
/// in pixels instead of design pixels would paint something else), and it knows its own size
/// without being painted.
/// </summary>
public sealed class ArtResolutionTests(ITestOutputHelper output)
{
    public static TheoryData<string> Names() => new(GameArt.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Half_resolution_looks_like_the_full_picture_shrunk(string name)
    {
        var full = GameArt.DrawAt(name, 1f);
        var half = GameArt.DrawAt(name, 0.5f);
        var sprite = GameArt.Get(name);

        Assert.Equal((sprite.Width, sprite.Height), (full.Width, full.Height));
        Assert.Equal(((full.Width + 1) / 2, (full.Height + 1) / 2), (half.Width, half.Height));
        var (mean, worst) = Difference(Shrink(full), half);
        output.WriteLine($"{name}: mean {mean:0.0000}, 99th percentile {worst:0.0000}");
        Assert.True(mean < 0.012, $"{name}: on average {mean:P2} apart from its full picture shrunk");
        Assert.True(worst < 0.1, $"{name}: 1 % of its pixels {worst:P1} or more apart from its full picture shrunk");
    }

    /// <summary>
    /// Each way the toolkit works in design pixels, on a 120 x 100 canvas of one unit a pixel, with
    /// how far apart its pixels may fall (an outline grows by whole pixels: at half the pixels its
    /// edge lands up to half a pixel off).
    /// </summary>
    public static TheoryData<string> Operations() => new(Drawings.Keys);

    static readonly Dictionary<string, (Action<Canvas> Draw, float Tolerance)> Drawings = new()
    {
        ["crisp edge"] = (c => c.Fill(new Circle(50, 50, 30), Color.FromHex("#ff8000")), 0.03f),
        ["soft edge"] = (c => c.Fill(new Circle(50, 50, 30), Color.FromHex("#ff8000"), 1f, 12f), 0.03f),
        ["shadow"] = (c => c.Shadow(new RoundRect(20, 20, 80, 70, 8), 0, 0, 10, Color.Black.WithAlpha(0.6f)), 0.03f),
        ["blur"] = (c => { c.Fill(new RoundRect(30, 30, 70, 70, 0), Color.White); c.Blur(6); }, 0.04f),
        ["drop shadow"] = (c => { c.Fill(new Circle(45, 40, 22), Color.White); c.AddDropShadow(14, 18, 6, Color.Black.WithAlpha(0.7f)); }, 0.03f),
        ["outline"] = (c => { c.Fill(new Circle(60, 50, 25), Color.White); c.AddOutline(5, Color.FromHex("#202040")); }, 0.12f),
        ["baked stroke"] = (c => c.Fill(new Stroke([new(10, 10), new(60, 80), new(110, 20)], 4).Bake(c, 6), Color.White), 0.03f),
        ["view"] = (c => c.View(70, 20, 0.5f).Fill(new Circle(40, 40, 30), Color.FromHex("#30c030")), 0.03f),
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_way_of_drawing_scales_with_the_resolution(string operation)
    {
        var (drawing, tolerance) = Drawings[operation];
        Canvas Draw(float resolution)
        {
            using var scope = Canvas.PaintingResolution(resolution);
            var c = new Canvas(120, 100);
            drawing(c);
            return c;
        }
        var full = Draw(1f);
        var half = Draw(0.5f);

        var (mean, worst) = Difference(Shrink(full), half);
        output.WriteLine($"{operation}: mean {mean:0.0000}, 99th percentile {worst:0.0000}");
        Assert.True(worst < tolerance, $"{operation}: 1 % of the pixels {worst:P1} or more apart from the full picture shrunk");
        var (fx, fy) = Centre(Shrink(full), half.Width, half.Height);
        var (hx, hy) = Centre(half.Data, half.Width, half.Height);
        Assert.True(MathF.Abs(fx - hx) < 0.2f && MathF.Abs(fy - hy) < 0.2f, $"{operation}: drawn around ({hx:0.00}, {hy:0.00}) instead of ({fx:0.00}, {fy:0.00})");
    }

    /// <summary>Where the picture's ink lies on average, in its pixels.</summary>
    static (float X, float Y) Centre(float[] pixels, int w, int h)
    {
        double sum = 0, sx = 0, sy = 0;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float a = Math.Clamp(pixels[(y * w + x) * 4 + 3], 0, 1);
                sum += a;
                sx += a * x;
                sy += a * y;
            }
        return ((float)(sx / sum), (float)(sy / sum));
    }

    [Fact]
    public void A_picture_for_the_screen_is_premultiplied_and_knows_when_it_is_opaque()
    {
        using var backdrop = GameArt.Get("bg_game").Paint(0.25f);
        using var ball = GameArt.Get("ball_red").Paint(0.5f);

        Assert.Equal((180, 320), (backdrop.Width, backdrop.Height));
        Assert.True(backdrop.Opaque);
        Assert.False(ball.Opaque);
        var bytes = ball.Bytes;
        for (int i = 0; i < bytes.Length; i += 4)
            Assert.True(bytes[i] <= bytes[i + 3] && bytes[i + 1] <= bytes[i + 3] && bytes[i + 2] <= bytes[i + 3], $"byte {i}: colour above its alpha");
    }

    /// <summary>Each 2 x 2 block of premultiplied pixels averaged (a half pixel past an odd edge is clear).</summary>
    static float[] Shrink(Canvas c)
    {
        int w = (c.Width + 1) / 2, h = (c.Height + 1) / 2;
        var result = new float[w * h * 4];
        for (int y = 0; y < c.Height; y++)
            for (int x = 0; x < c.Width; x++)
                for (int k = 0; k < 4; k++)
                    result[((y / 2) * w + x / 2) * 4 + k] += c.Data[(y * c.Width + x) * 4 + k] / 4f;
        return result;
    }

    /// <summary>
    /// How far apart two pictures of the same size are once both are softened a little (over 3 x 3
    /// pixels): edges may fall a fraction of a pixel apart at another resolution, but shapes,
    /// shading, shadows and glows must not.
    /// </summary>
    static (double Mean, double Worst) Difference(float[] expected, Canvas actual)
    {
        var a = Soften(expected, actual.Width, actual.Height);
        var b = Soften(actual.Data, actual.Width, actual.Height);
        var diffs = new float[a.Length];
        for (int i = 0; i < a.Length; i++) diffs[i] = MathF.Abs(a[i] - b[i]);
        Array.Sort(diffs);
        return (diffs.Average(), diffs[(int)(diffs.Length * 0.99)]);
    }

    static float[] Soften(float[] pixels, int w, int h)
    {
        var result = new float[pixels.Length];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                for (int k = 0; k < 4; k++)
                {
                    float sum = 0;
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int sx = Math.Clamp(x + dx, 0, w - 1), sy = Math.Clamp(y + dy, 0, h - 1);
                            sum += Math.Clamp(pixels[(sy * w + sx) * 4 + k], 0, 1);
                        }
                    result[(y * w + x) * 4 + k] = sum / 9;
                }
        return result;
    }
}
