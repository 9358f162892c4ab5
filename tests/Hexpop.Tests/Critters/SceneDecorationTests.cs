using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Critters;

/// <summary>The decorations of the level scene at work: the rabbit's idle and the win's fireworks.</summary>
public class SceneDecorationTests : PlayScene
{
    [Fact]
    public void The_rabbit_goes_back_to_its_idle_when_its_shot_animation_ends()
    {
        Load(Vertical, Animals);
        var rabbit = Host.Scene.FindPath("Rabbit")!.GetComponent<SpriteAnimation>()!;
        Assert.True(rabbit.IsPlaying(RabbitAnim.IdleClip));
        ShootCell(1, 5);
        Assert.True(rabbit.IsPlaying(RabbitAnim.ShotClip));
        Host.RunUntil("the rabbit back in its idle", () => rabbit.IsPlaying(RabbitAnim.IdleClip), 60);
    }

    [Fact]
    public void A_won_level_sends_up_rockets_that_whoosh_and_bang_and_burst_above_the_board_then_the_show_hides_itself()
    {
        Load(Vertical, Animals);
        int swishes = Plays("swish1"), hits = Plays("hit");
        GamePlay.GameStatus = GameState.Win;
        Host.Step();
        var show = Host.Scene.FindPath(Fireworks.ObjectName)!;
        Assert.True(show.ActiveSelf);
        var bursts = show.Transform.Children.Select(c => c.Owner.GetComponent<ParticleBurst>()!).ToList();
        Assert.Equal(3, bursts.Count);
        var burst = new HashSet<ParticleBurst>();
        // Three rockets 0.35 s apart, each rising for 0.6 s.
        Host.RunUntil("three rocket bursts", () =>
        {
            burst.UnionWith(bursts.Where(b => b.IsPlaying));
            return burst.Count == 3;
        }, 120);
        Assert.Equal((swishes + 3, hits + 3), (Plays("swish1"), Plays("hit")));
        Assert.All(bursts, b => Assert.Equal(ParticleSorting.LayerName, b.SortingLayerName));
        // Shown for three seconds in all, of which the bursts took the first.
        Assert.True(show.ActiveSelf);
        Host.RunUntil("the firework show hidden", () => !show.ActiveSelf, (int)(AutoDestroy.ShownFor * 60));
    }
}
