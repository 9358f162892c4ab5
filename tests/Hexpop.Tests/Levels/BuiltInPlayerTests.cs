using Hexpop.Engine;
using Hexpop.Game;
using Xunit;

namespace Hexpop.Tests.Levels;

/// <summary>
/// The built-in player wins each shipped level within its move limit with seed 1, 2 or 3. The test
/// plays a sample (every tenth level and the first wheel and rescue); the whole set is checked by
/// tools/check-wins.sh, which plays every level with the play command.
/// </summary>
public class BuiltInPlayerTests
{
    public static TheoryData<int> Sample => new() { 1, 10, 11, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100 };

    [Theory]
    [MemberData(nameof(Sample))]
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
