using System.Text.Json;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>The window comes back at the size and place it was left at; --window-size wins for its run and keeps nothing, as a screenshot run does.</summary>
[Collection(Collections.Windows)]
public sealed class WindowMemoryTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-memory-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Starts the game, waits (polling, with a generous cap against a hang) for its window and for it
    /// to leave the default size (every run here asks for another), prints its size and place, then, when RESIZE is set, sizes and moves it as a player would and prints them
    /// again (RESIZE is set in front of it); stops the game and prints its exit code.
    /// </summary>
    const string PlaceAndStop = WindowShell.StartAndFindWindow + """
        place() { xwininfo -id "$id" | awk '/Absolute upper-left X:/ { x = $4 } /Absolute upper-left Y:/ { y = $4 } /Width:/ { w = $2 } /Height:/ { h = $2 } END { print w "x" h " at " x "," y }'; }
        # The window opens at the default size and takes its own a moment later, once the profile is read.
        tries=0
        while [ $tries -lt 900 ] && place | grep -q '^540x960 '; do
          tries=$((tries + 1))
          sleep 0.1
        done
        sleep 1
        echo "started: $(place)"
        if [ -n "$RESIZE" ]; then
          xdotool windowsize "$id" 500 700
          xdotool windowmove "$id" 30 40
          tries=0
          while [ $tries -lt 900 ] && [ "$(place)" != "500x700 at 30,40" ]; do
            tries=$((tries + 1))
            sleep 0.1
          done
          echo "left: $(place)"
          sleep 1
        fi
        kill $game
        wait $game
        echo "exit: $?"
        """;

    static (string Output, string Errors) Run(string profile, bool resize, params string[] args)
    {
        var script = (resize ? "RESIZE=1\n" : "RESIZE=\n") + PlaceAndStop;
        var (_, output, errors) = HexpopProcess.RunBeside(script, new[] { "--no-audio", "--no-ads", "--profile", profile }.Concat(args));
        Assert.True(output.Contains("exit: 0"), $"the game did not end cleanly: {output} {errors}");
        return (output, errors);
    }

    [WindowFact("xdotool", "xwininfo")]
    public void The_window_starts_as_it_was_left_and_the_command_line_wins_for_its_run()
    {
        var profile = Path.Combine(dir, "profile.json");
        File.WriteAllText(profile, """{ "Window.Width": 600, "Window.Height": 800, "Window.X": 100, "Window.Y": 50 }""");

        var (first, _) = Run(profile, resize: true);
        Assert.Contains("started: 600x800 at 100,50", first);
        Assert.Contains("left: 500x700 at 30,40", first);
        using (var saved = JsonDocument.Parse(File.ReadAllText(profile)))
        {
            var root = saved.RootElement;
            Assert.Equal((0, 500, 700, 30, 40), (root.GetProperty("Window.Fullscreen").GetInt32(), root.GetProperty("Window.Width").GetInt32(),
                root.GetProperty("Window.Height").GetInt32(), root.GetProperty("Window.X").GetInt32(), root.GetProperty("Window.Y").GetInt32()));
        }

        var (sized, _) = Run(profile, resize: false, "--window-size", "400x500");
        Assert.Contains("started: 400x500", sized);
        var (again, _) = Run(profile, resize: false);
        Assert.Contains("started: 500x700 at 30,40", again);

        // A screenshot opens at the defaults and keeps nothing.
        var kept = File.ReadAllText(profile);
        var shot = Path.Combine(dir, "shot.png");
        var (code, _, errors) = HexpopProcess.Run(new[] { "--no-audio", "--no-ads", "--profile", profile, "--screenshot", shot, "--frames", "3" }, virtualScreen: true);
        Assert.True(code == 0, errors);
        var header = File.ReadAllBytes(shot).AsSpan(16, 8);
        Assert.Equal((540, 960), (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[4..])));
        Assert.Equal(kept, File.ReadAllText(profile));
    }
}
