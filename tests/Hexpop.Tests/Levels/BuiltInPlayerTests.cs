using Hexpop.Game;
using Hexpop.Game.Board;
using Xunit;

namespace Hexpop.Tests.Levels;

/// <summary>
/// The built-in player wins every shipped level within its move limit with seed 1, 2 or 3 (about a
/// second a level). The win rates over more seeds come from tools/check-wins.sh.
/// </summary>
public class BuiltInPlayerTests
{
    public static TheoryData<int> Levels()
    {
        var levels = new TheoryData<int>();
        // The packed files, read from the game's own resources (the asset sources are not set up yet when tests are listed).
        int count = LevelCheckSources.Embedded().Count;
        for (int n = 1; n <= count; n++) levels.Add(n);
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_built_in_player_wins_the_level_with_seed_1_2_or_3(int level)
    {
        var tried = new List<string>();
        foreach (int seed in new[] { 1, 2, 3 })
        {
            var (state, shots, moves) = Play(level, seed);
            if (state == GameState.Win) return;
            tried.Add($"seed {seed}: {state} after {shots} shots, {moves} moves left");
        }
        Assert.Fail($"level {level} was not won: {string.Join("; ", tried)}");
    }

    /// <summary>Plays until the level is won or lost (the win sequence after it does not matter here).</summary>
    static (GameState State, int Shots, float Moves) Play(int level, int seed)
    {
        using var run = LevelRun.Start(new LevelRunOptions { Level = level, Seed = seed, Player = new BotPlayer() });
        // The first second lets the new level set its own state (the last run's Win is still there before).
        while (run.Runtime.Time.GameTime < 1 || GamePlay.GameStatus is not (GameState.Win or GameState.GameOver) && run.Runtime.Time.GameTime < LevelRun.MaxGameSeconds)
            run.Advance();
        return (GamePlay.GameStatus, run.Launches, LevelData.LimitAmount);
    }
}
