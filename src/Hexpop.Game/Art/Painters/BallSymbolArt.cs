using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// The colour balls with their colour-blind symbols: a white shape with a dark rim in the middle of
/// the ball, one shape per colour, told apart by outline alone (circle, triangle, square, diamond,
/// star), so that no two colours need their hue to be seen.
/// </summary>
internal static class BallSymbolArt
{
    const float C = BallArt.C, Size = 21f, Rim = 4.5f;

    public static Canvas Ball(Tones tones, BallColor color)
    {
        var c = BallArt.Colour(tones);
        c.FillOutlined(Symbol(color), Color.White, tones.Outline, Rim);
        return c;
    }

    static Shape Symbol(BallColor color) => color switch
    {
        BallColor.blue => new Circle(C, C, Size * 0.85f),
        BallColor.green => Polygon.Of(C, C - Size, C + Size * 0.95f, C + Size * 0.75f, C - Size * 0.95f, C + Size * 0.75f),
        BallColor.red => new RoundRect(C - Size * 0.78f, C - Size * 0.78f, C + Size * 0.78f, C + Size * 0.78f, 3f),
        BallColor.violet => Polygon.Of(C, C - Size * 1.05f, C + Size * 0.8f, C, C, C + Size * 1.05f, C - Size * 0.8f, C),
        _ => Star(),
    };

    static Shape Star()
    {
        var points = new float[20];
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? Size * 1.05f : Size * 0.45f;
            float a = MathF.PI * (i / 5f) - MathF.PI / 2;
            points[2 * i] = C + r * MathF.Cos(a);
            points[2 * i + 1] = C + r * MathF.Sin(a);
        }
        return Polygon.Of(points);
    }
}
