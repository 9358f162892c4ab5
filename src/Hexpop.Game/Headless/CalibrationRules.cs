namespace Hexpop.Game;

/// <summary>
/// Move limits and star scores from the built-in player's runs: the rules that set the shipped
/// levels (tools/LevelGen's <c>limits</c> and <c>stars</c>) and that <c>hexpop calibrate</c> and the
/// editor propose for a player's level.
/// <para>
/// The limit comes from trial runs with a generous allowance (<see cref="TrialMoves"/>): what the
/// player needed to win. The first ten levels, the levels that bring something new and the
/// breathers leave plenty to spare; later levels grow tighter, down to a little above the player's
/// median, but never below what one of seeds 1, 2 and 3 needed.
/// </para>
/// <para>
/// The stars come from runs at the real limit: one a tenth below the weakest win, two at or below
/// the weakest win with half the moves to spare, three at or below the median win.
/// </para>
/// </summary>
public static class CalibrationRules
{
    /// <summary>The moves a trial run is given: enough that the built-in player never runs out.</summary>
    public const int TrialMoves = 150;

    /// <summary>A level must be won with one of the seeds 1 to this: it is what proves it winnable.</summary>
    public const int ProvingSeeds = 3;

    /// <summary>True when one of the runs with seeds 1-3 was won.</summary>
    public static bool Proven(IEnumerable<CalibrationRun> runs) => runs.Any(r => r.Won && r.Seed <= ProvingSeeds);

    /// <summary>The move limit from the trial runs; null when no run with seed 1, 2 or 3 won.</summary>
    public static int? Limit(LevelPlace place, IEnumerable<CalibrationRun> trial)
    {
        var runs = trial.ToList();
        var wins = runs.Where(r => r.Won).Select(r => r.Shots).Order().ToList();
        var early = runs.Where(r => r.Won && r.Seed <= ProvingSeeds).Select(r => r.Shots).Order().ToList();
        if (early.Count == 0) return null;
        return Math.Max(Floor(place), Allowance(place, wins, early));
    }

    /// <summary>The fewest moves a level gives, whatever the built-in player needed: a person cannot aim as it does.</summary>
    public static int Floor(LevelPlace place) =>
        place.Mode == ModeGame.Rounded ? 10 + place.Number / 10 : 14 + place.Number / 5;

    static int Allowance(LevelPlace place, List<int> wins, List<int> early)
    {
        int n = place.Number;
        if (n <= 10 || place.Teaching) return (int)Math.Ceiling(early[^1] * 1.5) + 5;
        if (place.Breather) return (int)Math.Ceiling(early[^1] * 1.3) + 3;
        double median = Median(wins);
        // The built-in player aims perfectly; a person needs more. From half again as many moves at
        // level 11 down to a sixth more at level 100.
        double spare = 1.5 - 0.34 * (n - 11) / 89.0;
        return Math.Max((int)Math.Ceiling(median * spare), early[0]);
    }

    /// <summary>
    /// Thresholds from the runs at a level's move limit, rounded down to tens; null when no run with
    /// seed 1, 2 or 3 won. Three stars at or below the median win, so the built-in player earns them
    /// in half its wins and a person who plays as well earns them too. Two at or below the weakest of
    /// the wins that left at least half of the moves unused, so a first win with room to spare earns
    /// two; where that is the median or above (or no win left half), two sits halfway between one and
    /// three, which is below it still. One a tenth below the weakest win, so that it stays apart from
    /// two when the weakest win is itself one with room to spare.
    /// </summary>
    public static (int One, int Two, int Three)? Stars(IEnumerable<CalibrationRun> runs, int limit)
    {
        var all = runs.ToList();
        if (!Proven(all)) return null;
        var wins = all.Where(r => r.Won).ToList();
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
