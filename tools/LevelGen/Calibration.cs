namespace Hexpop.LevelGen;

/// <summary>
/// Sets the LIMIT and STARS lines of the level files from the built-in player's runs, by the game's
/// own rules (<see cref="CalibrationRules"/>, which <c>hexpop calibrate</c> and the editor use too):
/// limits from the precise player's trial runs with a generous allowance, stars from the runs of
/// both skills at the real limits.
/// </summary>
public static class Calibration
{
    public static int SetLimits(string dir, List<BotRun> runs, IEnumerable<int> levels)
    {
        int failed = 0;
        foreach (int n in levels)
        {
            var trial = RunsOf(runs, n);
            if (CalibrationRules.WonBeforeFirstShot(trial))
            {
                Console.Error.WriteLine($"level {n}: won before the first shot; it cannot be rated");
                failed++;
                continue;
            }
            if (CalibrationRules.Limit(LevelPlace.InSet(n, Schedule.Mode(n)), trial) is not int limit)
            {
                Console.Error.WriteLine($"level {n}: no win with seed 1, 2 or 3 in the trial runs; the board needs a redesign");
                failed++;
                continue;
            }
            var path = Path.Combine(dir, n.ToString());
            File.WriteAllText(path, LevelText.WithLimit(File.ReadAllText(path), limit));
            var wins = trial.Where(r => r.Won).Select(r => r.Shots).Order();
            Console.WriteLine($"level {n}: wins in {string.Join(", ", wins)} shots -> limit {limit}");
        }
        return failed == 0 ? 0 : 1;
    }

    public static int SetStars(string dir, List<BotRun> runs, List<BotRun> personRuns, IEnumerable<int> levels)
    {
        int failed = 0;
        var unwon = new List<int>();
        foreach (int n in levels)
        {
            var path = Path.Combine(dir, n.ToString());
            var text = File.ReadAllText(path);
            var atLimit = RunsOf(runs, n);
            var person = RunsOf(personRuns, n);
            if (CalibrationRules.Stars(atLimit, person, LevelText.Limit(text)) is not var (one, two, three))
            {
                Console.Error.WriteLine($"level {n}: no win with seed 1, 2 or 3 at its limit");
                failed++;
                continue;
            }
            File.WriteAllText(path, LevelText.WithStars(text, one, two, three));
            if (!person.Any(r => r.Won)) unwon.Add(n);
            Console.WriteLine($"level {n}: {LevelText.Stars(text)} -> {one}/{two}/{three} (precise wins {Wins(atLimit)}; as a person {Wins(person)})");
        }
        // There the precise player's weakest win set one and two stars.
        Console.WriteLine($"levels the person-like player never won: {(unwon.Count == 0 ? "none" : string.Join(", ", unwon))}");
        return failed == 0 ? 0 : 1;
    }

    static string Wins(List<CalibrationRun> runs) =>
        runs.Any(r => r.Won) ? string.Join(", ", runs.Where(r => r.Won).OrderBy(r => r.Score).Select(r => $"{r.Score} in {r.Shots}")) : "none";

    static List<CalibrationRun> RunsOf(List<BotRun> runs, int level) =>
        runs.Where(r => r.Level == level).Select(r => new CalibrationRun(r.Seed, r.Won, r.Shots, r.Score)).ToList();
}
