namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The parts of the frame to draw again, as a few boxes that never overlap: a box that meets or
/// nearly meets another is joined with it, and once they cover most of the frame the whole frame
/// is drawn (one pass is cheaper than many that add up to nearly all of it). Under software
/// drawing the pixels cost far more than the boxes: measured in play, boxes kept tight (joined
/// only when that wastes under a tenth of their pixels) cost a fifth less than looser ones.
/// </summary>
internal sealed class DirtyRegion
{
    /// <summary>More boxes than this cost more in passes than they save in pixels.</summary>
    public const int MaxBoxes = 20;
    /// <summary>Two boxes are joined when their union wastes no more than this share over what they cover…</summary>
    const float JoinWaste = 0.1f;
    /// <summary>…or this many pixels (small neighbours are cheaper as one).</summary>
    const int JoinSlack = 256;
    /// <summary>Past this share of the frame, the whole frame is drawn.</summary>
    const float WholeShare = 0.85f;

    readonly List<PixelBox> boxes = new();
    int width, height;
    long area;

    public IReadOnlyList<PixelBox> Boxes => boxes;
    public bool IsEmpty => boxes.Count == 0;
    public bool IsWhole { get; private set; }
    public long Area => area;

    public void Reset(int frameWidth, int frameHeight)
    {
        width = frameWidth;
        height = frameHeight;
        boxes.Clear();
        area = 0;
        IsWhole = false;
    }

    /// <summary>Whether every pixel of <paramref name="box"/> is drawn again (it lies in one box).</summary>
    public bool Covers(PixelBox box)
    {
        if (IsWhole) return true;
        box = box.Clip(width, height);
        if (box.IsEmpty) return !IsEmpty;
        foreach (var b in boxes)
            if (b.Contains(box)) return true;
        return false;
    }

    public void AddWhole()
    {
        boxes.Clear();
        boxes.Add(new PixelBox(0, 0, width, height));
        area = (long)width * height;
        IsWhole = true;
    }

    public void Add(PixelBox box)
    {
        if (IsWhole) return;
        box = box.Clip(width, height);
        if (box.IsEmpty) return;
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            if (!ShouldJoin(box, boxes[i])) continue;
            box = box.Union(boxes[i]);
            RemoveAt(i);
            // The grown box may now meet boxes already passed.
            i = boxes.Count;
        }
        boxes.Add(box);
        area += box.Area;
        if (boxes.Count > MaxBoxes) JoinCheapestPair();
        if (area > WholeShare * width * height) AddWhole();
    }

    static bool ShouldJoin(in PixelBox a, in PixelBox b)
    {
        if (a.Overlaps(b)) return true;
        long joined = a.Union(b).Area, separate = a.Area + b.Area;
        return joined - separate <= Math.Max(JoinSlack, (long)(separate * JoinWaste));
    }

    void JoinCheapestPair()
    {
        int bi = 0, bj = 1;
        long best = long.MaxValue;
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
            {
                long waste = boxes[i].Union(boxes[j]).Area - boxes[i].Area - boxes[j].Area;
                if (waste < best) (best, bi, bj) = (waste, i, j);
            }
        var joined = boxes[bi].Union(boxes[bj]);
        RemoveAt(bj);
        RemoveAt(bi);
        Add(joined);
    }

    void RemoveAt(int i)
    {
        area -= boxes[i].Area;
        boxes.RemoveAt(i);
    }
}
