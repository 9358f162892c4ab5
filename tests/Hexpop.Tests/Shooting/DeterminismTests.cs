using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Hexpop.Engine;
using Hexpop.Game;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class DeterminismTests
{
    /// <summary>The state the run ends in, with the board's balls in a fixed order.</summary>
    static string BoardState(LevelOutcome outcome)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{outcome.State} score {outcome.Score} moves {outcome.MovesLeft} targets {outcome.TargetCounter} popped {outcome.Popped} fallen {outcome.Fallen}\n");
        var balls = mainscript.Instance!.Balls!.Transform.Children
            .Select(t => t.Owner)
            .Where(o => o.Layer == 9 && o.GetComponent<ball>() is { destroyed: false })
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
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
        Assert.True(hash == "4D10BD13972674A0", $"board hash {hash}; the board was:\n{state}");
    }
}
