/*
 * Drives the menu and the map with keys, mouse and stick, one frame at a time, and checks both
 * which button holds the focus and where the ring is drawn. Focus and ring are separate: a mouse
 * click hides the ring but the focus stays, so the next arrow moves on from there.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Meta;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>The ring that shows the keys' focus, and the stick and held arrows that move it.</summary>
public sealed class FocusRingTests : MetaTestBase
{
    SceneObject Ring => At(FocusRing.CanvasName + "/Ring");

    UIButton? Focused => MenuKeys.Instance!.Focus.Focused;

    /// <summary>The ring's frame lies around the button, a margin outside its edges, on every side.</summary>
    void AssertFramed(string path)
    {
        var button = Rt.UI.RectOf(At(path));
        var top = Rt.UI.RectOf(At(FocusRing.CanvasName + "/Ring/Gold0"));
        var left = Rt.UI.RectOf(At(FocusRing.CanvasName + "/Ring/Gold2"));
        Assert.True(Ring.ActiveInHierarchy, "the ring is hidden");
        // Y grows downwards here, so the top edge is the centre less half the height. For a button
        // centred at 300 and 100 high the edge is at 250, and the centre of the top strip must lie
        // from 230 to 248.
        Assert.InRange(top.Center.Y, button.Center.Y - button.Size.Y / 2 - 20, button.Center.Y - button.Size.Y / 2 - 2);
        Assert.InRange(left.Center.X, button.Center.X - button.Size.X / 2 - 20, button.Center.X - button.Size.X / 2 - 2);
        Assert.Equal(button.Center.X, top.Center.X, 1);
        Assert.True(top.Size.X > button.Size.X, $"the frame {top} is narrower than the button {button}");
    }

    [Fact]
    public void The_ring_frames_the_focus_follows_it_and_hides_once_the_mouse_clicks()
    {
        Load(GameApp.Menu);
        Host.Step();
        AssertFramed("Canvas/PlayMain/Image/Play");
        Host.PressKey(Key.Down);
        Host.Step();
        AssertFramed("Canvas/Create");
        // Press and release take a frame each, so the input sees both halves of the click.
        Host.PointerAtScreen(new Vector2(100, 100), true);
        Host.Step();
        Host.PointerAtScreen(new Vector2(100, 100), false);
        Host.Step();
        Assert.False(Ring.ActiveInHierarchy);
        Assert.Equal("Create", Focused?.Owner.Name);
        Host.PressKey(Key.Up);
        Host.Step();
        AssertFramed("Canvas/PlayMain/Image/Play");
    }

    [Fact]
    public void The_stick_and_a_held_arrow_move_once_then_repeat_after_a_pause()
    {
        Profile();
        // Scores on levels 1 and 2 make level 3 the one the map focuses, which leaves two levels
        // to step back through.
        Store.SetInt(ProfileKeys.Score(1), 100);
        Store.SetInt(ProfileKeys.Score(2), 100);
        Load(GameApp.Map);
        Host.Step();
        Assert.Equal("Level3", Focused?.Owner.Name);
        Rt.Input.StickX = -0.9f;
        Host.Step();
        Assert.Equal("Level2", Focused?.Owner.Name);
        // The delay is turned into frames at 60 a second. A delay of 0.5 would give 28 frames with
        // no second move, and the 3 after them cross the 30th, where the repeat comes.
        Host.Step((int)(ArrowRepeat.Delay * 60) - 2);
        Assert.Equal("Level2", Focused?.Owner.Name);
        Host.Step(3);
        Assert.Equal("Level1", Focused?.Owner.Name);
        Rt.Input.StickX = 0;
        // The stick up and down: pads report up as negative.
        Rt.Input.StickY = -0.8f;
        // One frame is enough for one move; the stick is then centred so that no repeat can
        // follow.
        Host.Step();
        Rt.Input.StickY = 0;
        Host.Step();
        Assert.Equal("AddLives", Focused?.Owner.Name);
    }
}
