using System.Diagnostics;
using System.Globalization;

namespace Hexpop.Game.Headless;

/// <summary>How far a calibration has come: runs done of the runs it makes, and a line on the last one.</summary>
public readonly record struct CalibrationProgress(int Done, int Total, string Line);

/// <summary>
/// The calibration of <c>hexpop calibrate</c>: the built-in player plays the level with seeds 1 to N,
/// each run a child <c>hexpop play --skill</c> process (several at once), first precisely with
/// <see cref="CalibrationRules.TrialMoves"/> moves to find what it needs, then at the proposed limit,
/// precisely and as a person would, to set the stars, exactly as the shipped set was calibrated. Runs in the calibrate command's own
/// process, never inside a running game.
/// </summary>
public sealed class Calibrator(HexpopCommand command, int seeds, int? levelNumber, Action<CalibrationProgress> progress)
{
    /// <summary>A run that has not ended after this long has hung (a run of 600 s of game time takes seconds).</summary>
    static readonly TimeSpan RunCap = TimeSpan.FromMinutes(10);

    /// <summary>Each seed plays three times: a precise trial, then precisely and as a person at the limit.</summary>
    public const int RunsPerSeed = 3;

    int done;

    /// <summary>Calibrates the level file <paramref name="text"/> (read from <paramref name="path"/>, already checked).</summary>
    /// <exception cref="OperationCanceledException">Cancelled: every run it started has been ended.</exception>
    public CalibrationReport Run(string path, LevelFile level, string text, LevelPlace place, CancellationToken cancel)
    {
        var folder = Directory.CreateTempSubdirectory("hexpop-calibrate-");
        try
        {
            var report = new CalibrationReport { File = path, Mode = level.Mode, Seeds = seeds };
            var trial = PlayAll(folder.FullName, LevelFileText.WithLimit(text, CalibrationRules.TrialMoves), BotSkill.Precise, "with plenty of moves", cancel);
            report = report with { Trial = trial };
            if (CalibrationRules.WonBeforeFirstShot(trial))
                return report with { Problem = "It is won before the first shot, so it cannot be rated: a level needs something to clear." };
            if (CalibrationRules.Limit(place, trial) is not int limit)
                return report with { Problem = $"The built-in player could not win it with seed 1, 2 or 3, even with {CalibrationRules.TrialMoves} moves." };
            var file = LevelFileText.WithLimit(text, limit);
            var atLimit = PlayAll(folder.FullName, file, BotSkill.Precise, $"at {limit} moves", cancel);
            var personAtLimit = PlayAll(folder.FullName, file, BotSkill.Person, $"as a person at {limit} moves", cancel);
            report = report with { Limit = limit, AtLimit = atLimit, PersonAtLimit = personAtLimit };
            if (CalibrationRules.Stars(atLimit, personAtLimit, limit) is not { } stars)
                return report with { Problem = $"No run with seed 1, 2 or 3 won at {limit} moves, so no stars are proposed." };
            return report with { Stars = stars };
        }
        finally
        {
            try { folder.Delete(recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>Plays every seed on the level text, several runs at once, in seed order.</summary>
    List<CalibrationRun> PlayAll(string folder, string text, BotSkill skill, string what, CancellationToken cancel)
    {
        var file = Path.Combine(folder, "level");
        File.WriteAllText(file, text);
        var runs = new CalibrationRun[seeds];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Math.Min(seeds, Environment.ProcessorCount)), CancellationToken = cancel };
        try
        {
            Parallel.For(1, seeds + 1, options, seed =>
            {
                var run = PlayOne(file, seed, skill, cancel);
                runs[seed - 1] = run;
                int now = Interlocked.Increment(ref done);
                lock (progress) progress(new CalibrationProgress(now, RunsPerSeed * seeds, $"seed {seed} {what}: {Outcome(run)}"));
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.FirstOrDefault(x => x is CalibrationException) is { } failed)
        {
            throw failed;
        }
        catch (AggregateException) when (cancel.IsCancellationRequested)
        {
            throw new OperationCanceledException(cancel);
        }
        return runs.ToList();
    }

    static string Outcome(CalibrationRun run) => run.Won ? $"won in {CalibrationRun.ShotsText(run.Shots)}, {run.Score}" : $"lost after {CalibrationRun.ShotsText(run.Shots)}";

    /// <summary>One run of the built-in player in a child process; the child is ended on a cancel.</summary>
    /// <exception cref="CalibrationException">The run failed or hung.</exception>
    CalibrationRun PlayOne(string file, int seed, BotSkill skill, CancellationToken cancel)
    {
        var arguments = new List<string> { "play", "--level-file", file, "--skill", skill.Name, "--seed", seed.ToString(CultureInfo.InvariantCulture), "--json" };
        if (levelNumber is int n) arguments.AddRange(new[] { "--level", n.ToString(CultureInfo.InvariantCulture) });
        // Its standard input stays open, unwritten, until the child has gone: it closes with this process, however it ends, and the child ends with it.
        using var child = Process.Start(command.StartInfo(arguments))
            ?? throw new CalibrationException($"cannot start {command.File}");
        var output = child.StandardOutput.ReadToEndAsync(CancellationToken.None);
        var errors = child.StandardError.ReadToEndAsync(CancellationToken.None);
        var started = Stopwatch.StartNew();
        while (!child.WaitForExit(100))
        {
            if (cancel.IsCancellationRequested)
            {
                End(child);
                cancel.ThrowIfCancellationRequested();
            }
            if (started.Elapsed <= RunCap) continue;
            End(child);
            throw new CalibrationException($"the run with seed {seed} did not end within {RunCap.TotalMinutes} minutes");
        }
        // The outputs are complete once the child has gone.
        child.WaitForExit();
        if (child.ExitCode != 0) throw new CalibrationException($"the run with seed {seed} failed (exit {child.ExitCode}): {errors.Result.Trim()}");
        try
        {
            return CalibrationRun.FromPlayJson(seed, output.Result);
        }
        catch (FormatException e)
        {
            throw new CalibrationException($"the run with seed {seed} said something else than its outcome: {e.Message}");
        }
    }

    static void End(Process child)
    {
        try
        {
            if (!child.HasExited) child.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException) { }
    }
}

/// <summary>A calibration that could not be made: a run failed or hung.</summary>
public sealed class CalibrationException(string message) : Exception(message);
