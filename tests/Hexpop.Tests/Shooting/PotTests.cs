/*
 * Drops five balls from one point in a running level and checks the count, score, sounds and pot
 * label they produce under a given score factor.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class PotTests : PlayScene
{
    [Theory]
    [InlineData(1, 1000, "200")]
    [InlineData(2, 2000, "400")]
    public void Five_balls_landing_at_once_score_five_times_with_three_pop_sounds(int factor, int score, string label)
    {
        Load(Vertical, Animals);
        // Set after Load, which resets the game and would undo it.
        mainscript.doubleScore = factor;
        int pops = Plays(GameSfx.Pops);
        for (int i = 0; i < 5; i++)
        {
            var b = Builder.createBall(new Vector3(0, -3f, 0), BallColor.red, false, 1).GetComponent<ball>()!;
            b.StartFall();
            b.Owner.GetComponent<Rigidbody>()!.Velocity = Vector2.Zero;
        }
        Host.Step(90);
        Assert.Equal(5, LevelState.Current.Fallen);
        // Each ball brings the label's value: 5 × 200 = 1000, or 5 × 400 = 2000 at factor 2.
        Assert.Equal(score, mainscript.score);
        Assert.Equal(pops + 3, Plays(GameSfx.Pops));
        Assert.Equal(label, Host.Scene.FindPath("Pot3/Label")!.GetComponent<TextLabel>()!.Text);
    }
}
