/*
 * Plays single shots against special cells or with a boosted ball, and checks what pops, falls,
 * sounds and scores. Each test loads a small level under a row of animals, keeps the objects it
 * will judge, shoots, and calls Settle before asserting, since the effects take many frames.
 */
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class SpecialBallTests : PlayScene
{
    [Fact]
    public void A_shot_beside_a_light_ball_pops_it_and_itself_and_the_light_row_falls()
    {
        // The two red balls at columns 3 and 4 do not touch the shot at column 1, so a colour
        // match with it cannot explain their fall.
        Load(Vertical, Animals, "0L 0 0 3 3 0 0 0 0 0 0");
        var light = Cell(1, 0).Busy!;
        var row = Cell(1, 4).Busy!;
        var shot = ShootCell(1, 1);
        Settle();
        // A popped ball may already be gone from the scene or still be there marked Destroyed;
        // either counts.
        Assert.True(!light.Alive() || light.GetComponent<ball>()!.Destroyed);
        Assert.True(shot.Destroyed || !shot.Owner.Alive());
        Assert.True(!row.Alive() || row.Layer == Layers.Falling);
        Assert.Equal(1, Plays(GameSfx.Spark));
    }

    [Fact]
    public void A_cloud_beside_a_settled_shot_takes_a_colour_in_play()
    {
        Load(Vertical, Animals, "0C 0 0 0 0 0 0 0 0 0 0");
        var cloud = Cell(1, 0).Busy!;
        var shot = ShootCell(1, 1);
        Settle();
        // The shot's colour is the only one on the board.
        Assert.Equal(shot.Owner.Tag, cloud.Tag);
        Assert.True(ColorOf(cloud.Tag));
    }

    /// <summary>
    /// TryParse also accepts numbers and names outside the playable colours, so the range check is
    /// needed as well.
    /// </summary>
    static bool ColorOf(string tag) => Enum.TryParse<BallColor>(tag, out var c) && c is >= BallColor.blue and <= BallColor.yellow;

    [Fact]
    public void A_shot_touching_a_black_hole_pops_and_its_move_still_counts()
    {
        Load(Vertical, Animals, "0 0 0 0 0 0B 0 0 0 0 0");
        var shot = ShootCell(2, 5);
        Settle();
        Assert.True(shot.Destroyed || !shot.Owner.Alive());
        Assert.Equal(1, Plays(GameSfx.BlackHole));
        Assert.Equal(9f, LevelData.LimitAmount);
        Assert.Equal(10, mainscript.score);
    }

    [Fact]
    public void A_colour_ball_with_only_animals_around_spares_them_pops_itself_for_10_and_raises_the_combo()
    {
        Load(Vertical, Animals);
        // The boost goes on the waiting ball, the same one ShootCell then releases.
        Ready.SetBoost(BoostType.ColorBallBoost);
        ShootCell(1, 5);
        Settle();
        Assert.Equal(10, mainscript.score);
        Assert.Equal(1, LevelState.Current.Popped);
        Assert.Equal(11, SceneObject.FindAllWithTag("animal").Count);
    }

    [Fact]
    public void A_fire_ball_burns_through_nine_balls_and_stops_at_the_tenth()
    {
        Load(Vertical, Animals, FullRed, FullRed, FullRed, FullRed, FullRed, FullRed, FullRed, FullRed);
        var fire = Ready;
        fire.SetBoost(BoostType.FireBallBoost);
        Release(new System.Numerics.Vector2(0.05f, 2));
        Settle();
        Assert.Equal(0, fire.fireBallLimit);
        Assert.True(fire.Destroyed || !fire.Owner.Alive());
        // The eight rows hold 88 red balls, so ten pops also show that the fire ball sets off no
        // colour group.
        Assert.Equal(10, LevelState.Current.Popped);
        Assert.Equal(11, SceneObject.FindAllWithTag("animal").Count);
    }
}
