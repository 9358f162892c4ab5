/*
 * Paints the rabbit in one of two poses, chosen by the shooting flag that Draw hands to the parts
 * that differ. Parts are painted from back to front: ears, feet, body, arms and head, each
 * covering some of the one before. They are built about the middle line x = 50, with paired parts
 * mirrored by a side of -1 or 1. The outline and drop shadow come last because they work on the
 * finished picture.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The rabbit beside the launcher: standing at ease, and in the shooting pose (arms flung up,
/// ears swept back, eyes shut with a cheer). 1.1 x 1.45 world units; drawing units 0..100 across.
/// </summary>
internal static class RabbitArt
{
    private static readonly Color Line = Color.FromHex("#4a2f5e");
    private static readonly Color FurLight = Color.White, Fur = Color.FromHex("#eee8f6"), FurShade = Color.FromHex("#c6b8dc");
    private static readonly Color Pink = Color.FromHex("#ff9ab8");

    public static Canvas Draw(bool shooting)
    {
        // The view moves everything down by 6 units. An upright ear starts at y = -1 and would
        // otherwise be cut off at the top.
        var c = new Canvas(220, 290, 2.2f).View(0, 6, 1f);
        float lean = shooting ? -6 : 0;
        Ears(c, shooting);
        Feet(c);
        Body(c);
        Arms(c, shooting);
        Head(c, shooting, lean);
        // The outline must come before the shadow, or it would run round the shadow as well.
        c.AddOutline(2.5f, Line);
        c.AddDropShadow(0, 5, 5, Color.Black.WithAlpha(0.25f));
        return c;
    }

    /// <summary>
    /// Lights a part from the upper left by shifting the gradient's centre. The body, at (50, 92)
    /// with r = 24, is lit from (42.8, 82.4) and shades out over 36 units.
    /// </summary>
    private static Paint FurPaint(float cx, float cy, float r) =>
        Paint.Radial(cx - r * 0.3f, cy - r * 0.4f, r * 1.5f, FurLight, Fur, FurShade);

    private static void Ears(Canvas c, bool shooting)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float turn = shooting ? side * 28 : side * 8;
            float x = 50 + side * 11, y = 20;
            // Turns about y = 40, close to the ear's lower end, so the root stays behind the head
            // while the tip swings. The pink inside must use the same turn and pivot to stay in
            // place.
            var ear = new Ellipse(x, y, 8.5f, 21).Rotate(turn, x, 40);
            c.FillOutlined(ear, FurPaint(x, y, 20), Line, 2.2f);
            c.Fill(new Ellipse(x, y + 2, 4, 15).Rotate(turn, x, 40), Paint.Vertical(4, 36, Pink, Color.FromHex("#ffc8da")));
        }
    }

    private static void Body(Canvas c)
    {
        // Spans y from 68 to 116, so it covers the tops of the feet; the head, painted later,
        // reaches 76 and overlaps the scarf.
        var body = new Ellipse(50, 92, 22, 24);
        c.FillOutlined(body, FurPaint(50, 92, 24), Line, 2.2f);
        c.Fill(new Ellipse(50, 96, 13, 15), Color.White, 0.9f, 3f);
        // A red scarf at the neck.
        var scarf = new RoundRect(30, 70, 70, 79, 4.5f);
        c.FillOutlined(scarf, Paint.Vertical(70, 79, Color.FromHex("#ff6a6a"), Color.FromHex("#d42a3a")), Line, 1.8f);
        var tail = Polygon.Of(58, 76, 70, 77, 68, 92, 60, 90).Inflate(1.5f);
        c.FillOutlined(tail, Paint.Vertical(76, 92, Color.FromHex("#ff6a6a"), Color.FromHex("#c81e30")), Line, 1.8f);
    }

    private static void Feet(Canvas c)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var foot = new Ellipse(50 + side * 13, 116, 11, 7);
            c.FillOutlined(foot, FurPaint(50 + side * 13, 116, 10), Line, 2.2f);
            c.Fill(new Ellipse(50 + side * 13, 117, 5, 3), Pink, 0.8f);
        }
    }

    private static void Arms(Canvas c, bool shooting)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var from = Features.V(50 + side * 17, 82);
            // Both poses start at the same shoulder. Raised paws end 34 units from the middle,
            // clear of the head, which is 27 wide on either side; resting paws come in to 13, over
            // the belly.
            var to = shooting ? Features.V(50 + side * 34, 58) : Features.V(50 + side * 13, 98);
            var mid = shooting ? Features.V(50 + side * 28, 76) : Features.V(50 + side * 22, 92);
            var arm = Stroke.Tapered(Curves.Quad(from, mid, to, 10), 6.5f, 6f);
            c.FillOutlined(arm, FurPaint(to.X, to.Y, 10), Line, 2.2f);
        }
    }

    private static void Head(Canvas c, bool shooting, float lean)
    {
        // Only the head's ellipse takes the lean, halved to 3 degrees; the face below keeps fixed
        // coordinates.
        var head = new Ellipse(50, 52, 27, 24).Rotate(lean * 0.5f, 50, 60);
        c.FillOutlined(head, FurPaint(50, 52, 26), Line, 2.2f);
        c.Fill(new Ellipse(50, 62, 13, 9), Color.White, 0.9f, 2f);
        if (shooting)
        {
            Features.ClosedEye(c, 39, 49, 6, 2.1f);
            Features.ClosedEye(c, 61, 49, 6, 2.1f);
        }
        else
        {
            Features.Eye(c, 39, 49, 6.8f, 0.25f, 0.15f);
            Features.Eye(c, 61, 49, 6.8f, 0.25f, 0.15f);
        }
        c.Fill(new Circle(30, 60, 5), Pink, 0.55f, 5f);
        c.Fill(new Circle(70, 60, 5), Pink, 0.55f, 5f);
        c.FillOutlined(new Ellipse(50, 58, 3.6f, 2.6f), Pink, Line, 1.2f);
        if (shooting)
        {
            // The subtracted ellipse cuts away the top of the mouth and leaves an open grin.
            var mouth = new Ellipse(50, 66, 6, 5) - new Ellipse(50, 60.5f, 8, 2.5f);
            c.FillOutlined(mouth, Color.FromHex("#8a1f45"), Line, 1.3f);
            // Intersecting with the mouth keeps the tongue from spilling over the lip.
            c.Fill(new Ellipse(50, 69, 3.5f, 2) & mouth, Color.FromHex("#ff7a9a"));
            // Skips the resting mouth and teeth.
            return;
        }
        // Two small sagging arcs almost meet at x = 50; the teeth are painted over them.
        c.Fill(new Stroke(Curves.Arc(46.5f, 61, 3.5f, 20, 160, 8), 1.1f), Line);
        c.Fill(new Stroke(Curves.Arc(53.5f, 61, 3.5f, 20, 160, 8), 1.1f), Line);
        c.FillOutlined(new RoundRect(47.3f, 63.5f, 52.7f, 68, 1.2f), Color.White, Line, 1f);
    }
}
