/*
 * The level scene from CritterScene supplies the spawner, the liana and the host; the tests add
 * butterflies, a bonus and hand-made shots. For a hit, the extra and a shot are put on the same
 * ClearSpot and two steps let them meet. Gone treats a removed butterfly and a resting one alike,
 * because the spawner sends the same object out again.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Critters;

public class FlyingExtraTests : CritterScene
{
    /// <summary>
    /// Looked up by name on each use, so it belongs to the scene of the running test.
    /// </summary>
    static creatorButterFly Spawner => SceneObject.Find("Creator")!.GetComponent<creatorButterFly>()!;

    [Theory]
    [InlineData(-1, -3f, false)]
    [InlineData(1, 3f, true)]
    public void A_butterfly_crosses_from_its_side_and_is_gone_past_the_far_edge(int side, float startX, bool facesLeft)
    {
        var fly = Spawner.createButterFly(side);
        Host.Step();
        Assert.Equal(startX, fly.Transform.Position.X);
        // A positive X scale means facing left, so a butterfly starting at 3 keeps it positive and
        // one starting at -3 has it negative.
        Assert.Equal(facesLeft, fly.Transform.LocalScale.X > 0);

        float lastX = startX;
        // The position is noted only while the butterfly still flies, so lastX keeps the last
        // place before it went.
        Host.RunUntil("the butterfly gone", () =>
        {
            if (Gone(fly)) return true;
            lastX = fly.Transform.Position.X;
            return false;
        }, 60);
        // The sign check demands the opposite side: from -3 the last x must be positive and beyond
        // ButterflyGoneX.
        Assert.True(MathF.Abs(lastX) > Layout.ButterflyGoneX && MathF.Sign(lastX) == -MathF.Sign(startX), $"last seen at x = {lastX}");

        // The next one is the same butterfly sent again, from the other side and facing its way.
        var again = Spawner.createButterFly(-side);
        Host.Step();
        Assert.Same(fly, again);
        Assert.Equal(-startX, again.Transform.Position.X);
        Assert.Equal(!facesLeft, again.Transform.LocalScale.X > 0);
        Host.RunUntil("the second butterfly gone", () => Gone(again), 60);
    }

    /// <summary>A butterfly is gone once it no longer flies: removed, or resting with its spawner.</summary>
    static bool Gone(SceneObject fly) => !fly.Alive() || !fly.ActiveInHierarchy;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_flying_shot_takes_a_butterfly(bool flying, bool staysAlive)
    {
        var fly = Spawner.createButterFly(1);
        Host.Step();
        var flight = fly.GetComponent<butterfly>()!;
        // Paused, so that its own flight does not carry it away from the shot.
        flight.isPaused = true;
        fly.Transform.Position = ClearSpot;
        Shot(ClearSpot, flying);

        Host.Step(2);

        Assert.Equal(staysAlive, !Gone(fly));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_liana_bonus_switches_the_liana_on_and_a_second_one_leaves_it_on(bool alreadyOn, bool expected)
    {
        var level = Level;
        // The flag and the object start in agreement, so the final pair shows what the bonus did
        // to both.
        mainscript.ElectricBoost = alreadyOn;
        level.ElectricLiana!.SetActive(alreadyOn);
        var item = CritterTemplates.BonusLiana.Instantiate();
        Host.Step();
        // The target is moved along with the position, leaving the item no way to travel before
        // the shot meets it.
        item.Transform.Position = item.GetComponent<bonus>()!.target = ClearSpot;
        Shot(ClearSpot, flying: true);

        Host.Step(2);

        Assert.False(item.Alive());
        Assert.Equal((expected, expected), (mainscript.ElectricBoost, level.ElectricLiana.ActiveSelf));
        // The flag is static and outlives this scene, so it is switched off again for later tests.
        mainscript.ElectricBoost = false;
    }

    /// <summary>Below the board and above the launcher: a shot there touches nothing but the extra.</summary>
    static readonly Vector3 ClearSpot = new(2.5f, -2.6f, 0);

    /// <summary>
    /// Only setTarget tells a flying shot from a resting one here; without gravity the ball stays
    /// where it is put.
    /// </summary>
    static void Shot(Vector3 at, bool flying)
    {
        var shot = new SceneObject("ball12") { Layer = Layers.Launcher };
        shot.Transform.Position = at;
        shot.AddComponent<ball>().setTarget = flying;
        shot.AddComponent<CircleCollider>().Radius = 0.3f;
        shot.AddComponent<Rigidbody>().GravityScale = 0;
    }
}
