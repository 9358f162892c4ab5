/*
 * Builds a new canvas on each call for one of the special balls. A painter fills the sphere first,
 * either with a gradient or with a function of position, then adds its marks, and puts the shine
 * over them; Rainbow adds its sparkles after that. The sphere has to come first because later
 * fills are laid atop it. Geometry is centred on C, which is taken from BallArt, and Swirl
 * supplies the colour function behind Random.
 */
using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The special board balls: random, rainbow, light, cloud and black hole.</summary>
internal static class SpecialBallArt
{
    private const float C = BallArt.C;

    /// <summary>A swirl of the five ball colours with a big question mark.</summary>
    public static Canvas Random()
    {
        var c = BallArt.NewBallCanvas();
        // A quarter of the way from the base tone to the light one, in palette order; Swirl lays
        // the sectors out in this order.
        var colours = Palette.BallColours.Select(t => Color.Lerp(t.Base, t.Light, 0.25f)).ToArray();
        BallArt.Sphere(c, Paint.Func((x, y) => Swirl(x, y, colours, 0.012f)), Color.FromHex("#3a2a5e"));
        BallArt.Shade(c, 0.35f);
        var mark = Lettering.Text("?", 37.5f, 27, 48, 6f);
        c.Shadow(mark, 1.5f, 3, 4, Color.Black.WithAlpha(0.35f));
        c.FillOutlined(mark, Paint.Vertical(20, 78, Color.White, Color.FromHex("#e2ecff")), Color.FromHex("#3a2a5e"), 3.5f);
        BallArt.Shine(c, Color.White);
        return c;
    }

    /// <summary>A smooth spectrum that turns around the centre.</summary>
    public static Canvas Rainbow()
    {
        var c = BallArt.NewBallCanvas();
        BallArt.Sphere(c, Paint.Func((x, y) =>
        {
            float dx = x - C, dy = y - C;
            float r = MathF.Sqrt(dx * dx + dy * dy);
            // The angle gives -0.5 to 0.5 of a turn, and the radius adds a twist, 0.54 of a turn
            // at r = 45. On the left the angle jumps by a whole turn, so a seamless picture
            // depends on Hsv treating hues one apart as equal.
            float hue = MathF.Atan2(dy, dx) / (2 * MathF.PI) + r * 0.012f;
            return Features.Hsv(hue, 0.72f - r * 0.004f, 1f);
        }), Color.FromHex("#5a2a86"));
        BallArt.Shade(c, 0.4f);
        c.Fill(new Circle(C, C, 14), Paint.Radial(C, C, 14, Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0)), 1f, 1f, Blend.Atop);
        BallArt.Shine(c, Color.White);
        Features.Sparkle(c, 66, 66, 9);
        Features.Sparkle(c, 30, 70, 5, 0.9f);
        return c;
    }

    /// <summary>A glowing glass ball with a lightning bolt.</summary>
    public static Canvas Light()
    {
        var c = BallArt.NewBallCanvas();
        var glow = new Gradient((0f, Color.White), (0.35f, Color.FromHex("#fff6b0")), (0.75f, Color.FromHex("#ffd23c")), (1f, Color.FromHex("#ff9a1a")));
        BallArt.Sphere(c, Paint.Radial(C, C + 2, 47, glow), Color.FromHex("#8a4600"));
        for (int i = 0; i < 8; i++)
        {
            // Eight rays 45 degrees apart, turned by 0.3 radians so that none is level or upright.
            // They narrow from the centre outward, and the bolt painted afterwards covers the
            // point where they meet.
            var ray = Stroke.Tapered([Features.V(C, C), Features.V(C + 44 * MathF.Cos(i * MathF.PI / 4 + 0.3f), C + 44 * MathF.Sin(i * MathF.PI / 4 + 0.3f))], 5f, 1f);
            c.Fill(ray, Color.White, 0.35f, 3f, Blend.Atop);
        }
        var bolt = Polygon.Of(56, 14, 30, 54, 47, 54, 40, 87, 70, 43, 52, 43, 62, 14);
        c.Shadow(bolt, 1.5f, 2.5f, 5, Color.FromHex("#b35a00").WithAlpha(0.6f));
        c.FillOutlined(bolt, Paint.Vertical(14, 87, Color.White, Color.FromHex("#fff3a0"), Color.FromHex("#ffc21a")), Color.FromHex("#c86400"), 3f);
        BallArt.Shine(c, Color.White);
        return c;
    }

    /// <summary>A sky bubble holding a white cloud.</summary>
    public static Canvas Cloud()
    {
        var c = BallArt.NewBallCanvas();
        BallArt.Sphere(c, Paint.Radial(42, 36, 60, Color.FromHex("#e6f8ff"), Color.FromHex("#8fd3ff"), Color.FromHex("#3d8fe0")), Color.FromHex("#1f5a9e"));
        // The left puff and the rounded bar both end at y = 71, which gives the cloud its flat
        // base.
        var cloud = Shape.Union(new Circle(34, 58, 13), new Circle(50, 48, 17), new Circle(67, 57, 13), new RoundRect(22, 54, 79, 71, 8.5f));
        c.Shadow(cloud, 0, 4, 6, Color.FromHex("#2a6cb8").WithAlpha(0.45f));
        c.FillOutlined(cloud, Paint.Vertical(32, 71, Color.White, Color.White, Color.FromHex("#cfe6fa")), Color.FromHex("#4a8fd0"), 2.2f);
        c.Fill(new Circle(46, 44, 7), Color.White, 0.9f, 4f);
        BallArt.Shine(c, Color.White);
        return c;
    }

    /// <summary>A dark ball with a glowing purple whirl.</summary>
    public static Canvas BlackHole()
    {
        var c = BallArt.NewBallCanvas();
        BallArt.Sphere(c, Paint.Func((x, y) =>
        {
            float dx = x - C, dy = y - C;
            // Scaled so that r is 1 at 45 units from the centre.
            float r = MathF.Sqrt(dx * dx + dy * dy) / 45f;
            // The factor 3 makes three arms and also hides the seam of Atan2, since a jump of a
            // whole turn becomes three whole turns of the sine. The logarithm winds the arms into
            // a spiral, and 0.05 keeps it finite at r = 0.
            float arm = 0.5f + 0.5f * MathF.Sin(3 * MathF.Atan2(dy, dx) + 9f * MathF.Log(r + 0.05f));
            // The power makes the glow zero at the centre, and the last factor dims it to 0.45 at
            // r = 1.
            float glow = arm * MathF.Pow(Math.Clamp(r, 0, 1), 0.6f) * (1 - r * 0.55f);
            var space = Color.Lerp(Color.FromHex("#05020c"), Color.FromHex("#2a0e4a"), Math.Clamp(r, 0, 1));
            return Color.Lerp(space, Color.FromHex("#c86bff"), glow * 0.85f);
        }), Color.FromHex("#1a0630"));
        c.Fill(new Circle(C, C, 12), Paint.Radial(C, C, 12, Color.Black, Color.Black, Color.Black.WithAlpha(0)));
        c.StrokeEdge(new Circle(C, C, 11), 2f, Color.FromHex("#ffb0ff"), 0.8f);
        var dice = new Dice(7);
        for (int i = 0; i < 12; i++)
        {
            // Distances from 18 to 40 keep the stars clear of the dark core and its ring and
            // within the 45-unit radius. The order of the Range calls decides which value goes
            // where, so an extra call shifts the later stars.
            float a = dice.Range(0, 6.28f), r = dice.Range(18, 40);
            c.Fill(new Circle(C + r * MathF.Cos(a), C + r * MathF.Sin(a), dice.Range(0.6f, 1.4f)), Color.White, dice.Range(0.5f, 1f));
        }
        BallArt.Shine(c, Color.FromHex("#b070ff"));
        return c;
    }

    /// <summary>The five colours as soft sectors that bend into a swirl.</summary>
    internal static Color Swirl(float x, float y, Color[] colours, float twist)
    {
        float dx = x - C, dy = y - C;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        // Adding 1 keeps u positive for a twist of zero or more, so the index below is never
        // negative. The twist moves the colours by 5 * r * twist sectors. With five colours and
        // twist 0.012, a point 10 to the right gives u = 5.6, hence sector 5, which wraps to
        // colour 0.
        float u = (MathF.Atan2(dy, dx) / (2 * MathF.PI) + 1f + r * twist / colours.Length * 5f) * colours.Length;
        int i = (int)MathF.Floor(u);
        float f = u - i;
        // A sector keeps its plain colour for 85% of its width and blends into the next over the
        // rest: f = 0.925 is halfway.
        float blend = Math.Clamp((f - 0.85f) / 0.15f, 0, 1);
        // The remainder wraps the last colour to the first and closes the seam where the angle
        // jumps by one turn. The array must not be empty.
        return Color.Lerp(colours[i % colours.Length], colours[(i + 1) % colours.Length], blend);
    }
}
