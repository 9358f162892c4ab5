/*
 * Follows spiders through their life in a test scene: created by a combo, hopping to a place,
 * seated, promoted when no place is free, and sent away when the combo breaks. Tests act through
 * Level.ComboCount, Builder.CreateBug or Level.DestroyBugs and then step the host. Seated lists
 * spiders still in play, while SpiderObjects also counts those on their way out, so the two can
 * differ for a while.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Critters;

public class SpiderTests : CritterScene
{
    /// <summary>
    /// The rows fit a rule where multiples of 5 give colour 2, other multiples of 3 give 1, and the
    /// rest 0; 15 divides by both and gives 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(15, 2)]
    public void A_new_spider_takes_the_colour_of_its_combo(int combo, int expected)
    {
        var before = Seated();
        mainscript.lastBall = new Vector3(1, 2, 0);
        Level.ComboCount = combo;
        Host.Step();

        var spider = Assert.Single(Seated().Except(before));
        Assert.Equal(expected, spider.color);
    }

    [Fact]
    public void A_spider_hops_into_a_free_place_and_is_solid_only_once_seated()
    {
        var walking = Seated();
        Assert.Equal(2, walking.Count);
        Assert.All(walking, s => Assert.True(s.Walking && s.GetComponent<CircleCollider>()!.IsTrigger));

        var seated = SeatSpiders();

        Assert.Equal(2, seated.Count);
        Assert.All(seated, s =>
        {
            Assert.Equal(Vector3.Zero, s.Transform.LocalPosition);
            Assert.False(s.GetComponent<CircleCollider>()!.IsTrigger);
        });
    }

    [Fact]
    public void With_six_seated_a_combo_step_promotes_a_plain_spider_and_then_nothing()
    {
        // Four more beside the scene's own two fill all six places.
        SeatSpiders(4);
        Builder.CreateBug(Vector3.Zero, 7);
        Host.Step();
        Assert.Equal(6, SpiderObjects());
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 1 }, Seated().Select(s => s.color).Order());

        // With every spider at colour 2 there is none left to promote, so the next step must
        // change neither count nor colours.
        foreach (var s in Seated()) s.ChangeColor(2);
        Builder.CreateBug(Vector3.Zero, 8);
        Host.Step();
        Assert.Equal(6, SpiderObjects());
        Assert.All(Seated(), s => Assert.Equal(2, s.color));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void A_broken_combo_sends_up_to_two_spiders_away(int seated, int staying)
    {
        ClearSpiders();
        SeatSpiders(seated);

        Level.ComboCount = 0;

        // The leaving spiders drop out of Seated at once, before any step, though their objects
        // live on until the climb ends.
        Assert.Equal(staying, Seated().Count);
        Host.RunUntil("only the staying spiders left", () => SpiderObjects() == staying, 200);
    }

    [Fact]
    public void A_leaving_spider_climbs_straight_up_out_of_the_screen()
    {
        var spider = SeatSpiders()[0];
        float x = spider.Transform.Position.X;
        Level.DestroyBugs();

        float top = spider.Transform.Position.Y;
        Host.RunUntil("the leaving spider gone", () =>
        {
            // Checked first, since the position is only worth reading while the spider lives; top
            // keeps the highest point seen for the check afterwards.
            if (!spider.Alive()) return true;
            Assert.Equal(x, spider.Transform.Position.X, 4);
            top = MathF.Max(top, spider.Transform.Position.Y);
            return false;
        }, 200);

        Assert.False(spider.Alive());
        Assert.True(top > Layout.CameraPosition.Y + Layout.CameraHalfHeight, $"it only got to {top}");
    }
}
