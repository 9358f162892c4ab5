/*
 * Checks that a finished animation stops posing its object, and that playing it again puts it back
 * ahead of a component created after it. One log collects pose calls and updates, so their order
 * can be compared.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class AnimationTests : EngineTestBase
{
    sealed class Logger : Component
    {
        public List<string>? Log;
        protected internal override void Update() => Log?.Add("update");
    }

    [Fact]
    public void An_animation_played_again_after_resting_plays_in_its_place_among_the_frame_hooks()
    {
        var log = new List<string>();
        var finished = new List<string>();
        var animation = new SceneObject("rabbit").AddComponent<SpriteAnimation>();
        animation.Add(new AnimationClip("hop", 0.05f, pose: (_, t) => log.Add("pose")));
        animation.Finished += finished.Add;
        new SceneObject("other").AddComponent<Logger>().Log = log;

        animation.Play("hop");
        Host.Step(10);
        Assert.Equal(new[] { "hop" }, finished);
        log.Clear();
        Host.Step(10);
        // Ten steps give ten updates and no pose, so the finished clip is at rest.
        Assert.Equal(Enumerable.Repeat("update", 10), log);

        log.Clear();
        animation.Play("hop");
        Host.Step();
        // Both poses come before the update, although the animation was restarted long after
        // Logger was added.
        Assert.Equal(new[] { "pose", "pose", "update" }, log);
        Host.Step(10);
        Assert.Equal(new[] { "hop", "hop" }, finished);
    }
}
