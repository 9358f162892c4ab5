/*
 * Makes the dots of the aim guide once from a template, then only moves, tints and toggles them.
 * GeneratePoints must run first; without a template the slots stay null and no dots show.
 * GeneratePositionsPoints reads the shared waypoints that Trace sets, so it runs after Trace, and
 * gives each of the two segments its own array of dots.
 */
using System.Numerics;

namespace Hexpop.Game;

/// <summary>The dots of the aim guide: made once, then only laid out, shown and hidden.</summary>
public partial class DrawLine
{
    const float FirstSpacing = 1f / 1.5f, SecondSpacing = 0.5f;
    static readonly Vector2 ColourSample = new(0.6f, 0.6f);

    public void GeneratePoints()
    {
        if (pointer == null) return;
        for (int i = 0; i < pointers.Length; i++) pointers[i] = MakeDot();
        for (int i = 0; i < pointers2.Length; i++) pointers2[i] = MakeDot();
    }

    SceneObject MakeDot()
    {
        var dot = pointer!.Instantiate(Transform.Position, Transform.Rotation);
        dot.Transform.SetParent(Transform, true);
        return dot;
    }

    public void HidePoints()
    {
        Hide(pointers);
        Hide(pointers2);
    }

    static void Hide(SceneObject?[] dots)
    {
        foreach (var dot in dots)
        {
            var sprite = dot?.GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.Enabled = false;
        }
    }

    /// <summary>Lays the dots out along the waypoints, tinted with the colour of the ready ball.</summary>
    public void GeneratePositionsPoints()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.busy;
        var picture = ready.Alive() ? ready!.GetComponent<SpriteRenderer>()?.Sprite : null;
        // With no ready ball or no sprite, the previous colour stays in use.
        if (picture != null) col = Sample(picture, ColourSample) with { A = 1 };
        // Dots past the end of a now shorter segment would otherwise stay lit.
        HidePoints();
        LayOut(pointers, waypoints[0], waypoints[1], FirstSpacing);
        LayOut(pointers2, waypoints[1], waypoints[2], SecondSpacing);
    }

    /// <summary>
    /// Puts dot k at k * spacing from the start and stops at the segment's end. With spacing 0.5, a
    /// length of 0.8 gets dots at 0 and 0.5; a zero length, as when the guide ends on a ball, gets
    /// none.
    /// </summary>
    void LayOut(SceneObject?[] dots, Vector2 from, Vector2 to, float spacing)
    {
        float length = Vector2.Distance(from, to);
        var dir = length > 0 ? (to - from) / length : Vector2.Zero;
        LinePoint? previous = null;
        for (int k = 0; k < dots.Length; k++)
        {
            float along = k * spacing;
            var dot = dots[k];
            if (along >= length || dot == null) break;
            var spot = from + dir * along;
            dot.Transform.Position = new Vector3(spot, dot.Transform.Position.Z);
            var sprite = dot.GetComponent<SpriteRenderer>();
            if (sprite != null)
            {
                sprite.Enabled = true;
                sprite.Color = col;
            }
            var glide = dot.GetComponent<LinePoint>();
            if (glide != null)
            {
                glide.startPoint = glide.nextPoint = spot;
                // Links the dot before to this spot; the last dot laid out keeps its own spot as
                // nextPoint.
                if (previous != null) previous.nextPoint = spot;
                previous = glide;
            }
        }
    }

    /// <summary>The sprite's colour at texture coordinates <paramref name="uv"/> (v up), mixed from the four nearest pixels.</summary>
    static Color Sample(Sprite sprite, Vector2 uv)
    {
        // Half a pixel is taken off to measure from pixel centres: at width 40, u = 0.6 gives x =
        // 23.5, an even mix of columns 23 and 24.
        float x = uv.X * sprite.Width - 0.5f, y = (1 - uv.Y) * sprite.Height - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var top = Color.Lerp(sprite.GetPixel(x0, y0), sprite.GetPixel(x0 + 1, y0), fx);
        var bottom = Color.Lerp(sprite.GetPixel(x0, y0 + 1), sprite.GetPixel(x0 + 1, y0 + 1), fx);
        return Color.Lerp(top, bottom, fy);
    }
}
