namespace Hexpop.Desktop.Window;

/// <summary>
/// The game's time step from the window's measured frame lengths, in whole 1/240 s: what a frame
/// runs short of a step is carried into the next, so the game's clock keeps up with the real one
/// (within a step). A window at 60 frames a second gives the same 1/60 s step frame after frame,
/// which a replay keeps as one line for many frames.
/// </summary>
internal sealed class FrameClock
{
    public const int StepsPerSecond = 240;

    double carried;

    /// <summary>The step of a frame that lasted <paramref name="seconds"/>.</summary>
    public float Next(float seconds)
    {
        carried += seconds;
        int steps = (int)Math.Floor(carried * StepsPerSecond + 1e-6);
        carried -= steps / (double)StepsPerSecond;
        return steps / (float)StepsPerSecond;
    }
}
