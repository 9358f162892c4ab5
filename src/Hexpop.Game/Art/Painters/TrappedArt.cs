/*
 * Paints two captive animals back to front, because later fills cover earlier ones. Puppy and
 * Chick make a new canvas and hand it to DrawPuppy or DrawChick, which paint on whatever canvas
 * they are given. Both begin with a translucent disc centred on (50, 50) and finish with
 * Features.BubbleOver, so the animal lies between those two layers. Coordinates are drawing units
 * with y growing downwards.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The creatures the player frees: a puppy in a bubble and a chick in its egg shell.</summary>
internal static class TrappedArt
{
    private static readonly Color Brown = Color.FromHex("#a8642e"), BrownDark = Color.FromHex("#5a2e10");

    public static Canvas Puppy()
    {
        var c = BallArt.NewBallCanvas();
        DrawPuppy(c);
        return c;
    }

    public static void DrawPuppy(Canvas c)
    {
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 45, 50, Color.FromHex("#dff6ff"), Color.FromHex("#a6e0ff")), 0.85f);
        // Floppy ears behind the head.
        foreach (float side in new[] { -1f, 1f })
        {
            // The pivot at y 40 is 12 units above the ear's centre, so the opposite turns swing
            // the ears from near their tops, mirrored about x 50.
            var ear = new Ellipse(50 + side * 25, 52, 10, 19).Rotate(side * -20, 50 + side * 25, 40);
            c.FillOutlined(ear, Paint.Vertical(34, 72, Brown, BrownDark), BrownDark, 2.2f);
        }
        var head = new Ellipse(50, 54, 25, 23);
        c.FillOutlined(head, Paint.Radial(44, 46, 34, Color.FromHex("#fffaf0"), Color.FromHex("#f3dcc0"), Color.FromHex("#d8b48c")), BrownDark, 2.4f);
        c.Fill(new Ellipse(38, 48, 9, 10).Rotate(-15, 38, 48), Brown, 0.9f, 2f, Blend.Atop);
        c.Fill(new Ellipse(50, 64, 13, 9), Color.FromHex("#fffdf8"), 1f, 2f);
        Features.Eye(c, 39, 50, 5.5f, 0.2f, 0.2f, white: false);
        Features.Eye(c, 61, 50, 5.5f, 0.2f, 0.2f, white: false);
        c.Fill(new Ellipse(50, 59.5f, 5.5f, 3.8f), Paint.Vertical(56, 63, Color.FromHex("#4a3050"), Features.Ink));
        c.Fill(new Ellipse(48.5f, 58.3f, 1.8f, 1f), Color.White, 0.8f);
        // The subtracted ellipse reaches down to y 69 in the middle, so it bites off the top of
        // the pink one, which starts at 66.8, and leaves a curved upper edge.
        c.Fill(new Ellipse(50, 71, 3.6f, 4.2f) - new Ellipse(50, 66.5f, 8, 2.5f), Color.FromHex("#ff6f8a"));
        c.Fill(new Stroke(Curves.Arc(46, 64, 4, 20, 160, 10), 1.1f), Features.Ink);
        c.Fill(new Stroke(Curves.Arc(54, 64, 4, 20, 160, 10), 1.1f), Features.Ink);
        c.Fill(new Circle(31, 62, 4.5f), Color.FromHex("#ff8aa0"), 0.4f, 4f);
        c.Fill(new Circle(69, 62, 4.5f), Color.FromHex("#ff8aa0"), 0.4f, 4f);
        Features.BubbleOver(c, 50, 50, 47.5f);
    }

    public static Canvas Chick()
    {
        var c = BallArt.NewBallCanvas();
        DrawChick(c);
        return c;
    }

    public static void DrawChick(Canvas c)
    {
        c.Fill(new Circle(50, 50, 47), Paint.Radial(50, 45, 50, Color.FromHex("#fffbe0"), Color.FromHex("#cdefff")), 0.8f);
        var body = new Circle(50, 46, 26);
        // A tuft of feathers on top.
        var tuft = Shape.Union(new Ellipse(47, 19, 3.5f, 7).Rotate(-25, 47, 24), new Ellipse(53, 18, 3.5f, 8).Rotate(15, 53, 24));
        // One union gives both feathers a shared outline, with no line across a place where they
        // overlap. It comes before the body, whose top at y 20 hides the roots.
        c.FillOutlined(tuft, Color.FromHex("#ffd21c"), Color.FromHex("#a35a00"), 2f);
        c.FillOutlined(body, Paint.Radial(43, 36, 34, Color.FromHex("#fff6a6"), Color.FromHex("#ffd62a"), Color.FromHex("#f3a10c")), Color.FromHex("#a35a00"), 2.4f);
        // Atop follows the alpha already on the canvas, disc included, so the wings are not
        // clipped to the body: at y 52 the body ends near x 24.7 while this wing runs on to about
        // 20.6.
        c.Fill(new Ellipse(27, 52, 6, 10).Rotate(25, 27, 52), Color.FromHex("#f3a80c"), 1f, 2f, Blend.Atop);
        c.Fill(new Ellipse(73, 52, 6, 10).Rotate(-25, 73, 52), Color.FromHex("#f3a80c"), 1f, 2f, Blend.Atop);
        Features.Eye(c, 41, 41, 5f, 0.1f, 0.2f, white: false);
        Features.Eye(c, 59, 41, 5f, 0.1f, 0.2f, white: false);
        var beak = Polygon.Of(43, 49, 57, 49, 50, 57).Inflate(1.5f);
        c.FillOutlined(beak, Paint.Vertical(48, 58, Color.FromHex("#ffb04a"), Color.FromHex("#f06a10")), Color.FromHex("#8a3a00"), 1.6f);
        c.Fill(new Circle(33, 50, 4.5f), Color.FromHex("#ff8a6a"), 0.45f, 4f);
        c.Fill(new Circle(67, 50, 4.5f), Color.FromHex("#ff8a6a"), 0.45f, 4f);
        Shell(c);
        Features.BubbleOver(c, 50, 50, 47.5f, 0.8f);
    }

    /// <summary>The lower half of a cracked egg, with a zigzag rim.</summary>
    private static void Shell(Canvas c)
    {
        var pts = new List<Vector2>();
        float[] zig = [58, 52, 60, 53, 61, 54, 60, 53, 59];
        // Nine heights give steps of 66 / 8 = 8.25, so the rim runs left to right from x 17 to 83.
        for (int i = 0; i < zig.Length; i++)
            pts.Add(new Vector2(17 + i * 66f / (zig.Length - 1), zig[i]));
        // Continues from the rim's right end: the half ellipse goes from (83, 60) through the
        // bottom at y 90 back to (17, 60). Reversing just one of the two runs would make the
        // polygon cross itself.
        pts.AddRange(Curves.Arc(50, 60, 33, 30, 0, 180, 20));
        var shell = new Polygon(pts).Inflate(1f);
        c.Fill(shell.Inflate(2.4f), Color.FromHex("#8a6a50"));
        c.Fill(shell, Paint.Radial(42, 62, 40, Color.White, Color.FromHex("#fbf3e6"), Color.FromHex("#dcc8ae")));
        c.Fill(new Circle(34, 74, 3), Color.FromHex("#e8d6c0"), 0.9f, 1.5f, Blend.Atop);
        c.Fill(new Circle(62, 80, 2.2f), Color.FromHex("#e8d6c0"), 0.9f, 1.5f, Blend.Atop);
        c.Fill(new Circle(70, 68, 2.6f), Color.FromHex("#e8d6c0"), 0.9f, 1.5f, Blend.Atop);
    }
}
