using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// A window that changes size while the game runs gets its pictures painted again for the new size
/// in the background, while the old ones are still drawn, and closes cleanly whatever is being painted.
/// </summary>
[Collection(Collections.Windows)]
public sealed class WindowSizeTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-size-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Starts the game, waits (polling, with a generous cap against a hang) for its window, taps F11
    /// (press and release at once, within one frame), waits until the window has grown to the screen,
    /// lets the pictures be painted again for a while, stops the game and prints its exit code.
    /// </summary>
    const string FullScreenAndStop = WindowShell.StartAndFindWindow + """
        size() { xwininfo -id "$id" | awk '/Width:/ { w = $2 } /Height:/ { h = $2 } END { print w " x " h }'; }
        sleep 1
        echo "before: $(size)"
        xdotool windowfocus --sync "$id"
        xdotool key --delay 0 F11
        tries=0
        while [ $tries -lt 900 ] && [ "$(size)" = "540 x 960" ]; do
          tries=$((tries + 1))
          sleep 0.1
        done
        echo "after: $(size)"
        sleep 3
        kill $game
        wait $game
        echo "exit: $?"
        """;

    [WindowFact("xdotool", "xwininfo")]
    public void A_window_grown_to_the_screen_paints_its_pictures_again_and_closes_cleanly()
    {
        var (_, output, errors) = HexpopProcess.RunBeside(FullScreenAndStop,
            new[] { "--no-audio", "--no-ads", "--profile", Path.Combine(dir, "profile.json") });

        Assert.True(output.Contains("before: 540 x 960") && output.Contains("after: 1080 x 1920"), $"the window did not grow: {output} {errors}");
        Assert.True(output.Contains("exit: 0"), $"the game did not end cleanly: {output} {errors}");
        Assert.DoesNotContain("hexpop:", errors);
        Assert.DoesNotContain("Exception", errors);
    }
}
