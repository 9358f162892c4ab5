using System.Collections.Concurrent;
using System.Text.Json;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Levels;

/// <summary>
/// The built-in player wins every shipped level within its move limit with seed 1, 2 or 3. Each level
/// plays in its own <c>hexpop play --bot</c> process, as tools/check-wins.sh does and as the player
/// runs it, so that the levels play side by side on every core; each case waits for its own level. The win rates over more seeds come from tools/check-wins.sh.
/// </summary>
[Collection(Collections.AllCores)]
public class BuiltInPlayerTests : IClassFixture<BuiltInPlayerTests.AllLevels>
{
    readonly AllLevels all;

    public BuiltInPlayerTests(AllLevels all) => this.all = all;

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
    public async Task The_built_in_player_wins_the_level_with_seed_1_2_or_3(int level)
    {
        var tried = await all.Outcome(level);
        if (tried.Any(Won)) return;
        Assert.Fail($"level {level} was not won: {string.Join("; ", tried)}");
    }

    static bool Won(string line) => line.Contains(": Win ", StringComparison.Ordinal);

    /// <summary>Every level's plays, started together on the first case's request, as many at a time as the machine has cores.</summary>
    public sealed class AllLevels : IDisposable
    {
        // Every core plays: the recorded sound waits for the turn until the last case has its outcome.
        readonly CoresTurn turn = new();
        readonly ConcurrentDictionary<int, Task<List<string>>> outcomes = new();
        readonly SemaphoreSlim cores = new(Math.Max(2, Environment.ProcessorCount));
        readonly object startGate = new();
        bool started;

        public Task<List<string>> Outcome(int level)
        {
            lock (startGate)
            {
                if (!started)
                {
                    started = true;
                    int count = LevelCheckSources.Embedded().Count;
                    for (int n = 1; n <= count; n++)
                    {
                        int each = n;
                        outcomes[each] = Task.Run(() => PlayUntilWon(each));
                    }
                }
            }
            return outcomes[level];
        }

        /// <summary>Seeds 1, 2, 3 in turn until one wins; the last line names the winning seed, if any.</summary>
        async Task<List<string>> PlayUntilWon(int level)
        {
            var tried = new List<string>();
            foreach (int seed in new[] { 1, 2, 3 })
            {
                await cores.WaitAsync();
                string line;
                try
                {
                    line = Play(level, seed);
                }
                finally
                {
                    cores.Release();
                }
                tried.Add(line);
                if (Won(line)) break;
            }
            return tried;
        }

        static string Play(int level, int seed)
        {
            var (code, output, errors) = HexpopProcess.Run(
                ["play", "--level", $"{level}", "--bot", "--seed", $"{seed}", "--json"], virtualScreen: false);
            if (code != 0) return $"run {seed}: exit {code}: {errors.Trim()}";
            using var outcome = JsonDocument.Parse(output);
            var root = outcome.RootElement;
            return $"seed {seed}: {root.GetProperty("state").GetString()} after {root.GetProperty("shots").GetInt32()} shots, " +
                   $"{root.GetProperty("movesLeft").GetDouble()} moves left";
        }

        /// <summary>Gives the turn back once every play has ended (also those of cases that did not run).</summary>
        public void Dispose()
        {
            try { Task.WaitAll(outcomes.Values.ToArray(), HexpopProcess.HangLimit); } catch (AggregateException) { }
            turn.Dispose();
        }
    }
}
