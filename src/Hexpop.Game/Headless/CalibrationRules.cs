namespace Hexpop.Game.Headless;

/// <summary>
/// Move limits and star scores from the built-in player's runs: the rules that set the shipped
/// levels (tools/LevelGen's <c>limits</c> and <c>stars</c>) and that <c>hexpop calibrate</c> and the
/// editor propose for a player's level.
/// <para>
/// The limit comes from the precise player's trial runs with a generous allowance
/// (<see cref="TrialMoves"/>): what it needed to win. The first ten levels, the levels that bring
/// something new and the breathers leave plenty to spare; later levels grow tighter, down to a
/// little above the player's median, but never below what one of seeds 1, 2 and 3 needed, and never
/// above the moves the trial runs had. A level won before its first shot cannot be rated.
/// </para>
/// <para>
/// The stars come from runs at the real limit of both skills (<see cref="BotSkill"/>): one at or below
/// the person-like player's weakest win, two at or below its median win, three at or below the
/// precise player's median win (see <see cref="Stars"/>).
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

    /// <summary>True when a run was won without a shot: the level is over before a player does anything.</summary>
    public static bool WonBeforeFirstShot(IEnumerable<CalibrationRun> runs) => runs.Any(r => r.Won && r.Shots == 0);

    /// <summary>
    /// The move limit from the precise player's trial runs; null when no run with seed 1, 2 or 3 won,
    /// or when the level is won before the first shot. At most <see cref="TrialMoves"/>: a proposal
    /// never promises more than the runs it comes from had.
    /// </summary>
    public static int? Limit(LevelPlace place, IEnumerable<CalibrationRun> trial)
    {
        var runs = trial.ToList();
        if (WonBeforeFirstShot(runs)) return null;
        var wins = runs.Where(r => r.Won).Select(r => r.Shots).Order().ToList();
        var early = runs.Where(r => r.Won && r.Seed <= ProvingSeeds).Select(r => r.Shots).Order().ToList();
        if (early.Count == 0) return null;
        return Math.Min(TrialMoves, Math.Max(Floor(place), Allowance(place, wins, early)));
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
    /// Thresholds from the runs at a level's move limit, rounded down to tens; null when no run of
    /// the precise player with seed 1, 2 or 3 won.
    /// <list type="bullet">
    /// <item>Three at or below the precise player's median win.</item>
    /// <item>Two at or below the person-like player's median win, so at least half of a person's
    /// wins earn two; one at or below its weakest win, so every one of them earns a star.</item>
    /// <item>Where they would meet (the person-like player scored as well as the precise one, or won
    /// once), the lower threshold is moved down to a tenth below the one above it: 1 &lt; 2 &lt; 3, and
    /// lowering one keeps every promise above.</item>
    /// <item>On a level the person-like player never won, the precise player's runs set one and two
    /// as they always did: one a tenth below its weakest win, two at or below its weakest win that
    /// left half of the moves unused (where that is the median or above, or no win left half,
    /// halfway between one and three).</item>
    /// </list>
    /// </summary>
    public static (int One, int Two, int Three)? Stars(IEnumerable<CalibrationRun> precise, IEnumerable<CalibrationRun> person, int limit)
    {
        var all = precise.ToList();
        if (!Proven(all)) return null;
        var wins = all.Where(r => r.Won).ToList();
        var scores = wins.Select(r => r.Score).Order().ToList();
        int three = Down(Median(scores));
        var personal = person.Where(r => r.Won).Select(r => r.Score).Order().ToList();
        if (personal.Count == 0) return PreciseOnly(wins, scores, three, limit);
        int two = Math.Min(Down(Median(personal)), TenthBelow(three));
        int one = Math.Min(Down(personal[0]), TenthBelow(two));
        return (one, two, three);
    }

    /// <summary>The stars of a level only the precise player won.</summary>
    static (int, int, int) PreciseOnly(List<CalibrationRun> wins, List<int> scores, int three, int limit)
    {
        int one = TenthBelow(scores[0]);
        var roomy = wins.Where(r => 2 * r.Shots <= limit).Select(r => r.Score).ToList();
        int two = roomy.Count > 0 && Down(roomy.Min()) < three ? Down(roomy.Min()) : Down((one + three) / 2.0);
        return (one, two, three);
    }

    static double Median(List<int> sorted) =>
        sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2.0;

    static int TenthBelow(int score) => Down(score * 0.9);

    static int Down(double x) => (int)Math.Floor(x / 10) * 10;
}
