/*
 * Runs the game as a child process and judges it from outside, by its exit code, its error output,
 * the screenshot it writes and the X properties of its window. The gallery picture comes from the
 * shared GalleryRun, while the other tests start a process of their own. Two tests run without a
 * display and check how the program fails when no window can be opened or none should be.
 */
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so these window runs
/// do not overlap those of the other classes in it.
/// </summary>
[Collection(Collections.Windows)]
public sealed class WindowSmokeTests(GalleryRun gallery) : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets its own folder and Dispose
    /// removes just that one.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [WindowFact]
    public void Gallery_screenshot_shows_a_picture()
    {
        var (code, errors, png) = gallery.Shown();

        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        var picture = PngPixels.Read(png);
        Assert.Equal((540, 960), (picture.Width, picture.Height));
        // A blank or single-shape picture has a handful of colours; the art gallery has thousands.
        Assert.True(picture.DistinctColours() > 500, $"only {picture.DistinctColours()} colours in {png}");
    }

    // A level file is tried out on a throw-away profile: the player's own profile is never made or touched.
    [WindowFact]
    public void A_level_file_plays_in_the_window_without_touching_the_players_profile()
    {
        var png = Path.Combine(dir, "level.png");
        // HOME and XDG_DATA_HOME both point into this empty folder and no --profile is given, so a
        // profile written at the default place would show up here. The screenshot goes beside it,
        // not inside, to keep the final check valid.
        var home = Directory.CreateDirectory(Path.Combine(dir, "home")).FullName;
        var level = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "board", "rounded");
        var (code, _, errors) = HexpopProcess.Run(
            new[] { "--level-file", level, "--skip-hints", "--screenshot", png, "--frames", "120", "--no-audio" },
            virtualScreen: true, environment: new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = Path.Combine(home, "data") });

        Assert.True(code == 0, $"hexpop exited {code}: {errors}");
        Assert.True(PngPixels.Read(png).DistinctColours() > 500);
        Assert.Empty(Directory.EnumerateFileSystemEntries(home));
    }

    [LinuxFact]
    public void A_broken_level_file_is_refused_by_file_and_line_before_any_window_opens()
    {
        var level = Path.Combine(dir, "broken");
        // The limit on the third line is "x", not a number, so the message must begin with the
        // path and ":3: ".
        File.WriteAllText(level, "MODE 0\nSIZE 11/70\nLIMIT 0/x\nSTARS 1/2/3\n");
        var (code, _, errors) = HexpopProcess.Run(new[] { "--level-file", level, "--no-audio" }, virtualScreen: false, withoutDisplay: true);

        Assert.Equal(1, code);
        Assert.StartsWith($"{level}:3: ", errors);
        // With no display, a run that tried its window first would print this message; its absence
        // shows that the level was read before.
        Assert.DoesNotContain("cannot open a window", errors);
    }

    /// <summary>
    /// Starts the game, waits (polling, with a generous cap against a hang) until its window carries an
    /// icon, prints the window's properties and ends the game.
    /// </summary>
    const string WindowProperties = """
        "$@" >/dev/null 2>&1 &
        game=$!
        tries=0
        while [ $tries -lt 900 ]; do
          id=$(xwininfo -root -children | awk '/"Hexpop"/ { print $1; exit }')
          if [ -n "$id" ] && xprop -id "$id" _NET_WM_ICON | grep -q 'Icon ('; then
            xprop -id "$id" WM_CLASS WM_NAME
            xprop -id "$id" _NET_WM_ICON | grep -o 'Icon ([0-9]* x [0-9]*)'
            break
          fi
          kill -0 $game 2>/dev/null || { echo "the game ended before its window showed"; break; }
          tries=$((tries + 1))
          sleep 0.1
        done
        kill $game 2>/dev/null
        wait $game
        exit 0
        """;

    [WindowFact("xprop", "xwininfo")]
    public void The_window_carries_the_title_the_class_and_the_icon()
    {
        // The script always exits 0, so its code is dropped and only the printed properties count.
        var (_, output, errors) = HexpopProcess.RunBeside(WindowProperties,
            new[] { "--no-audio", "--no-ads", "--profile", Path.Combine(dir, "profile.json") });

        Assert.True(output.Contains("WM_CLASS(STRING) = \"Hexpop\", \"Hexpop\""), $"window properties: {output} {errors}");
        Assert.Contains("WM_NAME(STRING) = \"Hexpop\"", output);
        // The script prints one line for each icon size, and both sizes must be among them.
        Assert.Contains("Icon (32 x 32)", output);
        Assert.Contains("Icon (64 x 64)", output);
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
        // A failed start must leave neither a picture nor a new profile behind.
        Assert.False(File.Exists(png));
        Assert.False(File.Exists(Path.Combine(dir, "profile.json")));
    }
}
