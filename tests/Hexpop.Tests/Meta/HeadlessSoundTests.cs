/*
 * Plays one shot and a win in a headless level and reads the audio record, which must name the
 * clips although none can be synthesised. The constructor plants clips that throw when made, so an
 * attempt to make one surfaces as an exception.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class HeadlessSoundTests : LevelSceneBase
{
    public HeadlessSoundTests()
    {
        // Every clip the game asks for refuses to be made: a run that hears nothing may only name them.
        Assets.ClipSource = name => new AudioClip(name, 44100, () => throw new InvalidOperationException($"'{name}' was synthesised headless"));
    }

    [Fact]
    public void A_shot_and_a_won_level_record_their_sounds_without_synthesising_one()
    {
        StartLevel();
        var ready = ReadyBall()!;
        Host.PointerDown(new Vector2(0, 2));
        Host.Step();
        Host.PointerUp(new Vector2(0, 2));
        Host.Step();
        Assert.True(ready.launched);
        Host.RunUntil("a ball ready in the launcher", () => ReadyBall() != null, 600);
        // Setting the state directly starts the win sequence without clearing the board.
        GamePlay.GameStatus = GameState.Win;
        Host.RunUntil("the completion dialog", () => Shown("Canvas/MenuComplete"), 60 * 40);
        Host.Step(120);

        foreach (var clip in new[] { "swish1", "winSound", "pops", "aplauds", "hit" })
            Assert.True(Plays(clip) >= 1, $"no {clip} in the record");
        // Music is checked through its source instead: it counts as playing while its clip stays
        // unmade.
        Assert.DoesNotContain(Rt.Audio.Record, p => p.Clip == "music");
        Assert.Contains(Rt.Scene.FindObjectsOfType<AudioSource>(), s => s.Owner.Name == "Music" && s.IsPlaying && s.Clip is { IsMade: false });
    }
}
