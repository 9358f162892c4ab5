namespace Hexpop.Game.Art;

/// <summary>
/// A 2D shape given by its signed distance: negative inside, positive outside, in drawing units.
/// Drawing turns the distance into anti-aliased coverage, so every edge is smooth at any size, and
/// shapes combine (union, intersection, cut-out, grow, outline) without any pixel work.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(float x, float y);

    /// <summary>A box that holds every point with a negative distance.</summary>
    public abstract Bounds Bounds { get; }

    public static Shape operator |(Shape a, Shape b) => new UnionShape([a, b]);
    public static Shape operator &(Shape a, Shape b) => new IntersectShape(a, b);
    public static Shape operator -(Shape a, Shape b) => new SubtractShape(a, b);

    /// <summary>Grows the shape by r (shrinks it for a negative r); corners round off as it grows.</summary>
    public Shape Inflate(float r) => new InflateShape(this, r);

    /// <summary>A band of the given width centred on the shape's edge.</summary>
    public Shape Shell(float width) => new ShellShape(this, width * 0.5f);

    public Shape Offset(float dx, float dy) => new TransformShape(this, dx, dy, 0, 0, 0, 1, 1);

    public Shape Rotate(float degrees, float cx, float cy) => new TransformShape(this, 0, 0, degrees, cx, cy, 1, 1);

    /// <summary>Stretches about (cx, cy); distances stay close enough for smooth edges.</summary>
    public Shape Scale(float sx, float sy, float cx, float cy) => new TransformShape(this, 0, 0, 0, cx, cy, sx, sy);

    /// <summary>
    /// The shape sampled on the pixel grid of <paramref name="canvas"/>, good within
    /// <paramref name="margin"/> units of its box; use it when a costly shape is filled many times.
    /// </summary>
    public Shape Bake(Canvas canvas, float margin) => new BakedShape(this, 1f / canvas.PixelScale, margin);

    public static Shape Union(params Shape[] shapes) => new UnionShape(shapes);
    public static Shape Union(IEnumerable<Shape> shapes) => new UnionShape(shapes.ToArray());
}
