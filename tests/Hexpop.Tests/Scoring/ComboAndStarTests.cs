/*
 * Checks how the combo count drives the score multiplier and the fire effect, and how the score
 * drives the stars and the progress bar. Each test loads a fresh board, sets the combo or score
 * directly instead of shooting, and reads the outcome from the level object, static score fields
 * and scene objects.
 */
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Scoring;

public class ComboAndStarTests : PlayScene
{
    [Fact]
    public void The_sixth_popping_shot_doubles_the_pots_and_lights_the_fire_until_a_miss()
    {
        Load(Vertical, Animals);
        Level.ComboCount = 1;
        Assert.Equal(1, Plays("combo1"));
        // Raises the count one at a time from 1 to 6, as successive popping shots would, so the
        // sixth step is reached through the setter.
        for (int i = 2; i <= 6; i++) Level.ComboCount = Level._ComboCount + 1;
        Assert.Equal(2, Plays("combo6"));
        Assert.Equal(2, mainscript.doubleScore);
        Assert.True(Level.FireEffect!.ActiveSelf);
        Level.ComboCount = 0;
        Assert.Equal(1, mainscript.doubleScore);
        Assert.False(Level.FireEffect.ActiveSelf);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(200, 2)]
    [InlineData(299, 2)]
    [InlineData(300, 3)]
    [InlineData(5000, 3)]
    public void Stars_are_earned_at_their_exact_thresholds_and_shown_on_the_bar(int score, int stars)
    {
        Load(Vertical, Animals);
        mainscript.score = score;
        Host.Step();
        Assert.Equal(stars, Level.stars);
        // Stars light from the left: a score of 200 shows indexes 0 and 1 but not 2.
        for (int i = 0; i < 3; i++) Assert.Equal(i < stars, Level.starsObject[i]!.ActiveSelf);
        var bar = Host.Scene.FindPath("CanvasHud/ProgressBar")!;
        var slider = bar.GetComponent<UISlider>()!;
        // The fill is a share of maxWidth and stops at full, so 5000 points give 1, not 16.7.
        Assert.Equal(Math.Min(1f, score / 300f), slider.Value / bar.GetComponent<ProgressBarScript>()!.maxWidth, 4);
        // 100 of 300 is 33 whole percent of the bar from its left end.
        float w = bar.GetComponent<UIRect>()!.Size.X;
        // Local X counts from the bar's centre, hence the half width taken off: a bar 100 wide
        // puts the mark at -17.
        Assert.Equal(w * 0.33f - w / 2, bar.Transform.Find("Star1")!.LocalPosition.X, 3);
    }

    [Fact]
    public void The_third_star_mark_sits_at_the_end_of_the_bar_clear_of_the_star_icons()
    {
        Load(Vertical, Animals);
        var ui = Host.Runtime.UI;
        var bar = ui.RectOf(Host.Scene.FindPath("CanvasHud/ProgressBar")!);
        var mark = ui.RectOf(Host.Scene.FindPath("CanvasHud/ProgressBar/Star3")!);
        Assert.Equal(bar.Center.X + bar.Size.X / 2, mark.Center.X, 2);
        for (int i = 1; i <= 3; i++)
        {
            var icon = ui.RectOf(Host.Scene.FindPath($"CanvasHud/StarEmpty{i}")!);
            // Two boxes are clear of each other when their centres lie at least half their summed
            // sizes apart on either axis; touching edges pass.
            bool apart = MathF.Abs(icon.Center.X - mark.Center.X) >= (icon.Size.X + mark.Size.X) / 2 || MathF.Abs(icon.Center.Y - mark.Center.Y) >= (icon.Size.Y + mark.Size.Y) / 2;
            Assert.True(apart, $"mark {mark} covers star icon {i} {icon}");
        }
    }
}
