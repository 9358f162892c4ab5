namespace Hexpop.LevelGen;

/// <summary>
/// Move limits and star thresholds from the built-in player's runs.
/// Limits come from trial runs with a generous allowance: what the player needed to win. The first
/// ten levels, the levels that bring something new and the breathers leave plenty to spare; later levels grow tighter, down to a little
/// above the player's median, but never below what one of seeds 1, 2 and 3 needed.
/// Stars come from runs at the real limits (see <see cref="Stars"/>): one star below the weakest win,
/// two at or below the weakest win with half the moves to spare, three at or below the median.
/// </summary>
public static class Calibration
{
    public static int SetLimits(string dir, List<Run> runs, IEnumerable<int> levels)
    {
        int failed = 0;
        foreach (int n in levels)
        {
            var wins = runs.Where(r => r.Level == n && r.Won).Select(r => r.Shots).Order().ToList();
            var early = runs.Where(r => r.Level == n && r.Won && r.Seed <= 3).Select(r => r.Shots).Order().ToList();
            if (early.Count == 0)
            {
                Console.Error.WriteLine($"level {n}: no win with seed 1, 2 or 3 in the trial runs; the board needs a redesign");
                failed++;
                continue;
            }
            int limit = Limit(n, wins, early);
            var path = Path.Combine(dir, n.ToString());
            File.WriteAllText(path, LevelText.WithLimit(File.ReadAllText(path), limit));
            Console.WriteLine($"level {n}: wins in {string.Join(", ", wins)} shots -> limit {limit}");
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The allowance of level <paramref name="n"/>, from the shots of its winning trial runs.</summary>
    public static int Limit(int n, List<int> wins, List<int> early) => Math.Max(Floor(n), Allowance(n, wins, early));

    /// <summary>The fewest moves a level gives, whatever the built-in player needed: a person cannot aim as it does.</summary>
    public static int Floor(int n) => Schedule.Mode(n) == ModeGame.Rounded ? 10 + n / 10 : 14 + n / 5;

    static int Allowance(int n, List<int> wins, List<int> early)
    {
        if (n <= 10 || Schedule.Teaching(n)) return (int)Math.Ceiling(early[^1] * 1.5) + 5;
        if (Schedule.Breather(n)) return (int)Math.Ceiling(early[^1] * 1.3) + 3;
        double median = Median(wins);
        // The built-in player aims perfectly; a person needs more. From half again as many moves at
        // level 11 down to a sixth more at level 100.
        double spare = 1.5 - 0.34 * (n - 11) / 89.0;
        return Math.Max((int)Math.Ceiling(median * spare), early[0]);
    }

    public static int SetStars(string dir, List<Run> runs, IEnumerable<int> levels)
    {
        int failed = 0;
        foreach (int n in levels)
        {
            var wins = runs.Where(r => r.Level == n && r.Won).ToList();
            if (!wins.Any(r => r.Seed <= 3))
            {
                Console.Error.WriteLine($"level {n}: no win with seed 1, 2 or 3 at its limit");
                failed++;
                continue;
            }
            var path = Path.Combine(dir, n.ToString());
            var text = File.ReadAllText(path);
            var (one, two, three) = Stars(wins, LevelText.Limit(text));
            File.WriteAllText(path, LevelText.WithStars(text, one, two, three));
            var shown = string.Join(", ", wins.OrderBy(r => r.Score).Select(r => $"{r.Score} in {r.Shots}"));
            Console.WriteLine($"level {n}: {LevelText.Stars(text)} -> {one}/{two}/{three} (wins {shown} shots)");
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Thresholds from the winning runs at a level's move limit, rounded down to tens. Three stars at
    /// or below the median win, so the built-in player earns them in half its wins and a person who
    /// plays as well earns them too. Two at or below the weakest of the wins that left at least half
    /// of the moves unused, so a first win with room to spare earns two; where that is the median or
    /// above (or no win left half), two sits halfway between one and three, which is below it still.
    /// One a tenth below the weakest win, so that it stays apart from two when the weakest win is
    /// itself one with room to spare.
    /// </summary>
    public static (int One, int Two, int Three) Stars(List<Run> wins, int limit)
    {
        var scores = wins.Select(r => r.Score).Order().ToList();
        int one = Down(scores[0] * 0.9);
        int three = Down(Median(scores));
        var roomy = wins.Where(r => 2 * r.Shots <= limit).Select(r => r.Score).ToList();
        int two = roomy.Count > 0 && Down(roomy.Min()) < three ? Down(roomy.Min()) : Down((one + three) / 2.0);
        return (one, two, three);
    }

    static double Median(List<int> sorted) =>
        sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2.0;

    static int Down(double x) => (int)Math.Floor(x / 10) * 10;
}
