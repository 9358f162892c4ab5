using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class DeterminismTests
{
    /// <summary>The state the run ends in, with the board's balls in a fixed order (of the game running on this thread).</summary>
    internal static string BoardState(LevelOutcome outcome)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{outcome.State} score {outcome.Score} moves {outcome.MovesLeft} targets {outcome.TargetCounter} popped {outcome.Popped} fallen {outcome.Fallen}\n");
        var balls = mainscript.Instance!.Balls!.Transform.Children
            .Select(t => t.Owner)
            .Where(o => o.Layer == 9 && o.GetComponent<ball>() is { Destroyed: false })
            .Select(o => string.Create(CultureInfo.InvariantCulture, $"{o.Tag} {o.Transform.Position.X:0.00} {o.Transform.Position.Y:0.00}"))
            .OrderBy(s => s, StringComparer.Ordinal);
        foreach (var b in balls) text.Append(b).Append('\n');
        return text.ToString();
    }

    [Fact]
    public void A_seeded_run_of_shots_ends_in_the_same_board_every_time()
    {
        // The scenario the play command builds for: hexpop play --level-file bot-determinism --level 2 --bot --max-shots 4 --seed 42
        // (a fixture, so that reworking the shipped levels leaves the recorded board alone).
        var fixture = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "bot-determinism");
        TestGame.Reset();
        var options = new LevelRunOptions { Level = 2, LevelFile = fixture, Seed = 42, MaxShots = 4, Player = new BotPlayer() };
        using var run = LevelRun.Start(options);
        var outcome = run.RunToEnd();
        var state = BoardState(outcome);
        var hash = Hash(state);
        Assert.True(hash == "4D10BD13972674A0", $"board hash {hash}; the board was:\n{state}");
    }

    /// <summary>The board hash of a board state: its first 16 hex digits of SHA-256.</summary>
    internal static string Hash(string boardState) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(boardState)))[..16];

    static (string Board, string Plans) PersonRun(int seed)
    {
        var fixture = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "bot-determinism");
        TestGame.Reset();
        var player = new BotPlayer(BotSkill.Person, seed);
        var plans = new StringBuilder();
        var options = new LevelRunOptions { Level = 2, LevelFile = fixture, Seed = 42, MaxShots = 6, Player = new PlanLog(player, plans) };
        using var run = LevelRun.Start(options);
        return (BoardState(run.RunToEnd()), plans.ToString());
    }

    /// <summary>Hands on the person-like player's aims and notes each plan.</summary>
    sealed class PlanLog(BotPlayer player, StringBuilder plans) : IAimProvider
    {
        public bool Waiting => player.Waiting;

        public System.Numerics.Vector2? NextAim()
        {
            var aim = player.NextAim();
            plans.Append(player.LastPlan).Append('\n');
            return aim;
        }
    }

    /// <summary>
    /// The person-like player's choices and errors follow its seed alone: the same seed plays the same
    /// shots (the calibration depends on it), another seed other ones, and its aims miss the angle it meant.
    /// </summary>
    [Fact]
    public void The_person_like_player_aims_by_its_seed()
    {
        var first = PersonRun(5);
        Assert.Equal(first, PersonRun(5));
        Assert.NotEqual(first.Plans, PersonRun(6).Plans);
        var lines = first.Plans.TrimEnd().Split('\n');
        Assert.True(lines.Length >= 3, first.Plans);
        // "pop 7.5 at 93.4° (meant 96.0°) with red": the angle shot is not the one meant.
        Assert.Contains(lines, l => System.Text.RegularExpressions.Regex.Match(l, @"at ([\d.]+)° \(meant ([\d.]+)°\)") is { Success: true } m && m.Groups[1].Value != m.Groups[2].Value);
    }
}
