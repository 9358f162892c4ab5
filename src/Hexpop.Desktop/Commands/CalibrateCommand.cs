/*
 * Reads a level file, has a Calibrator play it in child processes, and prints the limit and stars
 * it proposes. Run goes through steps that each can end it: parse the arguments, read the level,
 * find the command that starts the child runs, calibrate, print. The level is read before anything
 * is started, so a faulty file costs no runs. Progress and faults go to standard error and only
 * the report to standard output; the exit code tells a complete report from a failure or a stop by
 * signal.
 */
using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop calibrate FILE [--seeds N] [--level N] [--json]</c>: the built-in player proves a level
/// winnable and proposes its move limit and stars by the rules of the shipped set.
/// </summary>
public static class CalibrateCommand
{
    public const int DefaultSeeds = 6;
    /// <summary>
    /// Inclusive: 50 passes and 51 is a usage error in Parse.
    /// </summary>
    public const int MostSeeds = 50;

    /// <summary>
    /// The text is not interpolated, so its "default 6, at most 50" has to be changed by hand along
    /// with the two constants above.
    /// </summary>
    public const string Help = """
        usage: hexpop calibrate FILE [--seeds N] [--level N] [--json]

        The built-in player plays the level file with the seeds 1 to N, each run in a
        child hexpop process, several at once: first with 150 moves, to see what it
        needs, then at the move limit that this proposes, once aiming precisely and once
        aiming as a person would, to set the stars. The rules are those of the shipped
        levels: the level is winnable when a run with seed 1, 2 or 3 wins; the limit
        gives a person room beyond what the player needed (never more than 150); one
        star at or below the weakest win of the person-like player, two at or below its
        median win, three at or below the precise player's median win, each a tenth
        below the next where they would meet (where the person-like player never wins,
        one a tenth below the precise player's weakest win, two at or below its weakest
        win that left half the moves). A level won before the first shot cannot be
        rated. A line per run goes to standard error.

          --seeds N   the seeds 1 to N (default 6, at most 50)
          --level N   rate the file as level N of the shipped set, and play it under
                      that number (default: as a player's own level, rated as level 11
                      is)
          --json      print one JSON object: file, mode, seeds, winnable, limit, stars,
                      problem, and the runs (trial, atLimit, personAtLimit), each with
                      seed, won, shots, score

        Exits 0 with a limit and stars proposed; 1 when the level cannot be read
        (PATH:LINE: fault), cannot be won or a run failed; 2 for a bad argument; 128 + N
        when signal N stopped it (its runs are ended and its temporary folder removed).

        """;

    public static int Run(string[] args)
    {
        var (file, seeds, level, json) = Parse(args);
        string text;
        LevelFile read;
        try
        {
            // The text is read once and parsed from memory; the calibrator gets both, so the
            // parsed level and the text cannot differ even if the file changes meanwhile.
            text = PlayerLevels.ReadLevelText(file);
            read = LevelFile.Read(file, text);
        }
        catch (LevelFileException e)
        {
            // Printed without the command's name in front, so that the line keeps the PATH:LINE:
            // fault form the help promises.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        // Current wins when it is set; otherwise the command is worked out from this process.
        // Without either there is no way to start the child runs.
        var command = HexpopCommand.Current ?? HexpopCommand.OfThisProcess();
        if (command == null)
        {
            Console.Error.WriteLine("hexpop calibrate: cannot tell how this program was started, to start its runs");
            return 1;
        }
        // With --level the file is rated as that level of the shipped set, without it as a
        // player's own; the mode comes from the file in both cases.
        var place = level is int n ? LevelPlace.InSet(n, read.Mode) : LevelPlace.Players(read.Mode);
        var calibrator = new Calibrator(command, seeds, level, p => Console.Error.WriteLine($"calibrate: {p.Done}/{p.Total} runs: {p.Line}"));
        CalibrationReport report;
        // A stop signal (or the end of the parent that started this run) ends every run it started and
        // removes its folder; the exit code is the signal's, as a shell shows it.
        using var signals = new StopSignals();
        try
        {
            report = calibrator.Run(file, read, text, place, StopSignals.Stopping);
        }
        catch (CalibrationException e)
        {
            Console.Error.WriteLine($"hexpop calibrate: {e.Message}");
            return 1;
        }
        catch (OperationCanceledException)
        {
            Console.Error.WriteLine("hexpop calibrate: stopped by a signal; its runs were ended");
            // An OperationCanceledException carries no exit code, so it is taken from StopSignals,
            // unlike in the bench command, where the exception brings it.
            return StopSignals.ExitCode;
        }
        // Write adds no line end, so the JSON gets one here while the description goes out just as
        // it is returned.
        Console.Out.Write(json ? report.ToJson() + "\n" : report.Describe());
        // An incomplete report is still printed in full; only the exit code of 1 marks it for a
        // script.
        return report.Complete ? 0 : 1;
    }

    /// <summary>
    /// Options and the file may come in any order. The result has a file and 1 to MostSeeds seeds;
    /// a null level means none was given.
    /// </summary>
    static (string File, int Seeds, int? Level, bool Json) Parse(string[] args)
    {
        var reader = new ArgReader(args);
        string? file = null;
        int seeds = DefaultSeeds;
        int? level = null;
        bool json = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                // Once is called per option, not for every argument: the same file given twice is
                // then reported as an unexpected argument, not as an option given twice.
                case "--seeds": reader.Once(arg); seeds = reader.Int(arg, min: 1); break;
                case "--level": reader.Once(arg); level = reader.Int(arg, min: 1); break;
                case "--json": reader.Once(arg); json = true; break;
                default:
                    // Anything that starts with a dash is taken for an option, so a file with such
                    // a name has to be given as ./-name.
                    if (arg.StartsWith('-') || file != null) throw ArgReader.Unknown(arg);
                    file = arg;
                    break;
            }
        }
        if (file == null) throw new UsageError("give the level FILE to calibrate");
        // The reader checks only the lower bound, so the upper one is checked here.
        if (seeds > MostSeeds) throw new UsageError($"--seeds needs a number of at most {MostSeeds}, not {seeds}");
        return (file, seeds, level, json);
    }
}
