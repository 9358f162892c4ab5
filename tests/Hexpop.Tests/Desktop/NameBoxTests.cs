using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// A name longer than its box is drawn smaller, inside the box: beside the box the editor's save
/// dialog looks just as it does with no name typed.
/// </summary>
[Collection(Collections.Windows)]
public sealed class NameBoxTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-namebox-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact]
    public void A_name_wider_than_its_box_is_drawn_inside_it()
    {
        string empty = Path.Combine(dir, "empty.png"), named = Path.Combine(dir, "named.png"), script = Path.Combine(dir, "name.hexpop");
        File.WriteAllText(script, $"click Create\nwait 0.1\nkey Ctrl+S\nwait 0.5\nscreenshot {empty}\ntype {new string('W', 41)}\nwait 0.1\nscreenshot {named}\n");
        var (code, _, errors) = HexpopProcess.Run(new[] { "script", script, "--window", "--profile", Path.Combine(dir, "profile.json") }, virtualScreen: true);
        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        var (before, after) = (PngPixels.Read(empty), PngPixels.Read(named));
        // The name box: 780 x 110 of the 1080 x 1920 interface, its centre 70 above the middle; the
        // band looked at reaches from the prompt above it to the (empty) message below it.
        float s = before.Width / 1080f, middle = before.Height / 2f;
        int top = (int)(middle - 125 * s), bottom = (int)(middle - 15 * s);
        int left = (int)(before.Width / 2f - 400 * s), right = (int)(before.Width / 2f + 400 * s);
        int inside = 0, outside = 0;
        for (int y = (int)(middle - 165 * s); y <= (int)(middle + 20 * s); y++)
            for (int x = 0; x < before.Width; x++)
            {
                int at = (y * before.Width + x) * 4;
                bool changed = Enumerable.Range(0, 3).Any(c => Math.Abs(before.Rgba[at + c] - after.Rgba[at + c]) > 8);
                if (!changed) continue;
                if (x < left || x > right || y < top || y > bottom) outside++;
                else inside++;
            }
        Assert.True(inside > 200, $"the name shows on only {inside} pixels");
        Assert.True(outside == 0, $"the name spills onto {outside} pixels beside its box");
    }
}
