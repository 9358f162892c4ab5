using Hexpop.Desktop.Window;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>What the keyboard reports between two frames becomes one state a frame, and no press is lost.</summary>
public sealed class KeyTapsTests
{
    /// <summary>Each frame's report, "PRESSES,DOWN" (presses since the last frame, down now), and what the game sees frame by frame.</summary>
    [Theory]
    [InlineData("1,0 0,0", "down up")]                                // a tap within one frame: down, then up the next
    [InlineData("1,1 0,1 0,1 0,0", "down down down up")]             // a hold
    [InlineData("0,0 1,0 1,0 0,0 0,0", "up down up down up")]         // two taps in two frames
    [InlineData("2,0 0,0 0,0 0,0 0,0", "down up down up up")]         // two taps within one frame
    [InlineData("1,1 1,1 0,1 0,0", "down up down up")]                // let go and pressed again within one frame
    [InlineData("1,1 1,0 0,0 0,0 0,0", "down up down up up")]         // let go, tapped again, all within one frame
    [InlineData("1,0 1,1 0,1 0,0", "down up down up")]                // a tap, then a hold while the tap's release is shown
    [InlineData("0,1 0,1 0,0", "down down up")]                       // down without a press reported (held as the window gained the keys)
    public void A_press_released_within_a_frame_is_down_for_one_frame_then_up(string reports, string seen)
    {
        var taps = new KeyTaps(2);
        var states = reports.Split(' ').Select(r => r.Split(',')).Select(r => taps.Next(1, int.Parse(r[0]), r[1] == "1") ? "down" : "up");

        Assert.Equal(seen, string.Join(' ', states));
    }

    [Fact]
    public void Keys_keep_their_own_states()
    {
        var taps = new KeyTaps(2);
        Assert.Equal((true, true), (taps.Next(0, 1, false), taps.Next(1, 1, true)));
        Assert.Equal((false, true), (taps.Next(0, 0, false), taps.Next(1, 0, true)));
    }
}
