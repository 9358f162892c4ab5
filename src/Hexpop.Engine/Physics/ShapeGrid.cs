using nkast.Aether.Physics2D.Collision;

namespace Hexpop.Engine;

/// <summary>
/// The shapes in the world, filed by the unit squares their boxes cover: what the overlap queries
/// look through. A board asks hundreds of small circle queries at a time (one per ball, one per
/// cell); a square or four of a grid answer each from a handful of shapes, where the physics' tree
/// walks a dozen levels. Parked shapes are not filed. Every change of a shape's place refiles it
/// (a box that stays in the same squares only updates its box).
/// </summary>
internal sealed class ShapeGrid
{
    const float Square = 1f;
    /// <summary>A shape covering more squares than this is kept apart and looked at by every query.</summary>
    const int MostSquares = 64;

    /// <summary>Squares made with the world, with room for a crowded board: a shape that moves into a square makes no garbage.</summary>
    const int SpareSquares = 512, SquareRoom = 32;

    readonly Dictionary<long, List<Collider>> squares = new(4 * SpareSquares);
    readonly Stack<List<Collider>> spare = new(SpareSquares);
    readonly List<Collider> oversize = new();
    int stamp;

    public ShapeGrid()
    {
        for (int i = 0; i < SpareSquares; i++) spare.Push(new List<Collider>(SquareRoom));
    }

    /// <summary>Files the shape at its body's current place (or refiles it there).</summary>
    public void Put(Collider c)
    {
        var fixture = c.Fixture!;
        fixture.Body.GetTransform(out var xf);
        fixture.Shape.ComputeAABB(out var box, ref xf, 0);
        c.GridBox = box;
        var range = RangeOf(box);
        if (c.Filed && range == c.GridRange) return;
        Remove(c);
        c.GridRange = range;
        c.Filed = true;
        // The shape keeps the lists it is in, so taking it out needs no look-up.
        var lists = c.GridLists ??= new List<List<Collider>>(4);
        if (range.Count > MostSquares) lists.Add(oversize);
        else
            for (int x = range.X0; x <= range.X1; x++)
                for (int y = range.Y0; y <= range.Y1; y++)
                    lists.Add(ListAt(x, y));
        foreach (var list in lists) list.Add(c);
    }

    public void Remove(Collider c)
    {
        if (!c.Filed) return;
        c.Filed = false;
        var lists = c.GridLists!;
        foreach (var list in lists) RemoveFrom(list, c);
        lists.Clear();
    }

    /// <summary>Adds to <paramref name="found"/> each filed shape whose box meets <paramref name="box"/>, once.</summary>
    public void Query(AABB box, List<Collider> found)
    {
        int mark = ++stamp;
        var range = RangeOf(box);
        for (int x = range.X0; x <= range.X1; x++)
            for (int y = range.Y0; y <= range.Y1; y++)
                if (squares.TryGetValue(Key(x, y), out var list))
                    Collect(list, box, mark, found);
        if (oversize.Count > 0) Collect(oversize, box, mark, found);
    }

    static void Collect(List<Collider> list, AABB box, int mark, List<Collider> found)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.GridStamp == mark) continue;
            c.GridStamp = mark;
            if (AABB.TestOverlap(ref c.GridBox, ref box)) found.Add(c);
        }
    }

    /// <summary>Order within a square does not matter (queries sort what they find): the last entry takes the gap.</summary>
    static void RemoveFrom(List<Collider> list, Collider c)
    {
        int last = list.Count - 1;
        for (int i = last; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], c)) continue;
            list[i] = list[last];
            list.RemoveAt(last);
            return;
        }
    }

    List<Collider> ListAt(int x, int y)
    {
        long key = Key(x, y);
        if (!squares.TryGetValue(key, out var list)) squares[key] = list = spare.Count > 0 ? spare.Pop() : new List<Collider>(SquareRoom);
        return list;
    }

    static long Key(int x, int y) => ((long)x << 32) | (uint)y;

    static GridRange RangeOf(AABB box) => new(
        Cell(box.LowerBound.X), Cell(box.LowerBound.Y), Cell(box.UpperBound.X), Cell(box.UpperBound.Y));

    // A shape far out (or with no place: NaN) still gets a square; queries there find it by its box.
    static int Cell(float v) => float.IsNaN(v) ? 0 : (int)MathF.Floor(Math.Clamp(v, -1e6f, 1e6f) / Square);
}

/// <summary>The squares a shape's box covers, corner to corner.</summary>
internal readonly record struct GridRange(int X0, int Y0, int X1, int Y1)
{
    public long Count => (long)(X1 - X0 + 1) * (Y1 - Y0 + 1);
}
