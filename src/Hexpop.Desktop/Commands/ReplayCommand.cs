/*
 * Plays a recording back and checks that it ends as it was recorded. Run validates the arguments;
 * Play reads and parses the file, asks ReplayPlayback whether it may be played, then either opens
 * the window or runs it headless. OwnLevels supplies a lookup for the player's own levels, and the
 * same lookup serves the refusal check and the playback. Only the headless path compares the
 * outcome with the recorded one here.
 */
using System.Globalization;
using Hexpop.Engine;
using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop replay FILE [--window] [--speed N] [--json] [--profile PATH]</c>: plays a recorded
/// level back, headless (printing what <c>hexpop play</c> prints) or in the window.
/// </summary>
public static class ReplayCommand
{
    /// <summary>
    /// The speed range and the exit codes are stated again in the code below, so they have to
    /// change together.
    /// </summary>
    public const string Help = """
        usage: hexpop replay FILE [--window] [--speed N] [--json] [--profile PATH]

        Plays a recorded level back: every level played in the window is recorded in
        the folder 'replays' beside the profile (the last 20, and the best run of each
        level). Headless by default, unthrottled, printing what 'hexpop play' prints;
        the outcome must be the one recorded at the replay's end. A replay of another
        version of the game or of a level file that has changed since is refused,
        naming what differs; a damaged file is named with its line.

          --window         watch it in the window, at normal speed: Space pauses,
                           Right skips ahead, Escape leaves
          --speed N        in the window, N times normal speed (0.25 to 16)
          --json           print one JSON object, as 'hexpop play --json' does
          --profile PATH   the profile whose levels folder holds your own levels
                           (default: your own profile)

        Exits 0 when the replay ended as recorded, 1 when it is refused, cannot be
        read or ended otherwise, 2 for a bad argument.

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        string? file = null, profile = null;
        bool window = false, json = false;
        float speed = 1;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--window": reader.Once(arg); window = true; break;
                case "--json": reader.Once(arg); json = true; break;
                case "--profile": reader.Once(arg); profile = reader.Value(arg); break;
                case "--speed":
                    reader.Once(arg);
                    var text = reader.Value(arg);
                    // The range is written as a negated "within" because NaN parses as a float and
                    // fails both comparisons: this form refuses it, where "below or above" would
                    // let it through.
                    if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out speed) || !(speed >= 0.25f && speed <= 16))
                        throw new UsageError($"--speed needs a number from 0.25 to 16, not '{Shown.Text(text)}'");
                    break;
                default:
                    if (arg.StartsWith('-') || file != null) throw ArgReader.Unknown(arg);
                    file = arg;
                    break;
            }
        }
        if (file == null) throw new UsageError("replay needs a FILE");
        // Speed 1 doubles as "not given", so "--speed 1" without --window is accepted and changes
        // nothing.
        if (!window && speed != 1) throw new UsageError("--speed goes with --window");
        // A missing file counts as a bad argument and ends with 2; one that exists but cannot be
        // read or parsed ends with 1 in Play.
        if (!File.Exists(file)) throw new UsageError($"no replay file '{Shown.Path(file)}'");
        return Play(file, profile, window, speed, json, Console.Out, Console.Error);
    }

    /// <summary>Reads, checks and plays the replay at <paramref name="path"/>.</summary>
    public static int Play(string path, string? profile, bool window, float speed, bool json, TextWriter output, TextWriter errors)
    {
        ReplayFile replay;
        try
        {
            // The read is given ReplayFile.MaxBytes as its limit. Parse receives the displayable
            // path only to name the file in its messages, which is why they are printed without a
            // prefix.
            replay = ReplayFile.Parse(Shown.Path(path), SafeRead.Text(path, ReplayFile.MaxBytes));
        }
        catch (ReplayFileException e)
        {
            errors.WriteLine(e.Message);
            return 1;
        }
        catch (FileRefusedException e)
        {
            errors.WriteLine($"{Shown.Path(path)}: cannot read the replay: {e.Message}");
            return 1;
        }
        var levels = OwnLevels(profile);
        // Asked before either way of playing, so the window refuses the same recordings as the
        // headless run. Null means there is no objection.
        if (ReplayPlayback.Refusal(replay, Shown.Path(path), levels) is { } refusal)
        {
            errors.WriteLine($"hexpop replay: {refusal}");
            return 1;
        }
        // The window's result is the exit code as it stands; the comparison below is not reached.
        if (window) return Window.ReplayWindow.Run(replay, levels, speed);
        string played, described;
        // Both strings are taken out inside the block because the playback is disposed at its end.
        // OutcomeJson is read after RunToEnd, when the run is over.
        using (var playback = ReplayPlayback.Start(replay, new Runtime { ThrowOnError = false }, levels))
        {
            var outcome = playback.RunToEnd();
            played = playback.OutcomeJson;
            // A whole run's outcome is its last level's, as recorded: JSON either way.
            described = json || replay.Header.IsRun ? played : PlayCommand.Describe(outcome);
        }
        output.WriteLine(described);
        // The comparison is of exact text, so a change to the field order or number format of the
        // outcome's JSON would make existing recordings count as ended otherwise.
        if (played == replay.Header.Outcome) return 0;
        errors.WriteLine($"hexpop replay: {Shown.Path(path)} ended otherwise than it was recorded: {replay.Header.Outcome}");
        return 1;
    }

    /// <summary>Finds the text of the player's own level by name, in the levels folder beside the profile.</summary>
    static Func<string, string?> OwnLevels(string? profile) => name =>
    {
        // The profile is resolved at each lookup and inside the try, so a profile that is refused
        // makes the level unknown instead of ending the command with an exception.
        try
        {
            var folder = Path.Combine(Path.GetDirectoryName(ProfileLocation.Resolve(profile))!, PlayerLevels.FolderName);
            var file = Path.Combine(folder, name + PlayerLevels.Extension);
            // The name is checked before the disk is asked, so one that LevelNames objects to
            // gives null even if such a file exists.
            return LevelNames.Problem(name) == null && File.Exists(file) ? PlayerLevels.ReadLevelText(file) : null;
        }
        catch (Exception e) when (e is ProfileRefusedException or Hexpop.Game.Board.LevelFileException or IOException)
        {
            // The caller cannot tell a level that failed to read from one that is absent: both are
            // null.
            return null;
        }
    };
}
