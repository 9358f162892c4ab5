/*
 * Turns the text lines of trial runs into records that the calibration, tuning and table commands
 * work from. Read loads a whole file in file order and throws at the first line of the wrong form;
 * PrintTable groups such a list by level, and its return value becomes the exit code. No state is
 * kept between calls.
 */
using System.Text.Json;

namespace Hexpop.LevelGen;

/// <summary>One run of the built-in player: a line "LEVEL SEED JSON" of tools/bot-runs.sh.</summary>
public sealed record BotRun(int Level, int Seed, bool Won, int Shots, int Score, int Stars);

/// <summary>Reading runs, and the table of wins per level.</summary>
public static class Results
{
    public static List<BotRun> Read(string path)
    {
        var runs = new List<BotRun>();
        int number = 0;
        foreach (var line in File.ReadLines(path))
        {
            // Counted before the blank-line check, so the error message gives the true position in
            // the file, from 1.
            number++;
            if (string.IsNullOrWhiteSpace(line)) continue;
            // The limit of 3 keeps spaces inside the JSON: `12 1 {"state": "Win"}` splits into 12,
            // 1 and the whole object.
            var parts = line.Split(' ', 3);
            if (parts.Length < 3 || !parts[2].StartsWith('{'))
                throw new FormatException($"{path}:{number}: not a line 'LEVEL SEED JSON' (the run may have failed: {line})");
            using var json = JsonDocument.Parse(parts[2]);
            var o = json.RootElement;
            runs.Add(new BotRun(int.Parse(parts[0]), int.Parse(parts[1]), o.GetProperty("state").GetString() == "Win",
                o.GetProperty("shots").GetInt32(), o.GetProperty("score").GetInt32(), o.GetProperty("stars").GetInt32()));
        }
        return runs;
    }

    /// <summary>Prints a row per level (seeds won, shots and scores); 1 when a level has no win with seed 1, 2 or 3.</summary>
    public static int PrintTable(List<BotRun> runs, TextWriter output)
    {
        // Seeds come from all levels together, so every row has the same columns; a level not run
        // with one shows "-".
        var seeds = runs.Select(r => r.Seed).Distinct().Order().ToList();
        output.WriteLine($"| level | mode | wins | {string.Join(" | ", seeds.Select(s => $"seed {s}"))} |");
        output.WriteLine($"|---|---|---|{string.Concat(seeds.Select(_ => "---|"))}");
        int unwon = 0;
        foreach (var level in runs.GroupBy(r => r.Level).OrderBy(g => g.Key))
        {
            // If a level and seed repeat, the cell shows the first run, while the wins count
            // includes them all.
            var cells = seeds.Select(s => level.FirstOrDefault(r => r.Seed == s) is { } r
                ? (r.Won ? $"won {r.Shots} shots, {r.Score}, {r.Stars}★" : $"lost ({r.Score})") : "-");
            int wins = level.Count(r => r.Won);
            bool early = level.Any(r => r.Won && r.Seed <= 3);
            if (!early) unwon++;
            output.WriteLine($"| {level.Key} | {Schedule.Mode(level.Key)} | {wins}/{level.Count()}{(early ? "" : " NO WIN WITH SEED 1-3")} | {string.Join(" | ", cells)} |");
        }
        int all = runs.Count, won = runs.Count(r => r.Won);
        output.WriteLine($"{won} of {all} runs won; {unwon} levels without a win for seed 1, 2 or 3");
        // Only levels present in the runs can fail; an empty list returns 0.
        return unwon == 0 ? 0 : 1;
    }
}
