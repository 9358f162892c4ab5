/*
 * Checks the stored profile: first-launch values, the operations of InitScript, the exit date's
 * text form and when that date is written. Most tests use the in-memory store from the base class;
 * the operations theory swaps in one backed by a file to prove that changes reach the disk. Store
 * has to be prepared before Load, as loading the map reads it.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class ProfileTests : MetaTestBase
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own directory.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-profile").FullName;
    string PathOnDisk => System.IO.Path.Combine(dir, "profile.json");

    [Fact]
    public void First_launch_stores_lives_gems_and_switches()
    {
        // Profile is not called, so the first-launch mark is missing and loading has to write the
        // defaults.
        Load(GameApp.Map);
        Assert.Equal(1, Store.GetInt("Lauched"));
        Assert.Equal(50, Store.GetInt("Gems"));
        Assert.Equal(5, Store.GetInt("Lifes"));
        Assert.Equal(1, Store.GetInt("Music"));
        Assert.Equal(1, Store.GetInt("Sound"));
        Assert.Equal(0, InitScript.Instance!.FireBallBoost);
    }

    /// <summary>
    /// Expected values start from 2 lives, 50 gems and no boosts: 50 + 25 = 75, 2 + 9 is capped at
    /// 5, and 50 - 45 leaves 5. Buying the five-moves boost leaves its stock at 0, while spending
    /// it from 0 gives -1.
    /// </summary>
    public static TheoryData<string, Action<InitScript>, string, int> Operations => new()
    {
        { "AddGems", p => p.AddGems(25), "Gems", 75 },
        { "SpendGems", p => p.SpendGems(20), "Gems", 30 },
        { "AddLife", p => p.AddLife(1), "Lifes", 3 },
        { "AddLife capped", p => p.AddLife(9), "Lifes", 5 },
        { "SpendLife", p => p.SpendLife(1), "Lifes", 1 },
        { "RestoreLifes", p => p.RestoreLifes(), "Lifes", 5 },
        { "BuyBoost colour", p => p.BuyBoost(BoostType.ColorBallBoost, 1, 35), "ColorBallBoost", 1 },
        { "BuyBoost fire pays", p => p.BuyBoost(BoostType.FireBallBoost, 1, 45), "Gems", 5 },
        { "BuyBoost five keeps stock", p => p.BuyBoost(BoostType.FiveBallsBoost, 1, 25), "FiveBallsBoost", 0 },
        { "SpendBoost five below zero", p => p.SpendBoost(BoostType.FiveBallsBoost), "FiveBallsBoost", -1 },
    };

    /// <summary>Each operation reaches the file on disk at once: a fresh store opened from it sees the change.</summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_writes_and_flushes(string name, Action<InitScript> operation, string key, int expected)
    {
        // The file store must be in place before Profile and Load, or their values would go to the
        // one in memory.
        Store.Use(KeyValueStore.Open(PathOnDisk));
        Profile(lives: 2, gems: 50);
        Load(GameApp.Map);
        operation(InitScript.Instance!);
        Assert.True(Store.Current.Flush());
        // A second store opened on the file cannot see values that exist only in memory.
        Assert.Equal(expected, KeyValueStore.Open(PathOnDisk).GetInt(key));
        Assert.False(string.IsNullOrEmpty(name));
    }

    [Fact]
    public void Spend_life_with_no_lives_writes_nothing_and_get_life_clamps()
    {
        Profile(lives: 0);
        Load(GameApp.Map);
        InitScript.Instance!.SpendLife(1);
        Assert.Equal(0, Store.GetInt("Lifes"));
        // Set directly, past the cap, so that GetLife has something to clamp; it also writes the 5
        // back.
        InitScript.Lifes = 7;
        Assert.Equal(5, InitScript.Instance.GetLife());
        Assert.Equal(5, Store.GetInt("Lifes"));
    }

    [Fact]
    public void Exit_date_uses_the_invariant_pattern_and_rejects_junk()
    {
        var text = ExitDate.Format(new DateTime(2025, 3, 1, 9, 5, 7));
        Assert.Equal("03/01/2025 09:05:07", text);
        Assert.Equal(new DateTime(2025, 3, 1, 9, 5, 7), ExitDate.Parse(text));
        Assert.Null(ExitDate.Parse("1.3.2025 09:05"));
        Assert.Null(ExitDate.Parse(ExitDate.Zero));
        Now = Noon;
        // A moment in the future counts as 0 seconds, not -3600.
        Assert.Equal(0, ExitDate.SecondsSince(Noon.AddHours(1)));
    }

    /// <summary>Leaving the map writes the exit moment; leaving a level keeps the map's.</summary>
    [Fact]
    public void Disable_writes_the_exit_moment_except_in_the_level()
    {
        Profile();
        Load(GameApp.Map);
        Now = Noon.AddMinutes(1);
        Rt.LoadSceneNow(GameApp.Game);
        Assert.Equal(ExitDate.Format(Noon.AddMinutes(1)), Store.GetString("DateOfExit"));
        // The level runs a frame before it is left, nine minutes past noon; the date must still be
        // the one from minute one.
        Host.Step();
        Now = Noon.AddMinutes(9);
        Rt.LoadSceneNow(GameApp.Map);
        Assert.Equal(ExitDate.Format(Noon.AddMinutes(1)), Store.GetString("DateOfExit"));
    }

    public override void Dispose()
    {
        // The base goes first, so the host is shut down and the game reset before the directory is
        // deleted.
        base.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
