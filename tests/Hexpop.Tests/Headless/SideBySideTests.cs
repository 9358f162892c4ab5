using System.Collections.Concurrent;
using Hexpop.Tests.Desktop;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Headless;

/// <summary>
/// Two headless games in one process, each on a thread of its own at the same time: each plays its
/// level exactly as it plays alone, so nothing of one game reaches the other.
/// </summary>
public sealed class SideBySideTests
{
    /// <summary>The games: another level and another seed each, both played to their end by the built-in player.</summary>
    static readonly (int Level, int Seed)[] Games = [(1, 1), (2, 2)];

    /// <summary>Steps a game runs between two meetings with the other.</summary>
    const int StepsApart = 30;

    sealed record Played(string Outcome, string BoardHash);

    static Played Play((int Level, int Seed) game, Action? afterStep = null)
    {
        // As `hexpop play --level L --bot --seed S` plays it.
        using var run = LevelRun.Start(new LevelRunOptions { Level = game.Level, Seed = game.Seed, Player = new BotPlayer(BotSkill.Precise, game.Seed) });
        var outcome = run.RunToEnd(afterStep);
        return new Played(outcome.ToJson(), DeterminismTests.Hash(DeterminismTests.BoardState(outcome)));
    }

    [Fact]
    public void Two_games_on_two_threads_at_once_each_end_as_it_ends_alone()
    {
        var alone = Games.Select(g => Play(g)).ToArray();
        Assert.NotEqual(alone[0], alone[1]);

        // The games meet every few steps, so both are in play together from their first frames to
        // the end of the shorter one; a game that has ended no longer holds the other up.
        using var inStep = new Barrier(Games.Length);
        var together = new Played?[Games.Length];
        var faults = new ConcurrentQueue<Exception>();
        var threads = Games.Select((game, i) => new Thread(() =>
        {
            int steps = 0;
            try
            {
                together[i] = Play(game, () =>
                {
                    if (++steps % StepsApart == 0) inStep.SignalAndWait(HexpopProcess.HangLimit);
                });
            }
            catch (Exception e)
            {
                faults.Enqueue(e);
            }
            finally
            {
                inStep.RemoveParticipant();
            }
        }) { Name = $"game {i + 1}" }).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) Assert.True(t.Join(HexpopProcess.HangLimit), $"{t.Name} did not end");

        Assert.Empty(faults);
        Assert.True(inStep.CurrentPhaseNumber > 1, "the games never met in play");
        Assert.Equal(alone, together);
    }
}
