using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The glossy ball every board piece is built on. Drawn in a 100-unit box: an outline ring, a body
/// lit from the upper left, a reflected rim light at the bottom and a glossy highlight. The centre
/// stays the pure body colour, because the aim dots sample it.
/// </summary>
internal static class BallArt
{
    public const float C = 50f, Outer = 48.5f, Body = 45f;

    /// <summary>A square canvas whose drawing units run 0..100 across, at any pixel size.</summary>
    public static Canvas NewBallCanvas(int pixels = SpriteSizes.BallPixels) => new(pixels, pixels, pixels / 100f);

    public static Canvas Colour(Tones t)
    {
        var c = NewBallCanvas();
        DrawColour(c, t);
        return c;
    }

    /// <summary>A plain colour ball on any canvas whose units run 0..100 across the ball's box.</summary>
    public static void DrawColour(Canvas c, Tones t)
    {
        Sphere(c, t);
        Shine(c, t.Light);
    }

    /// <summary>Outline and shaded body.</summary>
    public static void Sphere(Canvas c, Tones t)
    {
        c.Fill(new Circle(C, C, Outer), t.Outline);
        var body = new Gradient(
            (0f, Color.Lerp(t.Light, t.Base, 0.45f)), (0.42f, t.Base), (0.8f, Color.Lerp(t.Base, t.Dark, 0.7f)), (1f, t.Dark));
        c.Fill(new Circle(C, C, Body), Paint.Radial(42, 38, 60, body));
    }

    /// <summary>The body drawn with any paint, outlined in the given colour.</summary>
    public static void Sphere(Canvas c, Paint body, Color outline)
    {
        c.Fill(new Circle(C, C, Outer), outline);
        c.Fill(new Circle(C, C, Body), body);
    }

    /// <summary>Round shading over whatever the body shows: darker towards the lower right edge.</summary>
    public static void Shade(Canvas c, float strength = 0.45f)
    {
        var g = new Gradient((0f, Color.Black.WithAlpha(0)), (0.62f, Color.Black.WithAlpha(0)), (1f, Color.Black.WithAlpha(strength)));
        c.Fill(new Circle(C, C, Body), Paint.Radial(42, 38, 62, g), 1f, 1f, Blend.Atop);
    }

    /// <summary>Rim light and glossy highlight.</summary>
    public static void Shine(Canvas c, Color rim)
    {
        var crescent = new Circle(C, C, Body - 2.5f) - new Circle(C - 3, C - 7, Body - 1f);
        c.Fill(crescent, rim, 0.55f, 5f, Blend.Atop);
        c.Gloss(37, 26, 21, 12.5f, 0.9f, -28);
        c.Fill(new Circle(24.5f, 45f, 3.2f), Color.White, 0.75f, 1.5f, Blend.Atop);
    }
}
