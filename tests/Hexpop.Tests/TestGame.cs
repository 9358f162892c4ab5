using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Game.Board;

namespace Hexpop.Tests;

/// <summary>
/// The one reset of the tests and their one seed rule. Every fixture that runs game code calls
/// <see cref="Reset"/> before it builds anything, so that no test sees what an earlier one left in
/// the game's static state: the level-wide state (carry-overs included), the level model, the
/// profile (a fresh one in memory), the level texts that stand in for the packed ones, the switches
/// that tests turn (developer keys, ads, the clock) and the random draws.
/// <para>
/// The seed rule: every fixture starts from <see cref="Seed"/>. A test that needs a particular run
/// (a recorded board, a scenario of the play command) names its own seed where it starts that run.
/// </para>
/// <para>
/// The waits: <c>HeadlessHost.RunUntil(what, condition, maxFrames)</c>, which fails naming what it
/// waited for and the frame it gave up at. Test names are sentences with their words joined by
/// underscores, the first word capitalised.
/// </para>
/// </summary>
public static class TestGame
{
    /// <summary>The seed every fixture starts from.</summary>
    public const int Seed = 1;

    public static void Reset(int seed = Seed)
    {
        LevelState.Current.ResetAll();
        LevelData.Reset();
        GamePlay.DeveloperKeys = false;
        AdController.SwitchedOff = false;
        ExitDate.Clock = () => DateTime.Now;
        CritterRandom.Seed(CritterRandom.SceneSeed);
        // The engine's part of a game (its texts, profile, queue and draws) is its runtime's: a
        // runtime made for the test is fresh, and the one already running on this thread starts over.
        if (Runtime.Current is not { } game) return;
        game.Assets.ClearOverrides();
        game.Store = KeyValueStore.InMemory();
        game.MainThread.Clear();
        game.Random.Seed(seed);
    }
}
