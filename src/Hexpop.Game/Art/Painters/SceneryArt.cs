/*
 * Paints the outdoor backdrop pieces onto a canvas the caller owns. A painter builds its shapes
 * from a position and a size, then fills them from back to front: halo, dark silhouette or trunk
 * first, body next, shading and highlights last, so the order of the Fill calls is what makes the
 * layers. Hill is the one painter with a shape class of its own, HillShape, which turns a skyline
 * function into a distance field. No state is kept between calls, and y grows downward throughout.
 */
using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The land below a skyline curve: everything under top(x) down to the canvas bottom.</summary>
internal sealed class HillShape : Shape
{
    /// <summary>
    /// heights[i] holds top(minX + i), so an index is a horizontal offset from minX in whole units.
    /// </summary>
    private readonly float[] heights;
    private readonly float minX;

    public HillShape(Func<float, float> top, float minX, float maxX, float bottom)
    {
        // The skyline is tabulated once per unit; the fill reads it back by straight interpolation.
        this.minX = minX;
        // The two extra samples let the last one lie past maxX and still leave a right-hand
        // neighbour to interpolate with. From -10 to 110 that gives 122 samples, the last at x =
        // 111.
        heights = new float[(int)MathF.Ceiling(maxX - minX) + 2];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = top(minX + i);
        // The smallest height is the highest crest because y grows downward; the box leaves 40
        // units of room above it.
        Bounds = new Bounds(minX, heights.Min() - 40, maxX, bottom);
    }

    public override Bounds Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(float x, float y)
    {
        // The upper limit keeps i at most Length - 2, so heights[i + 1] exists: with 122 samples u
        // stops at 120.999 and i at 120. An x left of minX reads the first height.
        float u = Math.Clamp(x - minX, 0, heights.Length - 1.001f);
        int i = (int)u;
        float slope = heights[i + 1] - heights[i];
        float h = heights[i] + slope * (u - i);
        // Negative below the skyline, positive above it. Dividing by the slope's length turns the
        // vertical gap into the distance to the slanted segment: a gap of 10 at slope 1 gives
        // about 7.07. The sides and bottom do not enter here; only Bounds limits them.
        return (h - y) / MathF.Sqrt(1 + slope * slope);
    }
}

/// <summary>Pieces of the outdoor scenery: clouds, hills, bushes, flowers, sun.</summary>
internal static class SceneryArt
{
    /// <summary>A cloud of round puffs on a flat base, centred on (cx, cy), w wide.</summary>
    public static Shape CloudShape(float cx, float cy, float w)
    {
        // The cloud is designed 100 units wide, from -48 to 52 around cx, so u scales that design
        // to w.
        float u = w / 100f;
        return Shape.Union(
            new Circle(cx - 28 * u, cy + 4 * u, 20 * u), new Circle(cx - 4 * u, cy - 10 * u, 27 * u),
            new Circle(cx + 24 * u, cy - 2 * u, 21 * u), new Circle(cx + 40 * u, cy + 9 * u, 12 * u),
            new RoundRect(cx - 48 * u, cy + 4 * u, cx + 52 * u, cy + 24 * u, 10 * u));
    }

    /// <summary>A soft white cloud with a blue-grey belly.</summary>
    public static void Cloud(Canvas c, float cx, float cy, float w, float opacity = 1f, bool outline = false)
    {
        var s = CloudShape(cx, cy, w);
        var b = s.Bounds;
        // Painted before the body, which then covers everything but a rim of 2.5% of w.
        if (outline)
            c.Fill(s.Inflate(w * 0.025f), Color.FromHex("#6a9ad8"), opacity);
        c.Fill(s, Paint.Vertical(b.MinY, b.MaxY, Color.White, Color.White, Color.FromHex("#d6e8fa")), opacity, 1.5f);
        // Cutting away a copy moved up by 6% of w leaves only a crescent along the underside: 6
        // units for a cloud 100 wide. Atop lays it over the body, so the body must be painted
        // first.
        c.Fill(s - s.Offset(0, -w * 0.06f), Color.FromHex("#b8d0f0"), 0.6f * opacity, w * 0.05f * c.Scale, Blend.Atop);
    }

    /// <summary>A rolling hill band: its top follows gentle waves; filled with a vertical gradient.</summary>
    public static void Hill(Canvas c, float baseY, float amp, float wave, float phase, Color top, Color bottom, float width, float height, float rim = 0.35f)
    {
        // The weights 0.6 and 0.4 add up to 1, so the crest stays within baseY ± amp; with baseY
        // 60 and amp 10 it runs between 50 and 70. The gradient below starts at baseY - amp for
        // that reason.
        float Top(float x) => baseY - amp * (0.6f * MathF.Sin(x * wave + phase) + 0.4f * MathF.Sin(x * wave * 2.3f + phase * 1.7f));
        // The land runs 10 units past the left, right and bottom limits, so its edges there fall
        // outside the width and height given.
        var hill = new HillShape(Top, -10, width + 10, height + 10);
        c.Fill(hill, Paint.Vertical(baseY - amp, height, top, bottom));
        // A lighter lip along the crest.
        c.Fill(hill - hill.Offset(0, 10), Color.White, rim, 8f, Blend.Atop);
    }

    /// <summary>A round bush (or tree crown on a trunk when trunk > 0) standing at (x, y).</summary>
    public static void Bush(Canvas c, float x, float y, float r, Color leaf, float trunk = 0)
    {
        if (trunk > 0)
            c.FillOutlined(new RoundRect(x - r * 0.16f, y - trunk, x + r * 0.16f, y, r * 0.1f), Color.FromHex("#a0602a"), Color.FromHex("#4a2a10"), r * 0.06f);
        // The side circles end at cy + 0.65r, which is 0.05r below the trunk's top, so crown and
        // trunk overlap. Without a trunk the crown dips 0.05r below y.
        float cy = y - trunk - r * 0.6f;
        var crown = Shape.Union(new Circle(x, cy - r * 0.3f, r * 0.7f), new Circle(x - r * 0.55f, cy + r * 0.1f, r * 0.55f), new Circle(x + r * 0.55f, cy + r * 0.1f, r * 0.55f));
        var b = crown.Bounds;
        c.Fill(crown.Inflate(r * 0.06f), Color.Lerp(leaf, Color.Black, 0.55f));
        c.Fill(crown, Paint.Vertical(b.MinY, b.MaxY, Color.Lerp(leaf, Color.White, 0.35f), leaf, Color.Lerp(leaf, Color.Black, 0.25f)));
        c.Fill(new Circle(x - r * 0.25f, cy - r * 0.55f, r * 0.22f), Color.White, 0.35f, r * 0.3f);
    }

    /// <summary>A five-petal flower.</summary>
    public static void Flower(Canvas c, float x, float y, float r, Color petal)
    {
        var petals = new List<Shape>();
        for (int i = 0; i < 5; i++)
        {
            // The quarter turn subtracted puts the first petal straight up; the others follow at
            // 72 degrees.
            float a = i * MathF.PI * 2 / 5 - MathF.PI / 2;
            petals.Add(new Circle(x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, r * 0.48f));
        }
        var flower = Shape.Union(petals);
        c.Fill(flower.Inflate(r * 0.12f), Color.Lerp(petal, Color.Black, 0.5f));
        c.Fill(flower, petal);
        // The petals leave a small hole of about 0.16r in the middle, which this disc of 0.32r
        // covers.
        c.Fill(new Circle(x, y, r * 0.32f), Color.FromHex("#ffd21c"));
    }

    /// <summary>A sun with a warm halo and soft rays.</summary>
    public static void Sun(Canvas c, float x, float y, float r, bool face)
    {
        c.Fill(new Circle(x, y, r * 1.95f), Paint.Radial(x, y, r * 1.95f, Color.FromHex("#fff6c0").WithAlpha(0.7f), Color.FromHex("#fff0a0").WithAlpha(0)));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            // A ray is a thin triangle from 1.1r to a tip at 1.75r. Inflating brings its base in
            // to about 1.03r, under the disc's outline at 1.07r, so the disc painted later hides
            // the join. The tip stays inside the halo of 1.95r.
            var ray = Polygon.Of(x + MathF.Cos(a - 0.13f) * r * 1.1f, y + MathF.Sin(a - 0.13f) * r * 1.1f,
                x + MathF.Cos(a) * r * 1.75f, y + MathF.Sin(a) * r * 1.75f,
                x + MathF.Cos(a + 0.13f) * r * 1.1f, y + MathF.Sin(a + 0.13f) * r * 1.1f).Inflate(r * 0.06f);
            c.Fill(ray, Color.FromHex("#ffc21e"), 0.9f);
        }
        var disc = new Circle(x, y, r);
        c.Fill(disc.Inflate(r * 0.07f), Color.FromHex("#e07a00"));
        c.Fill(disc, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.5f, Color.FromHex("#fffbd0"), Color.FromHex("#ffd83a"), Color.FromHex("#ffa010")));
        if (!face)
            return;
        // The face is laid out for a sun of radius 40; at r = 80 its offsets and sizes double.
        float u = r / 40f;
        Features.ClosedEye(c, x - 13 * u, y - 4 * u, 6 * u, 2.2f * u);
        Features.ClosedEye(c, x + 13 * u, y - 4 * u, 6 * u, 2.2f * u);
        c.Fill(new Stroke(Curves.Arc(x, y + 6 * u, 11 * u, 20, 160, 12), 2.4f * u), Features.Ink);
        c.Fill(new Circle(x - 24 * u, y + 8 * u, 6 * u), Color.FromHex("#ff7a5a"), 0.5f, 6 * u * c.Scale);
        c.Fill(new Circle(x + 24 * u, y + 8 * u, 6 * u), Color.FromHex("#ff7a5a"), 0.5f, 6 * u * c.Scale);
    }
}
