/*
 * Checks how lives are credited for time spent away and how the countdown label follows. Away
 * stores lives, seconds left and an exit moment, then loads the map, whose start does the
 * crediting against the clock fixed at Noon. The tests then read InitScript, Store and the label.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The offline credit of the life timer, with a refill period of 900 s.</summary>
public sealed class LifeTimerTests : MetaTestBase
{
    const string Label = "Canvas/TopBar/LivesBox/LifeTimer";

    void Away(int lives, float timerLeft, string exit)
    {
        // All values must be stored before Load, since the map's start reads them.
        Profile(lives: lives);
        Store.SetFloat(ProfileKeys.RestLifeTimer, timerLeft);
        Store.SetString(ProfileKeys.DateOfExit, exit);
        Load(GameApp.Map);
    }

    [Fact]
    public void More_than_the_whole_refill_away_restores_every_life()
    {
        // Two missing lives take 2 × 900 = 1800 s, so 2000 s away fill them all.
        Away(3, 300, ExitDate.Format(Noon.AddSeconds(-2000)));
        Assert.Equal(5, InitScript.Lifes);
        Assert.Equal(0, InitScript.RestLifeTimer);
        Assert.Equal("FULL", TextAt(Label));
    }

    /// <summary>1,000 s away credit one life; the rest is dropped and the countdown restarts at the full period.</summary>
    [Fact]
    public void Less_than_the_whole_refill_adds_one_life_and_restarts_the_countdown()
    {
        Away(3, 300, ExitDate.Format(Noon.AddSeconds(-1000)));
        Assert.Equal(4, InitScript.Lifes);
        // A full period is 15:00; the frame run by Load already takes it to 14:59.
        Assert.Equal("14:59", TextAt(Label));
        Assert.Equal(4, Store.GetInt("Lifes"));
    }

    [Fact]
    public void Full_lives_credit_nothing_and_show_full()
    {
        Away(5, 120, ExitDate.Format(Noon.AddHours(-3)));
        Assert.Equal(5, InitScript.Lifes);
        Assert.Equal(120, InitScript.RestLifeTimer);
        Assert.Equal("FULL", TextAt(Label));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday, around tea time")]
    [InlineData("01/01/0001 00:00:00")]
    public void Empty_or_unreadable_exit_credits_nothing_and_starts_from_now(string exit)
    {
        Away(3, 300, exit);
        Assert.Equal(3, InitScript.Lifes);
        // The stored 300 s are kept and counted from now: 05:00 less one frame shows 04:59.
        Assert.Equal("04:59", TextAt(Label));
        Assert.Equal(ExitDate.Format(Noon), InitScript.DateOfExit);
    }

    /// <summary>A clock set back credits nothing: the countdown never grows past one period.</summary>
    [Fact]
    public void Clock_set_back_credits_nothing()
    {
        Away(3, 300, ExitDate.Format(Noon.AddHours(5)));
        Assert.Equal(3, InitScript.Lifes);
        Assert.Equal("04:59", TextAt(Label));
    }

    [Fact]
    public void Countdown_adds_a_life_when_it_runs_out()
    {
        Away(4, 3, ExitDate.Format(Noon));
        // 150 frames, plus the one in Load, are enough for the life to arrive.
        Seconds(2.5f);
        Assert.Equal(5, InitScript.Lifes);
        Assert.Equal("FULL", TextAt(Label));
    }
}
