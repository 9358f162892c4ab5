/*
 * Checks which sprites the balls wear with colour symbols off, on from the profile, switched
 * during play and on by launch option. A look is compared by sprite name: the plain name, or the
 * plain name with ColourSymbols.Suffix added.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

/// <summary>Colour-blind symbols: off by default, on from the Settings switch (kept in the profile) or for one run.</summary>
public sealed class ColourSymbolTests : LevelStartFixture
{
    // Colour balls of every kind and a light ball, which keeps its own look.
    static readonly string Mixed = Level(ModeGame.Vertical, "1 2 3 4 5 0L 1 2 3 4 5", "5 4 3 2 1 5 4 3 2 1 5");

    /// <summary>
    /// Needs both launcher slots filled, so call it after OpenAndPlay. Each call collects the balls
    /// afresh, which lets a test compare looks before and after a switch.
    /// </summary>
    IEnumerable<SceneObject> Balls() => BoardBalls().Concat(new[] { ReadyBall()!, NextBall()! });

    static string Look(SceneObject ball) => ball.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    [Fact]
    public void Every_colour_ball_wears_its_symbol_and_specials_keep_their_looks()
    {
        // Stored before the level opens, so the balls must take the setting from the profile with
        // no call to Set.
        Store.SetInt(ColourSymbols.StoreKey, 1);
        OpenAndPlay(Mixed);
        var looks = Balls().Select(Look).ToList();
        var plain = Enumerable.Range(1, 5).Select(c => ColorBallScript.LookName((BallColor)c)).ToArray();
        Assert.DoesNotContain(looks, plain.Contains);
        // Equal sets prove that all five colours are present and marked; Distinct is needed
        // because colours repeat on the board.
        Assert.Equal(plain.Select(p => p + ColourSymbols.Suffix).OrderBy(n => n), looks.Where(n => n.EndsWith(ColourSymbols.Suffix)).Distinct().OrderBy(n => n));
        Assert.Contains("ball_light", looks);
    }

    [Fact]
    public void Off_by_default_and_the_switch_changes_the_balls_at_once_and_is_kept()
    {
        OpenAndPlay(Mixed);
        Assert.DoesNotContain(Balls(), b => Look(b).EndsWith(ColourSymbols.Suffix));
        // No step of the host follows, so Set itself must change the sprites of balls already in
        // play.
        ColourSymbols.Set(true);
        Assert.Equal(1, Store.GetInt(ColourSymbols.StoreKey));
        Assert.Contains(Balls(), b => Look(b) == "ball_red" + ColourSymbols.Suffix);
        Assert.DoesNotContain(Balls(), b => Look(b) == "ball_red");
        ColourSymbols.Set(false);
        Assert.DoesNotContain(Balls(), b => Look(b).EndsWith(ColourSymbols.Suffix));
    }

    [Fact]
    public void The_launch_option_turns_them_on_for_the_run_without_touching_the_profile()
    {
        var before = LaunchOptions.Current;
        LaunchOptions.Current = before with { ColourBlind = true };
        try
        {
            OpenAndPlay(Mixed);
            Assert.DoesNotContain(Balls(), b => Look(b) == "ball_blue");
            Assert.Contains(Balls(), b => Look(b) == "ball_blue" + ColourSymbols.Suffix);
            Assert.False(Store.HasKey(ColourSymbols.StoreKey));
        }
        finally
        {
            // The options are static and would otherwise carry the symbols into later tests.
            LaunchOptions.Current = before;
        }
    }
}
