using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>A key pressed and let go between two frames of the window (a quick tap) still counts as a press.</summary>
public sealed class WindowKeyTapTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-key-tap-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Starts the game, waits (polling, with a generous cap against a hang) for its window, gives it
    /// the keys, taps Escape with no pause between press and release, and says whether the game
    /// quit by itself within 30 s or was still running (then it is stopped).
    /// </summary>
    const string TapEscape = WindowShell.StartAndFindWindow + """
        sleep 2
        xdotool windowfocus --sync "$id"
        xdotool key --delay 0 Escape
        tries=0
        while [ $tries -lt 300 ] && kill -0 $game 2>/dev/null; do
          tries=$((tries + 1))
          sleep 0.1
        done
        if kill -0 $game 2>/dev/null; then
          echo "still running"
          kill $game
          wait $game
        else
          wait $game
          echo "quit: $?"
        fi
        """;

    /// <summary>Escape on the title quits: a tap too short for any frame to see it held quits as well.</summary>
    [WindowFact("xdotool", "xwininfo")]
    public void A_quick_escape_on_the_title_quits()
    {
        var (_, output, errors) = HexpopProcess.RunBeside(TapEscape, ["--no-audio", "--no-ads", "--profile", Path.Combine(dir, "profile.json")]);

        Assert.True(output.Contains("quit: 0"), $"the tap was not seen: {output} {errors}");
        Assert.DoesNotContain("hexpop:", errors);
    }
}
