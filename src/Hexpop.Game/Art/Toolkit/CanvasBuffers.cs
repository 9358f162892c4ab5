namespace Hexpop.Game.Art;

/// <summary>
/// The pixel buffers of canvases, handed out again once a painting is done with them. A picture
/// the size of the window takes 16 bytes a pixel while it is painted (and its shadows and blurs as
/// much again); made new for every sprite, they pile up as garbage faster than the collector takes
/// it, and the game's memory peaks at start-up at several times what it keeps. Reused (and the
/// largest painted first), a burst of painting needs no more than the few canvases painted at
/// once. <see cref="Canvas.Release"/> gives a buffer back; <see cref="LetGo"/> drops the kept ones
/// once the burst is over.
/// </summary>
internal static class CanvasBuffers
{
    /// <summary>Buffers kept for reuse, shortest first: the longest few given back.</summary>
    private static readonly List<float[]> Kept = new();
    /// <summary>A painting and the filters' temporaries (a blur, a shadow under the picture) need no more at once.</summary>
    private const int MostKept = 4;

    /// <summary>A buffer of at least <paramref name="length"/> floats (the shortest kept one that is long enough), its first <paramref name="length"/> zero.</summary>
    public static float[] Rent(int length)
    {
        float[]? buffer = null;
        lock (Kept)
        {
            int i = FirstAtLeast(length);
            if (i >= 0)
            {
                buffer = Kept[i];
                Kept.RemoveAt(i);
            }
        }
        if (buffer == null) return new float[length];
        Array.Clear(buffer, 0, length);
        return buffer;
    }

    /// <summary>Takes back a buffer nothing uses any more.</summary>
    public static void Return(float[] buffer)
    {
        lock (Kept)
        {
            int i = FirstAtLeast(buffer.Length);
            Kept.Insert(i < 0 ? Kept.Count : i, buffer);
            if (Kept.Count > MostKept) Kept.RemoveAt(0);
        }
    }

    private static int FirstAtLeast(int length)
    {
        for (int i = 0; i < Kept.Count; i++)
            if (Kept[i].Length >= length) return i;
        return -1;
    }

    /// <summary>Drops every kept buffer (a burst of painting is over), so the collector can give the room back.</summary>
    public static void LetGo()
    {
        lock (Kept)
        {
            Kept.Clear();
        }
    }
}
