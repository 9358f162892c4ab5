namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Compares the drawings of two frames and marks where their pixels can differ: the box of every
/// drawing that is new, gone or changed (before and after), and of every drawing that moved in the
/// drawing order relative to the others (whatever it overlaps may now be in front of it or behind).
/// A drawing that moved by less than a whole pixel since it was last drawn (a turning sun, a
/// drifting cloud, a slow slide) is kept where it was: the new frame takes the old drawing, so it
/// is drawn again, where it now lies, only once it has moved a whole pixel, or as soon as pixels
/// around it are drawn again anyway: so the balls of a sliding board, drawn at different moments
/// (some shaken by a shot), fall into step and are drawn again together, once a pixel.
/// </summary>
internal sealed class FrameDamage
{
    readonly Dictionary<long, int> before = new();
    /// <summary>The drawings kept where they were drawn this frame: their place and where they now lie.</summary>
    readonly List<(int Index, DrawOp Now)> kept = new();

    /// <summary>Adds the boxes to draw again to <paramref name="region"/>; false when keys repeat within a frame (then nothing can be matched: draw it all).</summary>
    public bool Compare(ReadOnlySpan<DrawOp> old, Span<DrawOp> now, DirtyRegion region)
    {
        kept.Clear();
        if (!Match(old, now, region)) return false;
        // A kept drawing whose pixels, where it was and where it is, are drawn again anyway is drawn where it is.
        foreach (var (i, fresh) in kept)
            if (region.Covers(now[i].Bounds) && region.Covers(fresh.Bounds)) now[i] = fresh;
        return true;
    }

    bool Match(ReadOnlySpan<DrawOp> old, Span<DrawOp> now, DirtyRegion region)
    {
        if (SameKeys(old, now))
        {
            for (int i = 0; i < now.Length; i++)
                if (!now[i].SameAs(old[i]) && !Kept(old[i], ref now[i], i)) Changed(old[i], now[i], region);
            return true;
        }
        before.Clear();
        for (int i = 0; i < old.Length; i++)
            if (!before.TryAdd(old[i].Key, i)) return false;
        int highest = -1;
        for (int i = 0; i < now.Length; i++)
        {
            // A key seen twice in this frame finds nothing the second time: drawn as new.
            if (!before.Remove(now[i].Key, out int j))
                region.Add(now[i].Bounds);
            else if (!now[i].SameAs(old[j]) && !Kept(old[j], ref now[i], i))
                Changed(old[j], now[i], region);
            // The drawings left alone keep their order among themselves, so each is in front of and
            // behind the same others as before; one that jumped before a kept one is drawn again.
            else if (j < highest)
                region.Add(now[i].Bounds);
            else
                highest = j;
        }
        foreach (var j in before.Values) region.Add(old[j].Bounds);
        return true;
    }

    /// <summary>Keeps the old drawing in the new frame when the new one lies within a pixel of it.</summary>
    bool Kept(in DrawOp old, ref DrawOp now, int index)
    {
        if (!now.WithinAPixelOf(old)) return false;
        kept.Add((index, now));
        now = old;
        return true;
    }

    static void Changed(in DrawOp old, in DrawOp now, DirtyRegion region)
    {
        region.Add(old.Bounds);
        region.Add(now.Bounds);
    }

    static bool SameKeys(ReadOnlySpan<DrawOp> a, Span<DrawOp> b)
    {
        if (a.Length != b.Length) return false;
        for (int i = 0; i < a.Length; i++)
            if (a[i].Key != b[i].Key) return false;
        return true;
    }
}
