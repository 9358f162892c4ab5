/*
 * Steps an idle timer through simulated frames to check when the title's demo falls due, then
 * parses command lines to check which ones allow it. The first test carries one input state and
 * one timer through all its steps, so their order matters.
 */
using System.Numerics;
using Hexpop.Desktop.Commands;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Replays;

/// <summary>The title's demo: due after 30 s without input, counted afresh by any input, and only for a plain start of the window.</summary>
public class TitleIdleTests
{
    [Fact]
    public void The_demo_is_due_after_thirty_seconds_without_input_and_any_input_counts_again()
    {
        var input = new InputState();
        var idle = new TitleIdle();
        bool Run(float seconds)
        {
            bool due = false;
            // The small margin guards against float drift in t adding a frame: 29.9 s is about 598
            // frames of 0.05 s. Only the last frame's answer is returned.
            for (float t = 0; t < seconds - 1e-3f; t += 0.05f) due = idle.Frame(input, 0.05f);
            return due;
        }
        Assert.False(Run(29.9f));
        input.SetPointer(new Vector2(10, 10), held: false);
        Assert.False(Run(29.9f));
        input.SetKey(Key.Shift, true);
        Assert.False(Run(40));
        input.SetKey(Key.Shift, false);
        input.StickX = 0.6f;
        Assert.False(Run(40));
        // A stick held at 0.6 holds the demo off even for 40 s, while 0.1 lets the count run.
        input.StickX = 0.1f;
        Assert.False(Run(29.9f));
        // Adds to the quiet 29.9 s just before, making 30.1 s.
        Assert.True(Run(0.2f));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("--profile p.json --seed 3 --no-audio --fullscreen", true)]
    [InlineData("--scene menu", false)]
    [InlineData("--level 2", false)]
    [InlineData("--screenshot s.png --frames 10", false)]
    [InlineData("--sound-log s.log", false)]
    [InlineData("--dev-aim bot,100", false)]
    public void Only_a_plain_start_of_the_window_plays_the_demo(string args, bool demo) =>
        Assert.Equal(demo, WindowCommand.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries)).TitleDemo);
}
