using System.Runtime.CompilerServices;
namespace Hexpop.Game.Art;

/// <summary>An axis-aligned box in drawing units; shapes use it to limit the pixels they visit.</summary>
public readonly record struct Bounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly Bounds Empty = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => MinX > MaxX || MinY > MaxY;

    public Bounds Inflate(float r) => IsEmpty ? this : new(MinX - r, MinY - r, MaxX + r, MaxY + r);

    public Bounds Offset(float dx, float dy) => IsEmpty ? this : new(MinX + dx, MinY + dy, MaxX + dx, MaxY + dy);

    public Bounds Union(Bounds o) =>
        IsEmpty ? o : o.IsEmpty ? this : new(Math.Min(MinX, o.MinX), Math.Min(MinY, o.MinY), Math.Max(MaxX, o.MaxX), Math.Max(MaxY, o.MaxY));

    public Bounds Intersect(Bounds o) =>
        new(Math.Max(MinX, o.MinX), Math.Max(MinY, o.MinY), Math.Min(MaxX, o.MaxX), Math.Min(MaxY, o.MaxY));

    /// <summary>How far (x, y) lies outside the box (0 inside): a lower bound of any contained shape's distance.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceOutside(float x, float y)
    {
        float dx = Math.Max(Math.Max(MinX - x, x - MaxX), 0), dy = Math.Max(Math.Max(MinY - y, y - MaxY), 0);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    public Bounds Include(float x, float y) =>
        IsEmpty ? new(x, y, x, y) : new(Math.Min(MinX, x), Math.Min(MinY, y), Math.Max(MaxX, x), Math.Max(MaxY, y));
}
