using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Board;
using Xunit;

namespace Hexpop.Tests.Shooting;

/// <summary>
/// The aim guide tells where the shot will settle: its path, its end and the outline of the ball in
/// the cell; nothing covers it, and the keys' guide shows only while the level is in play.
/// </summary>
public sealed class GuideTests : LevelStartFixture
{
    SpriteRenderer Outline => Host.Scene.Find(GuideCheck.OutlineName)!.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Seeded aims on the first twenty levels, each shot as a player would: all over the field, low to
    /// a side wall (many cross to the other wall too) and just beside a ball (grazing it, on turned wheels as well).
    /// </summary>
    [Fact]
    public void At_least99_5_of100_shots_settle_where_the_guide_ends_also_after_two_walls()
    {
        var shots = GuideCheck.Run(Enumerable.Range(1, 20), GuideCheck.AimSet.Bench);
        Assert.True(shots.Count >= 300, $"only {shots.Count} shots");
        var twice = shots.Where(s => s.Bounces >= 2).ToList();
        Assert.True(twice.Count >= 30, $"only {twice.Count} shots bounced off both walls");
        double agree = GuideCheck.AgreementPercent(shots);
        Assert.True(agree >= 99.5, $"{agree:0.0} of 100 agree ({GuideCheck.AgreementPercent(twice):0.0} after two walls); missed: " + string.Join("; ", shots.Where(s => !s.Agrees)));
    }

    // Straight up, off one wall, and low enough to cross from the right wall to the left one.
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(-3f, 0f)]
    [InlineData(3.5f, -1f)]
    [InlineData(3.85f, -2.7f)]
    [InlineData(-3.8f, -2.6f)]
    public void The_outline_sits_in_the_cell_the_shot_takes(float x, float y)
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        var aim = new Vector2(x, y);
        Host.PointerDown(aim);
        Host.Step();
        Assert.True(Outline.Enabled, "no outline with the guide");
        // The prediction and the ready ball are both taken before the release, since afterwards
        // the outline is switched off and the ball has left.
        var predicted = Outline.Transform.Position2;
        var shot = ReadyBall()!.GetComponent<ball>()!;
        Host.PointerUp(aim);
        Host.Step();
        // The ball's mesh is null until it has settled, and then it is the cell taken, whose
        // position is compared with the prediction.
        Host.RunUntil("the shot to settle", () => shot.mesh != null, 300);
        var settled = shot.mesh!;
        Near(predicted.X, settled.Transform.Position.X);
        Near(predicted.Y, settled.Transform.Position.Y);
        Assert.False(Outline.Enabled, "the outline stayed after the release");
    }

    [Fact]
    public void A_wall_shot_bends_the_guide_and_curves_on_towards_the_board()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        Host.PointerDown(new Vector2(3.6f, 1f));
        Host.Step();
        // Point 1 is where the guide meets the wall and point 2 where it ends. Coming back means a
        // smaller X and a larger Y than the corner.
        var corner = DrawLine.waypoints[1];
        var end = DrawLine.waypoints[2];
        Near(ShotPath.WallTurnX, corner.X, 0.4f);
        Assert.True(end.X < corner.X && end.Y > corner.Y, $"the guide did not come back off the wall: corner {corner}, end {end}");
        // The end may lie up to 0.6 below the lowest ball, as a shot can settle under it.
        Assert.True(end.Y > LowestBall() - 0.6f, $"the guide ended at {end}, short of the board");
    }

    List<SpriteRenderer> ShownGuide() => Host.Scene.Find("DrawLine")!.Transform.Children
        .Select(c => c.Owner.GetComponent<SpriteRenderer>()!).Where(r => r.Enabled).ToList();

    // The window draws by sorting layer, then order, then the object's age: a tie goes to the later object.
    static (int Layer, int Order) DrawnAt(SpriteRenderer r) => (r.Owner.Runtime.SortingLayers.Rank(r.SortingLayerName), r.SortingOrder);

    [Fact]
    public void The_guide_and_its_outline_draw_above_the_spiders_and_butterflies()
    {
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        Host.Scene.Find("Creator")!.GetComponent<creatorButterFly>()!.createButterFly(-1);
        Host.Step();
        Host.PointerDown(new Vector2(0, 3));
        Host.Step();
        var guide = ShownGuide();
        Assert.Contains(Outline, guide);
        var critters = Host.Scene.Objects.Where(o => o.Alive() && o.Layer is Layers.Spiders or Layers.Critters)
            .Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        // The two spiders of the level start and the butterfly.
        Assert.True(critters.Count >= 3, $"only {critters.Count} critter pictures");
        var lowestGuide = guide.Min(DrawnAt);
        Assert.All(critters, c => Assert.True(DrawnAt(c).CompareTo(lowestGuide) < 0, $"{c.Owner.Name} draws at {DrawnAt(c)}, the guide at {lowestGuide}"));
    }

    [Fact]
    public void The_keys_guide_hides_while_the_moves_are_out_comes_back_with_more_and_stays_hidden_through_the_win()
    {
        Store.SetInt(ProfileKeys.Gems, 50);
        OpenAndPlay(Level(ModeGame.Vertical, Rows(3)));
        Host.Runtime.Input.SetKey(Key.Left, true);
        Host.Step(20);
        Host.Runtime.Input.SetKey(Key.Left, false);
        Host.Step();
        Assert.True(ShownGuide().Count > 1, "no guide while keys aim");
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.GameOver;
        Host.Step();
        Host.RunUntil("the offer of more moves", () =>
        {
            Assert.Empty(ShownGuide());
            return Host.Scene.FindPath("Canvas/MenuPreGameOver")?.ActiveInHierarchy == true;
        }, 600);
        Host.Click("Canvas/MenuPreGameOver/Image/Play");
        RunTo(GameState.Playing);
        Host.Step();
        // Back in play, the guide is where the keys left it, though no key was touched since.
        Assert.True(ShownGuide().Count > 1, "the keys' guide did not come back with the extra moves");
        GamePlay.GameStatus = GameState.Win;
        Host.Step();
        Host.RunUntil("the completion dialog", () =>
        {
            Assert.Empty(ShownGuide());
            return Host.Scene.FindPath("Canvas/MenuComplete")?.ActiveInHierarchy == true;
        }, 60 * 40);
    }
}
