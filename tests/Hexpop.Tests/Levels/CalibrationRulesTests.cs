using Xunit;

namespace Hexpop.Tests.Levels;

/// <summary>The rules that turn the built-in player's runs into a move limit and stars (the shipped set's, calibrate's, the editor's).</summary>
public class CalibrationRulesTests
{
    /// <summary>Runs "W score shots" (won) or "L" (lost), seeds from 1.</summary>
    static List<CalibrationRun> Runs(params string[] runs) =>
        runs.Select((r, i) => r.Split(' ') is var p && p[0] == "W"
            ? new CalibrationRun(i + 1, true, int.Parse(p[2]), int.Parse(p[1]))
            : new CalibrationRun(i + 1, false, 20, 500)).ToList();

    static readonly List<CalibrationRun> Precise = Runs("W 30000 8", "W 20000 10", "W 26000 9", "W 40000 6", "L", "W 22000 12");

    public static TheoryData<string, List<CalibrationRun>, (int, int, int)> StarCases => new()
    {
        // One at the person's weakest win, two at its median, three at the precise player's median (26,000).
        { "a person's wins set one and two", Runs("W 9005 18", "L", "W 14000 15", "W 12000 16", "L", "W 17000 12"), (9000, 13000, 26000) },
        // A person who scored as well as the precise player: two a tenth below three, one a tenth below two.
        { "where two would meet three", Runs("W 30000 8", "W 28000 9", "W 29000 9"), (21060, 23400, 26000) },
        { "one win only", Runs("L", "L", "W 15000 14"), (13500, 15000, 26000) },
        // Never won as a person: one a tenth below the precise weakest win (20,000), two at the weakest
        // win that left half of the 20 moves (20,000 in 10).
        { "a level no person won", Runs("L", "L", "L"), (18000, 20000, 26000) },
    };

    [Theory]
    [MemberData(nameof(StarCases))]
    public void Stars_come_from_both_skills_and_always_rise(string what, List<CalibrationRun> person, (int, int, int) expected)
    {
        var stars = CalibrationRules.Stars(Precise, person, limit: 20);
        Assert.True(stars == expected, $"{what}: {stars}");
        var (one, two, three) = stars!.Value;
        Assert.True(one < two && two < three, what);
        // Every person's win earns a star; at least half of them two.
        var wins = person.Where(r => r.Won).Select(r => r.Score).ToList();
        Assert.All(wins, s => Assert.True(s >= one));
        Assert.True(wins.Count == 0 || 2 * wins.Count(s => s >= two) >= wins.Count, what);
    }

    [Fact]
    public void No_stars_without_a_precise_win_of_seed_1_2_or_3()
    {
        var late = Runs("L", "L", "L", "W 30000 8");
        Assert.Null(CalibrationRules.Stars(late, Runs("W 10000 10"), 20));
    }

    public static TheoryData<string, List<CalibrationRun>, int?> LimitCases => new()
    {
        // Level 5 gives half again as many moves as seed 1-3 needed, and five more: 1.5 × 12 + 5.
        { "a small board", Runs("W 9000 10", "W 9000 12", "W 9000 11"), 23 },
        // 1.5 × 110 + 5 would be 170; the trial runs had 150 moves, and a proposal never exceeds them.
        { "a board the trial runs barely won", Runs("W 9000 110", "W 9000 100", "L"), CalibrationRules.TrialMoves },
        // Nothing to clear: there is no limit to rate.
        { "won before the first shot", Runs("W 1200 0", "W 1200 0", "W 1200 0"), null },
        { "never won with seed 1-3", Runs("L", "L", "L", "W 9000 10"), null },
    };

    [Theory]
    [MemberData(nameof(LimitCases))]
    public void The_limit_follows_the_trial_runs_and_never_exceeds_their_moves(string what, List<CalibrationRun> trial, int? limit)
    {
        Assert.True(CalibrationRules.Limit(LevelPlace.InSet(5, ModeGame.Vertical), trial) == limit, what);
    }
}
