/*
 * Each test opens the same four-row level with OpenAndPlay, feeds keys, stick or pointer into the
 * host's input and steps frames so that the scene reacts. The outcome is read from the KeyAim on
 * the DrawLine object, from the guide's dots or waypoints, or from the balls and the pause dialog.
 * Hold and Press wrap the key changes in the steps they need, because input set without a step has
 * not yet been played.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Board;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>Aiming, shooting, swapping and pausing with keys and the gamepad, in the real level scene.</summary>
public sealed class KeyPlayTests : LevelStartFixture
{
    static readonly string Small = Level(ModeGame.Vertical, Rows(4));

    KeyAim Aim => Host.Scene.Find("DrawLine")!.GetComponent<KeyAim>()!;

    /// <summary>
    /// A dot counts as shown by its enabled renderer, not by its object being active, so every
    /// child of DrawLine must carry a SpriteRenderer.
    /// </summary>
    int ShownDots() => Host.Scene.Find("DrawLine")!.Transform.Children.Count(c => c.Owner.GetComponent<SpriteRenderer>()!.Enabled);

    /// <summary>
    /// The extra step after the release lets a frame pass with the key up, so a following Press of
    /// the same key counts as a new one.
    /// </summary>
    void Hold(Key key, int frames)
    {
        Host.Runtime.Input.SetKey(key, true);
        Host.Step(frames);
        Host.Runtime.Input.SetKey(key, false);
        Host.Step();
    }

    void Press(Key key) => Hold(key, 1);

    /// <summary>
    /// The sweep starts at 90 degrees and runs at 60 a second: 30 frames are half a second, so Left
    /// gives 90 + 30 = 120. With Shift the rate is 15 a second, and 600 frames would overshoot, so
    /// the aim stops at its bounds.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, false, 30, 120f)]
    [InlineData(Key.Right, false, 30, 60f)]
    [InlineData(Key.Left, true, 60, 105f)]
    [InlineData(Key.PadRight, false, 60, 30f)]
    [InlineData(Key.Left, false, 600, KeyAim.HighestAngle)]
    [InlineData(Key.Right, false, 600, KeyAim.LowestAngle)]
    public void Held_keys_sweep_the_aim_at_their_rate(Key key, bool fine, int frames, float expected)
    {
        OpenAndPlay(Small);
        if (fine) Host.Runtime.Input.SetKey(Key.Shift, true);
        Hold(key, frames);
        Host.Runtime.Input.SetKey(Key.Shift, false);
        Near(expected, Aim.Angle, 0.01f);
    }

    [Fact]
    public void The_stick_aims_and_its_resting_wobble_does_not()
    {
        OpenAndPlay(Small);
        Host.Runtime.Input.StickX = 0.2f;
        Host.Step(60);
        Near(KeyAim.StraightUp, Aim.Angle);
        // Half deflection turns at half the key rate: 0.5 * 60 degrees over one second is 30, and
        // a negative X raises the angle as Left does.
        Host.Runtime.Input.StickX = -0.5f;
        Host.Step(60);
        Near(KeyAim.StraightUp + 30, Aim.Angle, 0.01f);
    }

    [Fact]
    public void The_guide_follows_the_keys_until_the_mouse_moves()
    {
        OpenAndPlay(Small);
        Assert.Equal(0, ShownDots());
        Hold(Key.Left, 20);
        Assert.True(Aim.Active);
        Assert.True(ShownDots() > 0, "no guide while keys aim");
        // The guide's first leg, scaled to length one, is comparable with the aim direction.
        var towards = Vector2.Normalize(DrawLine.waypoints[1] - DrawLine.waypoints[0]);
        Near(Aim.Direction.X, towards.X, 0.01f);
        Host.Runtime.Input.SetPointer(Host.Runtime.Input.PointerPosition + new Vector2(40, 0), false);
        Host.Step(2);
        Assert.False(Aim.Active);
        Assert.Equal(0, ShownDots());
    }

    [Fact]
    public void Shoot_launches_towards_the_key_aim_and_swap_swaps()
    {
        OpenAndPlay(Small);
        var ready = ReadyBall()!;
        var next = NextBall()!;
        Press(Key.Tab);
        // The swap gets half a second to finish before the slots are read; from then on next is
        // the ball that Space will launch.
        Host.Step(30);
        Assert.Same(next, ReadyBall());
        Assert.Same(ready, NextBall());
        Hold(Key.Right, 20);
        Press(Key.Space);
        var shot = next.GetComponent<ball>()!;
        Assert.True(shot.launched);
        // The expected target is worked out from the catapult slot along the key aim, now 20
        // degrees right of straight up.
        var aim = BotPath.AimFor(Slot(Grid.Catapult).Transform.Position2, Aim.Direction);
        Near(aim.X, shot.target.X);
        Near(aim.Y, shot.target.Y);
    }

    [Fact]
    public void Pause_and_back_open_the_pause_dialog_and_close_it_again()
    {
        OpenAndPlay(Small);
        var pause = Host.Scene.FindPath("Canvas/MenuPause")!;
        foreach (var key in new[] { Key.P, Key.Escape, Key.PadStart, Key.PadB })
        {
            Press(key);
            Assert.True(pause.ActiveInHierarchy, $"{key} did not pause");
            Host.Step(30);
            Press(key);
            Host.Step(30);
            Assert.False(pause.ActiveInHierarchy, $"{key} did not resume");
            // The dialog can be gone before play resumes, so the next key waits for the Playing
            // state.
            RunTo(GameState.Playing);
        }
        Press(Key.Escape);
        Press(Key.Enter);
        Host.Step(30);
        Assert.False(pause.ActiveInHierarchy, "Enter did not press Resume");
    }

    [Fact]
    public void A_new_press_lays_the_guide_out_again_without_pointer_movement()
    {
        OpenAndPlay(Small);
        var at = new Vector2(0.5f, 1f);
        Host.PointerDown(at);
        Host.Step();
        int first = ShownDots();
        Host.PointerUp(new Vector2(0.5f, -4.5f));
        Host.Step();
        Assert.Equal(0, ShownDots());
        // Pressed again where the last press was: laid out afresh, though the pointer did not move.
        Host.PointerDown(at);
        Host.Step();
        // Without this check two empty guides would compare as equal.
        Assert.True(first > 0);
        Assert.Equal(first, ShownDots());
    }
}
