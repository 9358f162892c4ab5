using Hexpop.Engine;

namespace Hexpop.Tests;

/// <summary>
/// The one reset of the tests and their one seed rule. A game's state is its runtime's, so a test
/// that makes its own runtime starts from a fresh game; <see cref="Reset"/> starts the game already
/// running on the test's thread over: the level-wide state (carry-overs included), the level model,
/// the profile (a fresh one in memory), the level texts that stand in for the packed ones, the
/// switches that tests turn (developer keys, ads, the clock) and the random draws.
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
        // Every part of a game is its runtime's: a runtime made for the test is fresh, and the one
        // already running on this thread starts over.
        if (Runtime.Current is not { } runtime) return;
        LevelState.Current.ResetAll();
        LevelData.Reset();
        GamePlay.DeveloperKeys = false;
        AdController.SwitchedOff = false;
        ExitDate.Clock = () => DateTime.Now;
        CritterRandom.Seed(CritterRandom.SceneSeed);
        runtime.Assets.ClearOverrides();
        runtime.Store = KeyValueStore.InMemory();
        runtime.MainThread.Clear();
        runtime.Random.Seed(seed);
    }
}
