using System.Text.RegularExpressions;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// The window draws only what changed: a still title is drawn once and not shown again, an idle
/// level draws a small part of its picture a frame, and both ways of keeping the picture (the
/// window's own back buffer, or a texture copied in) show the same pixels (to a rounding step).
/// </summary>
[Collection(Collections.Windows)]
public sealed partial class WindowDrawingTests(GalleryRun gallery) : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-drawing-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    (long Frames, long Drawn, double Share, long Shown) Stats(string[] scene, int frames)
    {
        var args = scene.Concat(new[] { "--screenshot", Path.Combine(dir, "idle.png"), "--frames", $"{frames}", "--frame-stats", "--no-audio", "--seed", "3",
            "--profile", Path.Combine(dir, "profile.json") });
        var (code, _, errors) = HexpopProcess.Run(args, virtualScreen: true);
        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        var m = StatsLine().Match(errors);
        Assert.True(m.Success, $"no frame statistics in: {errors}");
        return (long.Parse(m.Groups[1].Value), long.Parse(m.Groups[2].Value), double.Parse(m.Groups[3].Value) / 100, long.Parse(m.Groups[4].Value));
    }

    [GeneratedRegex(@"hexpop: (\d+) frames, (\d+) drawn \(([\d.]+) % of the picture each on average\), (\d+) shown")]
    private static partial Regex StatsLine();

    [WindowFact]
    public void The_title_left_alone_is_drawn_once_and_not_shown_again()
    {
        var (frames, drawn, _, shown) = Stats(new[] { "--scene", "menu" }, 180);

        Assert.Equal(180, frames);
        Assert.InRange(drawn, 1, 3);
        Assert.InRange(shown, 1, 3);
    }

    // Full screen from the start: the first frame already fills the screen (its pictures are painted
    // once, for that size), and the frames after it, drawn in parts, are shown without a fault.
    [WindowFact]
    public void A_window_started_full_screen_fills_the_screen_from_its_first_frame()
    {
        foreach (int frames in new[] { 1, 30 })
        {
            var png = Path.Combine(dir, $"full-{frames}.png");
            var (code, _, errors) = HexpopProcess.Run(new[] { "--scene", "menu", "--fullscreen", "--screenshot", png, "--frames", $"{frames}",
                "--no-audio", "--profile", Path.Combine(dir, "profile.json") }, virtualScreen: true);

            Assert.True(code == 0, $"hexpop exited {code} after {frames} frames: {errors}");
            var picture = PngPixels.Read(png);
            Assert.Equal((1080, 1920), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours() > 500, $"only {picture.DistinctColours()} colours in {png}");
        }
    }

    [WindowFact]
    public void An_idle_level_draws_a_small_part_of_its_picture_a_frame()
    {
        var (_, drawn, share, _) = Stats(new[] { "--level", "1", "--skip-hints" }, 240);

        Assert.True(drawn > 100, $"only {drawn} frames drawn: the clouds and the sun stopped?");
        Assert.True(share < 0.3, $"{share:P0} of the picture drawn each frame");
    }

    [WindowFact]
    public void A_shot_drawn_in_parts_ends_in_the_picture_drawn_whole()
    {
        // The built-in player shoots at frame 90; by 330 the ball has flown, popped its group and the board moved.
        var pictures = new[] { "", "all" }.Select(redraw =>
        {
            var png = Path.Combine(dir, $"shot-{redraw}.png");
            var (code, _, errors) = HexpopProcess.Run(
                new[] { "--level", "1", "--skip-hints", "--seed", "5", "--dev-aim", "bot,90", "--screenshot", png, "--frames", "330", "--no-audio",
                    "--profile", Path.Combine(dir, $"profile-{redraw}.json") },
                virtualScreen: true, environment: new Dictionary<string, string?> { ["HEXPOP_REDRAW"] = redraw });
            Assert.True(code == 0, $"hexpop exited {code}: {errors}");
            return PngPixels.Read(png);
        }).ToArray();

        var (parts, whole) = (pictures[0].Rgba, pictures[1].Rgba);
        int differing = Enumerable.Range(0, parts.Length / 4).Count(p => parts.AsSpan(p * 4, 3).SequenceCompareTo(whole.AsSpan(p * 4, 3)) != 0);
        Assert.True(differing == 0, $"{differing} pixels of the picture drawn in parts differ from the picture drawn whole");
    }

    [WindowFact]
    public void The_back_buffer_and_the_texture_show_the_same_picture()
    {
        var pictures = new[] { "", "swap" }.Select(way =>
        {
            var (code, errors, png) = gallery.Shown(way);
            Assert.True(code == 0, $"hexpop exited {code}: {errors}");
            return PngPixels.Read(png);
        }).ToArray();

        Assert.Equal((pictures[0].Width, pictures[0].Height), (pictures[1].Width, pictures[1].Height));
        // The driver may round a blend one step differently into its window than into a texture.
        var (a, b) = (pictures[0].Rgba, pictures[1].Rgba);
        int worst = Enumerable.Range(0, a.Length).Max(i => Math.Abs(a[i] - b[i]));
        Assert.True(worst <= 1, $"the two ways show pixels {worst} steps apart");
        Assert.True(pictures[0].DistinctColours() > 500);
    }
}
