namespace Hexpop.Tests.Desktop;

/// <summary>
/// The gallery drawn in the window once, for every check of that picture: its screenshot after 20
/// frames, in the window's own way of showing it (<c>HEXPOP_PRESENT</c> unset) or another way. Each
/// way runs when a test first asks for it.
/// </summary>
public sealed class GalleryRun : IDisposable
{
    public const int Frames = 20;

    readonly string dir = Directory.CreateTempSubdirectory("hexpop-gallery-").FullName;
    readonly Dictionary<string, Lazy<(int Code, string Errors, string Png)>> runs = new();

    /// <summary>The run that shows its picture in <paramref name="way"/> ("" the window's own, "swap"), run once.</summary>
    public (int Code, string Errors, string Png) Shown(string way = "")
    {
        Lazy<(int, string, string)> run;
        lock (runs)
            if (!runs.TryGetValue(way, out run!)) runs[way] = run = new(() => Run(way));
        return run.Value;
    }

    (int, string, string) Run(string way)
    {
        var png = Path.Combine(dir, $"gallery-{way}.png");
        var (code, _, errors) = HexpopProcess.Run(
            ["--scene", "gallery", "--screenshot", png, "--frames", $"{Frames}", "--no-audio", "--profile", Path.Combine(dir, $"profile-{way}.json")],
            virtualScreen: true, environment: new Dictionary<string, string?> { ["HEXPOP_PRESENT"] = way });
        return (code, errors, png);
    }

    public void Dispose() => Directory.Delete(dir, recursive: true);
}
