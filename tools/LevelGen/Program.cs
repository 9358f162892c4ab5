namespace Hexpop.LevelGen;

/// <summary>
/// The level generator. It draws the set and writes the files; the files are what the game reads,
/// and what a designer may edit by hand afterwards.
/// <code>
/// levelgen write DIR [--limit N] [LEVELS]   draw levels into DIR (keeping the LIMIT and STARS of files already there,
///                                           or setting every limit to N for a trial run), then check DIR
/// levelgen show N                           print level N's grid as drawn
/// levelgen limits DIR RESULTS [LEVELS]      set LIMIT lines from the built-in player's trial runs
/// levelgen stars DIR RESULTS PERSON [LEVELS] set STARS lines from the built-in player's runs at the real limits,
///                                           precise (RESULTS) and aiming as a person (PERSON)
/// levelgen table RESULTS                    print the win table of the runs; exit 1 if a level has no win with seed 1, 2 or 3
/// levelgen tune RESULTS                     move the difficulty knobs (tools/LevelGen/tuning.txt) from trial runs
/// </code>
/// LEVELS is a list like "1-10,15" (all levels when left out); RESULTS holds lines "LEVEL SEED JSON"
/// as tools/bot-runs.sh writes them.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return args.Length == 0 ? Usage() : args[0] switch
            {
                "write" when args.Length >= 2 => Write(args[1], args[2..]),
                "show" when args.Length == 2 => Show(int.Parse(args[1])),
                "limits" when args.Length >= 3 => Calibration.SetLimits(args[1], Results.Read(args[2]), Levels(args, 3)),
                "stars" when args.Length >= 4 => Calibration.SetStars(args[1], Results.Read(args[2]), Results.Read(args[3]), Levels(args, 4)),
                "table" when args.Length == 2 => Results.PrintTable(Results.Read(args[1]), Console.Out),
                "tune" when args.Length == 2 => Tuning.Tune(Results.Read(args[1]), Console.Out),
                _ => Usage(),
            };
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or FormatException)
        {
            Console.Error.WriteLine($"levelgen: {e.Message}");
            return 1;
        }
    }

    static int Usage()
    {
        Console.Error.WriteLine("usage: levelgen write DIR [--limit N] [LEVELS] | show N | limits DIR RESULTS [LEVELS] | stars DIR RESULTS PERSON [LEVELS] | table RESULTS | tune RESULTS");
        return 2;
    }

    static int Write(string dir, string[] rest)
    {
        int? limit = null;
        var levels = Enumerable.Range(1, Schedule.Levels);
        for (int i = 0; i < rest.Length; i++)
        {
            if (rest[i] == "--limit") limit = int.Parse(rest[++i]);
            else levels = LevelList.Parse(rest[i]);
        }
        Directory.CreateDirectory(dir);
        foreach (int n in levels)
        {
            var sheet = LevelPlan.Draw(n);
            var path = Path.Combine(dir, n.ToString());
            var text = sheet.ToText();
            if (limit != null) text = LevelText.WithLimit(text, limit.Value);
            else if (File.Exists(path)) text = LevelText.KeepNumbers(text, File.ReadAllText(path));
            File.WriteAllText(path, text);
        }
        // The shipped set is held to the strict check: a warning is a fault here.
        var faults = Hexpop.Game.Board.LevelCheck.CheckDirectory(dir);
        foreach (var fault in faults) Console.WriteLine(fault.Format(strict: true));
        Console.WriteLine($"wrote {levels.Count()} levels to {dir}: {(faults.Count == 0 ? "no faults" : faults.Count + " faults")}");
        return faults.Count == 0 ? 0 : 1;
    }

    static int Show(int n)
    {
        var sheet = LevelPlan.Draw(n);
        Console.Write(sheet.ToText());
        return 0;
    }

    static IEnumerable<int> Levels(string[] args, int at) =>
        args.Length > at ? LevelList.Parse(args[at]) : Enumerable.Range(1, Schedule.Levels);
}
