using Hexpop.Desktop.Window;
using Xunit;

namespace Hexpop.Tests.Desktop;

public class FrameClockTests
{
    /// <summary>Frames of a 60 Hz window, a millisecond off either way, step the game 1/60 s nearly always and keep up with the real clock.</summary>
    [Fact]
    public void A_jittery_sixty_hertz_window_steps_the_game_a_sixtieth_at_a_time_and_keeps_up()
    {
        var clock = new FrameClock();
        var jitter = new Random(3);
        double real = 0, game = 0;
        int sixtieths = 0;
        for (int i = 0; i < 600; i++)
        {
            float length = 1f / 60 + (float)(jitter.NextDouble() * 0.002 - 0.001);
            float step = clock.Next(length);
            real += length;
            game += step;
            if (step == 4f / FrameClock.StepsPerSecond) sixtieths++;
            Assert.True(Math.Abs(real - game) < 1.0 / FrameClock.StepsPerSecond + 1e-5, $"frame {i}: real {real}, game {game}");
        }
        Assert.True(sixtieths > 500, $"{sixtieths} of 600 frames stepped 1/60 s");
    }
}
