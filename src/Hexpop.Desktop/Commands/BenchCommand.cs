/*
 * Turns the arguments of the bench command into one of three measurements: headless frames, the
 * aim guide check, or real windows. Run reads every argument first, gathering the window settings
 * in one options record, and only then picks the measurement. Results go to standard output,
 * progress and faults to standard error, so the JSON can be piped away whole. The headless and
 * window runs each hold a StopSignals while they work and turn a RunStoppedException into the exit
 * code it carries; a bad argument leaves as a UsageError for the caller to report.
 */
using Hexpop.Desktop.Bench;
using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop bench [--json]</c>: the headless frame benchmark; a table and a summary line, or one JSON object.
/// <c>hexpop bench --window [--vs OTHER_HEXPOP] [--peer PEER] [--only SCENES] [--rounds N] [--settle S] [--seconds S] [--play-seconds S] [--level N] [--json]</c>:
/// the cost of real windows at rest and in play (needs a display; under xvfb-run on a machine without one).
/// A stop signal ends the headless benchmark at its next frame and the window one within a tenth of a
/// second, their temporary folders removed (and the window one's window ended).
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// Written by hand, not built from the code: the defaults here repeat those of
    /// WindowBenchOptions (5 rounds, 5 s to settle, 5 s at rest, 30 s in play, level 1) and the
    /// scene names repeat WindowBench.Keys, so change them together.
    /// </summary>
    public const string Help = """
        usage: hexpop bench [--json]
               hexpop bench --window [--vs OTHER_HEXPOP] [--peer PEER] [--only SCENES]
                                     [--rounds N] [--settle S] [--seconds S]
                                     [--play-seconds S] [--level N] [--json]
               hexpop bench --guide

        Measures the real level scene headless on boards of 77, 385 and 770 balls and on
        one grown to 1,500 cells: the median and 99th-percentile frame cost while idle
        and while the built-in player shoots (its planning is not measured), the bytes
        allocated per idle frame and the share of idle frames that allocate, the bytes
        per shot, and each frame figure as a share of the 16.7 ms budget. Run it from a
        Release build.

        With --window: the title, the map, a level at rest, the level in play (a
        seeded series of shots, the same for every build: every 2 s the aim turned by
        Left or Right, then Up) and the level at rest full screen, each in a real window
        started afresh on a throw-away profile, measured from outside the process after
        it settled: processor time (a share of a core, and per 1/60 s frame), pictures
        presented per second, resident memory at the end and at its peak since the
        start, and private memory (the process's own written pages) at the end and at
        its peak. Needs a display (on a machine without one, run it under xvfb-run).

          --json               print one JSON object instead of the table
          --vs OTHER_HEXPOP    another build (its hexpop or hexpop.dll) measured in
                               turn, with the ratios
          --peer PEER          the peer game (Debian's frozen-bubble,
                               /usr/games/frozen-bubble) measured in turn in the scenes
                               it has (its menu, its level at rest and in play), with a
                               fresh home folder and no sound, with the ratios
          --only SCENES        some of the scenes, by comma: title,map,rest,play,full
                               (default all)
          --rounds N           rounds of every scene and build (default 5); the figures
                               are medians
          --settle S           seconds a window runs before it is measured (default 5)
          --seconds S          seconds measured at rest (default 5)
          --play-seconds S     seconds measured in play (default 30)
          --level N            the level at rest and in play (default 1)
          --guide              instead: how often a shot settles in the cell where the
                               aim guide ends, over eighteen seeded aims on each of
                               levels 1-20: ten anywhere, five low to a side wall, three
                               beside a ball (a line a shot)

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        bool json = false, window = false, guide = false;
        // Starts from the record's own defaults; each option below swaps in a copy with one
        // property changed, so what is not given keeps its default.
        var o = new WindowBenchOptions();
        while (reader.HasMore)
        {
            var arg = reader.Next();
            // No option of this command may repeat, so the check covers them all in one place.
            // Values never come through here, because the reader takes them inside the switch.
            reader.Once(arg);
            switch (arg)
            {
                case "--json": json = true; break;
                case "--window": window = true; break;
                case "--guide": guide = true; break;
                // Paths and scene names are checked while parsing, so a wrong one ends the command
                // before any window is started.
                case "--vs": o = o with { Other = OtherBuild(arg, reader.Value(arg)) }; break;
                case "--peer": o = o with { Peer = Peer(arg, reader.Value(arg)) }; break;
                case "--only": o = o with { Only = Only(arg, reader.Value(arg)) }; break;
                // The least value of 1 here and below keeps at least one sample in every row and a
                // measured time above zero, which the figures divide by.
                case "--play-seconds": o = o with { PlaySeconds = reader.Int(arg, 1) }; break;
                case "--rounds": o = o with { Rounds = reader.Int(arg, 1) }; break;
                case "--settle": o = o with { SettleSeconds = reader.Int(arg, 1) }; break;
                case "--seconds": o = o with { Seconds = reader.Int(arg, 1) }; break;
                case "--level": o = o with { Level = reader.Int(arg, 1) }; break;
                default: throw ArgReader.Unknown(arg);
            }
        }
        // Chosen before the check below, which would otherwise refuse --guide itself.
        if (guide) return RunGuide();
        // Works on the raw arguments: without --window, anything but --json is refused. For
        // example, "--rounds 3" alone parses well above but fails here, rather than being ignored
        // by the headless run. Unknown options have already been thrown out by the loop.
        if (!window && args.Any(a => a != "--json")) throw new UsageError("--vs, --peer, --only, --rounds, --settle, --seconds, --play-seconds and --level go with --window");
        return window ? RunWindows(o, json) : RunHeadless(json);
    }

    /// <summary>
    /// Prints a table or one JSON object, and nothing on standard output when a signal cuts the run
    /// short, since the boards are printed only after the last one is done.
    /// </summary>
    static int RunHeadless(bool json)
    {
        using var signals = new StopSignals();
        try
        {
            // A null callback keeps progress quiet with --json; the window benchmark reports its
            // progress in both cases.
            var boards = FrameBench.Run(json ? null : name => Console.Error.WriteLine($"bench: {name}"));
            Console.WriteLine(json ? FrameBench.Json(boards) : FrameBench.Table(boards));
            return 0;
        }
        catch (RunStoppedException e)
        {
            Console.Error.WriteLine("hexpop bench: stopped by a signal");
            return e.ExitCode;
        }
    }

    /// <summary>
    /// Plays the seeded aims on levels 1 to 20 (Range takes a start and a count). It is a report,
    /// not a test: the exit code is 0 however many shots miss.
    /// </summary>
    static int RunGuide()
    {
        // Prints from the callback, a line a shot; only a shot that disagrees with the guide gets
        // the MISS part, with the two end points to compare.
        var shots = GuideCheck.Run(Enumerable.Range(1, 20), GuideCheck.AimSet.Bench,
            s => Console.WriteLine($"level {s.Level} aim ({s.Aim.X:0.00}, {s.Aim.Y:0.00}): guide cell {s.GuideCell}, settled in {s.SettledCell}, {s.Bounces} wall bounces{(s.Agrees ? "" : $"  MISS (guide ended at ({s.GuideEnd.X:0.000}, {s.GuideEnd.Y:0.000}), the ball stopped at ({s.Stopped.X:0.000}, {s.Stopped.Y:0.000}))")}"));
        Console.WriteLine($"guide: {shots.Count(s => s.Agrees)} of {shots.Count} shots settled where the guide ended ({GuideCheck.AgreementPercent(shots):0.0} of 100)");
        // The shots with two or more bounces are counted again on their own, so their share is not
        // hidden among the straight ones.
        var twice = shots.Where(s => s.Bounces >= 2).ToList();
        Console.WriteLine($"guide: {twice.Count(s => s.Agrees)} of the {twice.Count} shots that bounced off a wall twice or more ({GuideCheck.AgreementPercent(twice):0.0} of 100)");
        return 0;
    }

    static int RunWindows(WindowBenchOptions o, bool json)
    {
        // DISPLAY is looked at on Linux only; unset and empty count alike as no display, and the
        // command stops before it starts a window.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("hexpop: bench --window needs a display (on a machine without a screen, run under xvfb-run)");
            return 1;
        }
        using var signals = new StopSignals();
        try
        {
            var rows = WindowBench.Run(o, line => Console.Error.WriteLine($"bench: {line}"));
            Console.WriteLine(json ? WindowBench.Json(rows) : WindowBench.Table(rows));
            return 0;
        }
        catch (InvalidOperationException e)
        {
            // Comes, for one, from WindowCost when a window ends before its time is up. One such
            // failure ends the whole benchmark, and the rounds already measured are not printed.
            Console.Error.WriteLine($"hexpop: bench --window: {e.Message}");
            return 1;
        }
        catch (RunStoppedException e)
        {
            Console.Error.WriteLine("hexpop bench: stopped by a signal");
            return e.ExitCode;
        }
    }

    /// <summary>
    /// Takes a path to an existing file, so a bare command name that only PATH would find is
    /// refused. The full path is returned so that starting it later needs no search.
    /// </summary>
    static string Peer(string option, string path)
    {
        if (!File.Exists(path)) throw new UsageError($"{option} needs the peer game's executable (such as /usr/games/frozen-bubble), not '{path}'");
        return Path.GetFullPath(path);
    }

    /// <summary>
    /// Splits the list at commas, dropping blanks and empty parts: "rest, play," gives rest and
    /// play. Names must match WindowBench.Keys exactly, case included. Order and repeats have no
    /// effect, since WindowBench.Run only filters its own scene list by them.
    /// </summary>
    static string[] Only(string option, string list)
    {
        var scenes = list.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var scene in scenes)
            if (!WindowBench.Keys.Contains(scene)) throw new UsageError($"{option}: no scene '{scene}' (the scenes: {string.Join(",", WindowBench.Keys)})");
        // A list such as "," leaves nothing and must fail here, because WindowBench.Run takes an
        // empty list to mean all scenes.
        return scenes.Length > 0 ? scenes : throw new UsageError($"{option} needs scenes, such as rest,play");
    }

    /// <summary>
    /// Accepts a .dll as well as an executable, as WindowCost starts a .dll under the dotnet host.
    /// Only the file's existence is checked, not that it is a build of this game.
    /// </summary>
    static string OtherBuild(string option, string path)
    {
        if (!File.Exists(path)) throw new UsageError($"{option} needs a hexpop executable (or hexpop.dll), not '{path}'");
        return Path.GetFullPath(path);
    }
}
