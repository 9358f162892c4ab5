using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Records a line through world points: as dots of its dot sprite spaced along the path (the aim
/// guide), else as a thick line with round joints. Colours run from the start colour to the end colour.
/// </summary>
internal sealed class LinePainter(TextureCache textures)
{
    public void Draw(DrawList list, LineRenderer line, in WorldView view, float time)
    {
        float length = Length(line);
        if (length <= 0) return;
        if (line.DotSprite != null) DrawDots(list, line, view, time, length);
        else DrawSegments(list, line, view, length);
    }

    static float Length(LineRenderer line)
    {
        float total = 0;
        for (int i = 1; i < line.PositionCount; i++) total += Distance(line.GetPosition(i - 1), line.GetPosition(i));
        return total;
    }

    static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    void DrawDots(DrawList list, LineRenderer line, in WorldView view, float time, float length)
    {
        var sprite = line.DotSprite!;
        float spacing = Math.Max(0.02f, line.DotSpacing);
        float size = line.Width * view.PixelsPerUnit;
        var dot = new Vector2(size, size * sprite.WorldHeight / Math.Max(1e-6f, sprite.WorldWidth));
        float drawn = size / sprite.Width;
        var slot = textures.Slot(sprite, drawn, drawn);
        // The first dot sits at the scroll offset, so a scrolling guide seems to flow along its path.
        float next = ((line.DotScroll * time) % spacing + spacing) % spacing;
        float walked = 0;
        for (int i = 1; i < line.PositionCount && next <= length; i++)
        {
            var a = line.GetPosition(i - 1);
            var b = line.GetPosition(i);
            float segment = Distance(a, b);
            while (next <= walked + segment && segment > 0)
            {
                var p = Vector3.Lerp(a, b, (next - walked) / segment);
                var tint = ScreenColors.Premultiplied(Engine.Color.Lerp(line.StartColor, line.EndColor, next / length));
                list.Quad(slot, ScreenColors.Whole(false, false), view.ToScreen(p), dot, 0, tint);
                next += spacing;
            }
            walked += segment;
        }
    }

    static void DrawSegments(DrawList list, LineRenderer line, in WorldView view, float length)
    {
        float thick = Math.Max(1f, line.Width * view.PixelsPerUnit);
        float walked = 0;
        for (int i = 1; i < line.PositionCount; i++)
        {
            var a = line.GetPosition(i - 1);
            var b = line.GetPosition(i);
            float segment = Distance(a, b);
            var tint = ScreenColors.Premultiplied(Engine.Color.Lerp(line.StartColor, line.EndColor, (walked + segment / 2) / length));
            list.Line(view.ToScreen(a), view.ToScreen(b), thick, tint);
            if (i > 1) list.Circle(view.ToScreen(a), thick / 2, tint);
            walked += segment;
        }
    }
}
