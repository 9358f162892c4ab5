using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;
using static Hexpop.Tests.Art.ColourVision;

namespace Hexpop.Tests.Art;

/// <summary>
/// The five ball colours, as the window draws them, stay told apart by every kind of colour vision:
/// a level of all five is shot with symbols off and on, and each colour's balls are found by their
/// body colour and measured under each simulated vision.
/// </summary>
[Collection(Collections.Windows)]
public sealed class ColourBlindPaletteTests : IDisposable
{
    const double LeastApart = 15;
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-vision-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    string Screenshot(string name, bool symbols)
    {
        var png = Path.Combine(dir, name + ".png");
        var level = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "colours", "five");
        var args = new List<string> { "--level-file", level, "--skip-hints", "--seed", "3", "--no-audio", "--no-ads", "--screenshot", png, "--frames", "240" };
        if (symbols) args.Add("--colour-blind");
        var (code, _, errors) = HexpopProcess.Run(args, virtualScreen: true);
        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        return png;
    }

    static (double, double, double) Pixel(PngPixels png, int i) => (png.Rgba[4 * i] / 255.0, png.Rgba[4 * i + 1] / 255.0, png.Rgba[4 * i + 2] / 255.0);

    /// <summary>The pixels of a picture close to each ball colour's body, as normal vision sees it.</summary>
    static List<int>[] BodyPixels(PngPixels picture)
    {
        var bodies = Palette.BallColours.Select(t => Lab(SeenLinear((t.Base.R, t.Base.G, t.Base.B), Vision.Normal))).ToArray();
        var found = bodies.Select(_ => new List<int>()).ToArray();
        for (int i = 0; i < picture.Width * picture.Height; i++)
        {
            var lab = Lab(SeenLinear(Pixel(picture, i), Vision.Normal));
            for (int c = 0; c < bodies.Length; c++)
                if (DeltaE(lab, bodies[c]) < 8) found[c].Add(i);
        }
        return found;
    }

    [WindowFact]
    public void EveryPairOfBallColoursStaysApartUnderEachSimulatedVisionWithSymbolsOffAndOn()
    {
        var plain = PngPixels.Read(Screenshot("plain", symbols: false));
        var marked = PngPixels.Read(Screenshot("symbols", symbols: true));
        var failures = new List<string>();
        foreach (var (picture, name) in new[] { (plain, "symbols off"), (marked, "symbols on") })
        {
            // Each picture's own ball bodies: with symbols on, the white symbols are not the balls' colour.
            var regions = BodyPixels(picture);
            for (int c = 0; c < regions.Length; c++) Assert.True(regions[c].Count > 500, $"{name}: colour {c + 1} shows on only {regions[c].Count} pixels");
            foreach (var kind in Enum.GetValues<Vision>())
            {
                var seen = regions.Select(region => Mean(region.Select(i => Lab(SeenLinear(Pixel(picture, i), kind))))).ToArray();
                for (int a = 0; a < seen.Length; a++)
                    for (int b = a + 1; b < seen.Length; b++)
                    {
                        double apart = DeltaE(seen[a], seen[b]);
                        if (apart < LeastApart) failures.Add($"{name}, {kind}: colours {a + 1} and {b + 1} only {apart:0.0} apart");
                    }
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    static (double, double, double) Mean(IEnumerable<(double L, double A, double B)> labs)
    {
        double l = 0, a = 0, b = 0;
        int n = 0;
        foreach (var p in labs)
        {
            (l, a, b, n) = (l + p.L, a + p.A, b + p.B, n + 1);
        }
        return (l / n, a / n, b / n);
    }
}
