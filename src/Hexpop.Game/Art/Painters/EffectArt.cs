/*
 * Paints the particle and burst sprites, each on a canvas of its own that is handed back to the
 * caller. The small particles start from NewParticle and are built up by layered fills, later ones
 * covering earlier ones, so the order of the calls matters. FireBurst stacks four calls of Tongues
 * from large and dark red to small and pale yellow, then scatters embers on top. Nothing is shared
 * between calls; the dice are made afresh from fixed seeds.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Particles and bursts. Light ones are white so the game can tint them with a ball's colour.</summary>
internal static class EffectArt
{
    /// <summary>
    /// 64 pixels at 0.64 pixels per unit make the drawing area 100 units wide, so shapes can be
    /// centred on (50, 50).
    /// </summary>
    public static Canvas NewParticle() => new(64, 64, 0.64f);

    /// <summary>A curved shard of a popped bubble.</summary>
    public static Canvas PopShard()
    {
        var c = NewParticle();
        // The circle rounds off the thick end of the arc. Its centre repeats the arc's centre,
        // radius and end angle of 290 degrees, about (66, 26), so these numbers must change
        // together.
        var shard = Stroke.Tapered(Curves.Arc(54, 60, 36, 200, 290, 14), 2f, 9f) | new Circle(54 + 36 * MathF.Cos(290 * MathF.PI / 180), 60 + 36 * MathF.Sin(290 * MathF.PI / 180), 9);
        c.Fill(shard.Inflate(3), Color.White, 0.35f, 4f);
        c.Fill(shard, Paint.Vertical(20, 80, Color.White, Color.FromHex("#e6eef8")));
        c.Fill(Stroke.Tapered(Curves.Arc(54, 60, 33, 215, 285, 10), 0.5f, 2.5f), Color.White, 1f);
        return c;
    }

    /// <summary>A drop of splash, pointed at the top.</summary>
    public static Canvas Splash()
    {
        var c = NewParticle();
        // At y = 52 the circle is about 20.8 units wide on either side of the middle, so the
        // triangle's base corners, 20 units out, lie inside it and no step shows.
        var drop = new Circle(50, 64, 24) | Polygon.Of(30, 52, 50, 8, 70, 52);
        var soft = drop.Inflate(-1);
        c.Fill(soft, Paint.Radial(44, 56, 36, Color.White, Color.FromHex("#eaf6ff"), Color.FromHex("#c8def0")));
        c.StrokeEdge(soft, 2.5f, Color.White, 0.9f);
        c.Fill(new Ellipse(42, 58, 6, 9).Rotate(20, 42, 58), Color.White, 1f, 2f);
        return c;
    }

    public static Canvas Spark()
    {
        var c = NewParticle();
        // The glow fades to nothing at radius 48, the circle's own edge, so no rim is visible.
        c.Fill(new Circle(50, 50, 48), Paint.Radial(50, 50, 48, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0)));
        c.Fill(Features.SparkleShape(50, 50, 46, 0.12f), Color.White, 1f, 2f);
        c.Fill(Features.SparkleShape(50, 50, 26, 0.2f).Rotate(45, 50, 50), Color.White, 0.8f, 2f);
        return c;
    }

    /// <summary>A soft flame puff, yellow at the heart.</summary>
    public static Canvas FireParticle()
    {
        var c = NewParticle();
        var flame = new Circle(50, 62, 28) | Stroke.Tapered(Curves.Quad(Features.V(50, 50), Features.V(40, 25), Features.V(54, 4), 10), 20, 1);
        c.Fill(flame, Paint.Radial(50, 64, 50, Color.FromHex("#fff8c0"), Color.FromHex("#ffc030"), Color.FromHex("#ff5a10"), Color.FromHex("#e02a08").WithAlpha(0.4f)), 1f, 6f);
        return c;
    }

    public static Canvas StarParticle()
    {
        var c = NewParticle();
        ScoringArt.DrawStar(c);
        return c;
    }

    /// <summary>A soft round glow for halos and flashes.</summary>
    public static Canvas Glow()
    {
        var c = new Canvas(128, 128, 1.28f);
        c.Fill(new Circle(50, 50, 50), Paint.Radial(50, 50, 50, new Gradient((0f, Color.White), (0.3f, Color.White.WithAlpha(0.6f)), (1f, Color.White.WithAlpha(0)))));
        return c;
    }

    /// <summary>The blaze shown from the sixth combo on: layered tongues of fire, 1.6 x 1.8 units.</summary>
    public static Canvas FireBurst()
    {
        var c = new Canvas(256, 288, 2.56f);
        // Drawing units: 100 across, 112 high.
        Tongues(c, 1f, Color.FromHex("#e8300a"), 1);
        Tongues(c, 0.78f, Color.FromHex("#ff7a14"), 2);
        Tongues(c, 0.56f, Color.FromHex("#ffc830"), 3);
        Tongues(c, 0.32f, Color.FromHex("#fff6c0"), 4);
        // The dice are drawn in argument order: x, y, radius, then opacity. Reordering the draws
        // or adding one changes the embers after it.
        var dice = new Dice(5);
        for (int i = 0; i < 10; i++)
            c.Fill(new Circle(dice.Range(18, 82), dice.Range(8, 60), dice.Range(1, 2.4f)), Color.FromHex("#ffe080"), dice.Range(0.6f, 1f), 1.5f);
        return c;
    }

    /// <summary>
    /// Paints one layer of flame as five tongues rising from a shared base, everything shrinking
    /// with size. A different seed per layer varies heights and tips.
    /// </summary>
    private static void Tongues(Canvas c, float size, Color colour, int seed)
    {
        var dice = new Dice(seed);
        var parts = new List<Shape> { new Ellipse(50, 94 - 8 * (1 - size), 40 * size, 14 * size + 2) };
        for (int i = -2; i <= 2; i++)
        {
            float bx = 50 + i * 15 * size, by = 94;
            // The middle tongue is the tallest: at size 1 it is 92 units before the dice, the
            // outer ones 60.
            float h = (92 - Math.Abs(i) * 16) * size * dice.Range(0.85f, 1.05f);
            var tip = new Vector2(50 + i * 24 * size + dice.Range(-5, 5), by - h);
            // The control point leans inwards while the tip lies further out than the root, so
            // side tongues curve outwards.
            var ctrl = new Vector2(bx - i * 8 * size, by - h * 0.55f);
            parts.Add(Stroke.Tapered(Curves.Quad(new Vector2(bx, by), ctrl, tip, 14), 17 * size, 1f));
        }
        // Joining the parts first softens only the outer silhouette, not the places where tongues
        // overlap.
        c.Fill(Shape.Union(parts), colour, 1f, 3f);
    }
}
