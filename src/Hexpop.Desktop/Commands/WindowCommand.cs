using Hexpop.Desktop.Window;

namespace Hexpop.Desktop.Commands;

/// <summary><c>hexpop [options]</c>: the game in its window.</summary>
public static class WindowCommand
{
    public static int Run(string[] args)
    {
        var options = Parse(args);
        // The game of this window run: its level text, launch options, profile and draws are its own.
        using var runtime = new Engine.Runtime();
        // The editor opens any file, faults and all; a level to play is checked first.
        if (options.LevelFile != null && options.Scene != GameApp.Editor)
        {
            // A broken file is refused by file and line before any window opens.
            try
            {
                LevelFileOverride.Install(options.LevelFile, options.LevelNumber);
            }
            catch (LevelFileException e)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        }
        return GameWindow.Run(options, runtime);
    }

    /// <summary>The options of the window run; a bad one is a <see cref="UsageError"/>.</summary>
    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions();
        bool sceneGiven = false;
        var reader = new ArgReader(args);
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg.StartsWith("--", StringComparison.Ordinal)) reader.Once(arg);
            o = arg switch
            {
                "--profile" => o with { ProfilePath = reader.Value(arg) },
                "--seed" => o with { Seed = reader.Int(arg) },
                "--no-audio" => o with { NoAudio = true },
                "--no-ads" => o with { NoAds = true },
                "--fullscreen" => o with { Fullscreen = true },
                "--window-size" => o with { WindowSize = WindowSize(arg, reader.Value(arg)) },
                "--colour-blind" => o with { ColourBlind = true },
                "--language" => o with { Language = LanguageOption.Parse(arg, reader.Value(arg)) },
                "--dev" => o with { Dev = true },
                "--skip-hints" => o with { SkipHints = true },
                "--scene" => o with { Scene = reader.Choice(arg, GameApp.Menu, GameApp.Map, GameApp.Game, GameApp.Gallery, GameApp.Editor) },
                "--level" => o with { Level = reader.Int(arg, 1) },
                "--level-file" => o with { LevelFile = reader.Value(arg) },
                "--screenshot" => o with { ScreenshotPath = reader.Value(arg) },
                "--frames" => o with { Frames = reader.Int(arg, 1) },
                "--frame-stats" => o with { FrameStats = true },
                "--sound-log" => o with { SoundLogPath = reader.Value(arg) },
                "--dev-aim" => o with { DevAim = DevAim(arg, reader.Value(arg)) },
                "--record" => o with { RecordPath = reader.Value(arg) },
                "--version" or "-V" or "-v" => throw new UsageError($"{arg} stands alone (hexpop {arg})"),
                _ => throw ArgReader.Unknown(arg),
            };
            sceneGiven |= arg == "--scene";
        }
        if ((o.ScreenshotPath == null) != (o.Frames == 0))
            throw new UsageError("--screenshot PATH and --frames N go together");
        if (o.RecordPath != null && (o.LevelFile != null || o.DevAim != null))
            throw new UsageError("--record records the game's own levels, played by hand: not with --level-file or --dev-aim");
        if (o.LevelFile == null && o.Level is int level && LevelRange.Beyond(level) is { } beyond) throw new UsageError(beyond);
        if ((o.Level != null || o.LevelFile != null) && !sceneGiven) o = o with { Scene = GameApp.Game };
        bool plain = !sceneGiven && o.Level == null && o.LevelFile == null && o.ScreenshotPath == null && o.DevAim == null && o.SoundLogPath == null;
        return o with { TitleDemo = plain };
    }

    /// <summary>"W×H" or "WxH": the window's size for this run, within what a window of the game may be.</summary>
    static (int, int) WindowSize(string option, string value)
    {
        var parts = value.Split('×', 'x', 'X');
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length == 2 && int.TryParse(parts[0], System.Globalization.NumberStyles.None, inv, out var width)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.None, inv, out var height))
        {
            if (Window.WindowPlacement.Fits(width, height)) return (width, height);
            var (w, h) = Window.WindowPlacement.Smallest;
            throw new UsageError($"{option} {width}x{height} is out of range: from {w}x{h} to {Window.WindowPlacement.Largest}x{Window.WindowPlacement.Largest}");
        }
        throw new UsageError($"{option} takes WIDTHxHEIGHT (540x960), not '{Engine.Shown.Text(value)}'");
    }

    /// <summary>"X,Y,F" (a world point) or "bot,F" (the built-in player's aim) and the frame of the release: for screenshots of a shot.</summary>
    static (System.Numerics.Vector2?, int) DevAim(string option, string value)
    {
        // The comma separates the parts, so numbers are read with the invariant culture: 1.5 means
        // the same on a machine whose decimal sign is a comma.
        var parts = value.Split(',');
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // A null point stands for the built-in player's aim: "bot,120" gives (null, 120). "bot,0"
        // fails the frame test, has too few parts for the next form, and ends in the error.
        if (parts.Length == 2 && parts[0] == "bot" && int.TryParse(parts[1], inv, out var frame) && frame > 0) return (null, frame);
        if (parts.Length == 3 && float.TryParse(parts[0], inv, out var x) && float.TryParse(parts[1], inv, out var y) && int.TryParse(parts[2], inv, out var f) && f > 0)
            return (new System.Numerics.Vector2(x, y), f);
        throw new UsageError($"{option} takes X,Y,FRAME or bot,FRAME, not '{Engine.Shown.Text(value)}'");
    }
}
