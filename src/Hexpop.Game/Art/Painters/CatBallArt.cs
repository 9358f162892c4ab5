/*
 * Composes the cat face from back to front in the ball's 100-unit box: ears, head disc, stripes,
 * muzzle, eyes, nose, mouth, whiskers and gloss. The frames share this one path and differ in a
 * single feature each: 1 closes the eyes, 2 turns the left ear and 3 opens the mouth. Any other
 * number gives the still face, as nothing checks the range.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The cat-face ball and the three frames of its idle loop: blink, ear twitch and a little meow.
/// Frame 0 is the still face.
/// </summary>
internal static class CatBallArt
{
    private static readonly Tones Fur = Tones.Of("#ffe2b8", "#ffa94d", "#e0701c", "#6e3208");

    public static Canvas Frame(int frame)
    {
        var c = BallArt.NewBallCanvas();
        float twitch = frame == 2 ? 7 : 0;
        // Ears come before the head so that the disc hides their lower ends.
        Ear(c, 24, 30, -25 - twitch);
        Ear(c, 76, 30, 25);
        c.Fill(new Circle(50, 55, 41.5f), Fur.Outline);
        c.Fill(new Circle(50, 55, 38.5f), Paint.Radial(42, 44, 52, Color.Lerp(Fur.Light, Fur.Base, 0.3f), Fur.Base, Fur.Dark));
        Stripes(c);
        // Muzzle and cheeks.
        c.Fill(new Ellipse(50, 70, 18, 12), Color.FromHex("#fff3e2"), 0.95f, 2f);
        c.Fill(new Circle(26, 66, 6), Color.FromHex("#ff7a8a"), 0.45f, 5f);
        c.Fill(new Circle(74, 66, 6), Color.FromHex("#ff7a8a"), 0.45f, 5f);
        if (frame == 1)
        {
            Features.ClosedEye(c, 35, 52, 7, 2.2f);
            Features.ClosedEye(c, 65, 52, 7, 2.2f);
        }
        else
        {
            Features.Eye(c, 35, 53, 8.5f, 0.2f, 0.1f);
            Features.Eye(c, 65, 53, 8.5f, 0.2f, 0.1f);
        }
        c.Fill(Polygon.Of(45, 63, 55, 63, 50, 68.5f).Inflate(1.2f), Color.FromHex("#e8506a"));
        Mouth(c, frame == 3);
        Whiskers(c);
        c.Gloss(40, 30, 16, 7, 0.55f, -20);
        return c;
    }

    private static void Ear(Canvas c, float x, float y, float turn)
    {
        // The pivot (x, y + 10) lies inside the head disc, about 30 units from its centre against
        // a radius of 38.5, so a twitching ear stays attached. The pink inner triangle must turn
        // about the same point to stay in line.
        var ear = Polygon.Of(x - 13, y + 12, x, y - 20, x + 13, y + 12).Inflate(3f).Rotate(turn, x, y + 10);
        c.Fill(ear.Inflate(3f), Fur.Outline);
        c.Fill(ear, Paint.Vertical(y - 20, y + 14, Fur.Base, Fur.Dark));
        var inner = Polygon.Of(x - 6, y + 8, x, y - 10, x + 6, y + 8).Inflate(1.5f).Rotate(turn, x, y + 10);
        c.Fill(inner, Color.FromHex("#ff9fb0"));
    }

    private static void Stripes(Canvas c)
    {
        var dark = Fur.Dark.WithAlpha(0.7f);
        // Atop blending paints only where the canvas already has paint, so the stripes cannot
        // spill past the head.
        c.Fill(Stroke.Tapered([Features.V(50, 17), Features.V(50, 30)], 3.5f, 1.5f), dark, 1f, 1.5f, Blend.Atop);
        c.Fill(Stroke.Tapered([Features.V(40, 19), Features.V(43, 29)], 2.8f, 1.2f), dark, 1f, 1.5f, Blend.Atop);
        c.Fill(Stroke.Tapered([Features.V(60, 19), Features.V(57, 29)], 2.8f, 1.2f), dark, 1f, 1.5f, Blend.Atop);
        c.Fill(Stroke.Tapered([Features.V(12, 56), Features.V(22, 57)], 3f, 1f), dark, 1f, 1.5f, Blend.Atop);
        c.Fill(Stroke.Tapered([Features.V(88, 56), Features.V(78, 57)], 3f, 1f), dark, 1f, 1.5f, Blend.Atop);
    }

    private static void Mouth(Canvas c, bool open)
    {
        if (open)
        {
            var m = new Ellipse(50, 76, 6, 5.5f);
            c.FillOutlined(m, Color.FromHex("#8a1f35"), Features.Ink, 1.6f);
            // Intersecting with the mouth keeps the tongue inside it.
            c.Fill(new Ellipse(50, 79, 3.5f, 2.2f) & m, Color.FromHex("#ff7a8a"));
            return;
        }
        // With y growing downwards, the 20 to 160 degree arcs sag into two smiles whose inner ends
        // almost meet at x = 50, under the nose.
        c.Fill(new Stroke(Curves.Arc(45, 70, 5, 20, 160, 10), 1.4f), Features.Ink);
        c.Fill(new Stroke(Curves.Arc(55, 70, 5, 20, 160, 10), 1.4f), Features.Ink);
    }

    private static void Whiskers(Canvas c)
    {
        foreach (float side in new[] { -1f, 1f })
            for (int i = 0; i < 2; i++)
            {
                float y = 68 + i * 5;
                // The i terms fan the whiskers out: the upper one rises from 68 to 65 and the
                // lower one falls from 73 to 75.
                var w = Stroke.Tapered(Curves.Quad(Features.V(50 + side * 16, y), Features.V(50 + side * 26, y - 2 + i * 2), Features.V(50 + side * 36, y - 3 + i * 5), 6), 1.1f, 0.4f);
                c.Fill(w, Color.FromHex("#5a2a10"), 0.9f);
            }
    }
}
