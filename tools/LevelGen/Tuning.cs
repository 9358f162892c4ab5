namespace Hexpop.LevelGen;

/// <summary>
/// A difficulty knob per level (tools/LevelGen/tuning.txt, lines "LEVEL KNOB"), set from trial runs so
/// that the shots the built-in player needs follow a steady curve: a positive knob adds rows and
/// mixes the colours more, a negative one makes the board smaller and tidier.
/// </summary>
public static class Tuning
{
    static Dictionary<int, int>? knobs;

    public static string DefaultPath => Path.Combine(RepoRoot(), "tools", "LevelGen", "tuning.txt");

    public static int Knob(int n) => Load().GetValueOrDefault(n);

    /// <summary>The shots a level should take the built-in player: a gentle climb, less on wheels and breathers.</summary>
    public static double Target(int n)
    {
        double shots = Schedule.Mode(n) == ModeGame.Rounded ? 6 + 0.12 * n : 8 + 0.32 * n;
        return Schedule.Breather(n) ? shots * 0.65 : shots;
    }

    /// <summary>Moves each knob one step towards the curve where the trial runs' median strays far from it.</summary>
    public static int Tune(List<BotRun> runs, TextWriter output)
    {
        var table = new Dictionary<int, int>(Load());
        foreach (var level in runs.GroupBy(r => r.Level).OrderBy(g => g.Key))
        {
            int n = level.Key;
            if (n <= 8) continue;
            var shots = level.Select(r => r.Won ? r.Shots : 200).Order().ToList();
            double median = shots[shots.Count / 2], target = Target(n);
            int knob = table.GetValueOrDefault(n), next = knob;
            if (median < target * 0.4) next = knob + 2;
            else if (median < target * 0.75) next = knob + 1;
            else if (median > target * 2.5) next = knob - 2;
            else if (median > target * 1.4) next = knob - 1;
            next = Math.Clamp(next, -3, 6);
            if (next == knob) continue;
            table[n] = next;
            output.WriteLine($"level {n}: median {median} shots, aim {target:0} -> knob {knob} to {next}");
        }
        var lines = table.Where(p => p.Value != 0).OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}");
        File.WriteAllLines(DefaultPath, lines);
        knobs = table;
        return 0;
    }

    static Dictionary<int, int> Load()
    {
        if (knobs != null) return knobs;
        knobs = new Dictionary<int, int>();
        if (!File.Exists(DefaultPath)) return knobs;
        foreach (var line in File.ReadLines(DefaultPath))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2) knobs[int.Parse(parts[0])] = int.Parse(parts[1]);
        }
        return knobs;
    }

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.sln"))) return dir.FullName;
        throw new InvalidOperationException("run the generator inside the Hexpop repository (no Hexpop.sln above the current directory)");
    }
}
