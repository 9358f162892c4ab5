namespace Hexpop.Desktop.Window;

/// <summary>
/// What a keyboard reports between two frames (which keys are down now, and how often each was
/// pressed since the last frame: raylib's queue of presses) turned into one state a key a frame,
/// so that no press is lost: a key pressed and let go before the next frame (a quick tap,
/// <c>xdotool key</c>) is down for that frame and up the next; a held key let go and pressed again
/// in between is up for a frame, then down. Changes a frame could not show are shown in the frames
/// after, one a frame. Keys are numbered 0 to count - 1.
/// </summary>
internal sealed class KeyTaps(int count)
{
    readonly bool[] shown = new bool[count];
    // Changes of state still to be shown, one a frame.
    readonly int[] owed = new int[count];

    /// <summary>Whether <paramref name="key"/> is down in this frame, given its presses since the last frame and whether it is down now.</summary>
    public bool Next(int key, int presses, bool down)
    {
        // The state the frames already owed end in; each press from there is a change down, with a change up before it if needed.
        bool end = shown[key] ^ (owed[key] % 2 == 1);
        owed[key] += presses == 0 ? (end != down ? 1 : 0) : 2 * presses + (end ? 1 : 0) - (down ? 1 : 0);
        if (owed[key] > 0)
        {
            shown[key] = !shown[key];
            owed[key]--;
        }
        return shown[key];
    }
}
