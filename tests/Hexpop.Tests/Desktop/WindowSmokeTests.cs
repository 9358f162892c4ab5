using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class WindowSmokeTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact]
    public void Gallery_screenshot_shows_a_picture()
    {
        var png = Path.Combine(dir, "gallery.png");
        var (code, _, errors) = HexpopProcess.Run(
            new[] { "--scene", "gallery", "--screenshot", png, "--frames", "30", "--no-audio", "--profile", Path.Combine(dir, "profile.json") },
            virtualScreen: true);

        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        var picture = PngPixels.Read(png);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // A blank or single-shape picture has a handful of colours; the art gallery has thousands.
        Assert.True(picture.DistinctColours() > 500, $"only {picture.DistinctColours()} colours in {png}");
    }

    [LinuxFact]
    public void Without_a_display_the_window_run_says_so_and_fails()
    {
        var png = Path.Combine(dir, "none.png");
        var (code, _, errors) = HexpopProcess.Run(
            new[] { "--screenshot", png, "--frames", "1", "--no-audio", "--profile", Path.Combine(dir, "profile.json") },
            virtualScreen: false, withoutDisplay: true);

        Assert.NotEqual(0, code);
        Assert.Contains("cannot open a window", errors);
        Assert.False(File.Exists(png));
        Assert.False(File.Exists(Path.Combine(dir, "profile.json")));
    }
}
