namespace Hexpop.Engine;

/// <summary>A headless wait whose frames ran out: it names what it waited for and the frame it gave up at.</summary>
public sealed class WaitGaveUpException : Exception
{
    public WaitGaveUpException(string what, long frame, int maxFrames)
        : base($"gave up waiting for {what} at frame {frame} (after {maxFrames} frames)")
    {
        What = what;
        Frame = frame;
    }

    /// <summary>What the wait was for, in the words of its caller.</summary>
    public string What { get; }
    /// <summary>The frame count of the run when the wait gave up.</summary>
    public long Frame { get; }
}
