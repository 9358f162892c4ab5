/*
 * Draws the aim guide from a fixed pool of dots, which are shown, moved and tinted but not created
 * again. GeneratePoints has to run first to fill the two arrays. Each later layout reads the path,
 * waypoints and settleCell left by the latest Trace, hides everything, then enables as many dots
 * as fit before and after the bounce. Place positions each dot and chains it to the one before it.
 */
using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>The dots of the aim guide: made once, then only laid out, shown and hidden.</summary>
public partial class DrawLine
{
    /// <summary>
    /// With the default arrays, the 15 first dots reach at most 14 × 2/3 ≈ 9.33 units, and the 3
    /// second dots at most 4/3 units past the corner.
    /// </summary>
    const float FirstSpacing = 1f / 1.5f, SecondSpacing = 1f / 1.5f;
    const float OutlineAlpha = 0.45f;
    static readonly Vector2 ColourSample = new(0.6f, 0.6f);

    public void GeneratePoints()
    {
        // Without a template the arrays stay null, and both layouts stop at the first null dot.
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
        if (Outline != null) Outline.Enabled = false;
    }

    static void Hide(SceneObject?[] dots)
    {
        foreach (var dot in dots)
        {
            var sprite = dot?.GetComponent<SpriteRenderer>();
            if (sprite != null) sprite.Enabled = false;
        }
    }

    /// <summary>Lays the dots out along the shot's path, tinted with the colour of the ready ball, and the outline in the cell where it settles.</summary>
    public void GeneratePositionsPoints()
    {
        var ready = mainscript.Instance?.boxCatapult?.GetComponent<Grid>()?.Busy;
        var picture = ready.Alive() ? ColourSymbols.Plain(ready!.GetComponent<SpriteRenderer>()?.Sprite) : null;
        // With no ready ball or picture, the guide keeps its last colour.
        if (picture != null) col = Sample(picture, ColourSample) with { A = 1 };
        // A shorter path enables fewer dots, so those left over from the previous layout must be
        // switched off first.
        HidePoints();
        var points = path.Points;
        if (points.Count < 2)
        {
            LayOut(pointers, waypoints[0], waypoints[1], FirstSpacing);
            return;
        }
        // Without a bounce the corner is the last point, so the first array covers the whole path
        // and the second stays hidden.
        int corner = path.BounceIndex > 0 ? path.BounceIndex : points.Count - 1;
        LayOut(pointers, points, 0, corner, FirstSpacing);
        if (corner < points.Count - 1) LayOut(pointers2, points, corner, points.Count - 1, SecondSpacing);
        if (Outline != null && settleCell.Alive())
        {
            Outline.Enabled = true;
            Outline.Color = col with { A = OutlineAlpha };
            Outline.Transform.Position = new Vector3(settleCell!.Transform.Position2, Outline.Transform.Position.Z);
        }
    }

    void LayOut(SceneObject?[] dots, Vector2 from, Vector2 to, float spacing)
    {
        float length = Vector2.Distance(from, to);
        var dir = length > 0 ? (to - from) / length : Vector2.Zero;
        LinePoint? previous = null;
        for (int k = 0; k < dots.Length; k++)
        {
            float along = k * spacing;
            // The end itself gets no dot, and a zero length gets none at all.
            if (along >= length || dots[k] == null) break;
            previous = Place(dots[k]!, from + dir * along, previous);
        }
    }

    /// <summary>Dots every <paramref name="spacing"/> along the path from point <paramref name="first"/> to point <paramref name="last"/>, short of its end.</summary>
    void LayOut(SceneObject?[] dots, List<Vector2> points, int first, int last, float spacing)
    {
        LinePoint? previous = null;
        int k = 0, i = first;
        float walked = 0;
        while (k < dots.Length && dots[k] != null && i < last)
        {
            var a = points[i];
            var b = points[i + 1];
            float piece = Vector2.Distance(a, b);
            // This is the distance still to go within the current piece. With two pieces of length
            // 1, dot 2 lies at 1.33, passes the first piece and lands 0.33 into the second.
            float along = k * spacing - walked;
            if (along >= piece)
            {
                walked += piece;
                i++;
                continue;
            }
            previous = Place(dots[k]!, a + (b - a) * (piece > 0 ? along / piece : 0), previous);
            k++;
        }
    }

    LinePoint? Place(SceneObject dot, Vector2 spot, LinePoint? previous)
    {
        dot.Transform.Position = new Vector3(spot, dot.Transform.Position.Z);
        var sprite = dot.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.Enabled = true;
            sprite.Color = col;
        }
        var glide = dot.GetComponent<LinePoint>();
        if (glide == null) return previous;
        // Each dot's nextPoint starts as its own spot and is moved on when the next dot is placed,
        // so the last dot of a run keeps its own.
        glide.startPoint = glide.nextPoint = spot;
        if (previous != null) previous.nextPoint = spot;
        return glide;
    }

    /// <summary>The sprite's colour at texture coordinates <paramref name="uv"/> (v up), mixed from the four nearest pixels.</summary>
    static Color Sample(Sprite sprite, Vector2 uv)
    {
        // Pixel centres lie at half coordinates and rows count from the top. On a 10 × 10 sprite,
        // (0.6, 0.6) gives x = 5.5 and y = 3.5, an equal mix of columns 5 and 6 and rows 3 and 4.
        float x = uv.X * sprite.Width - 0.5f, y = (1 - uv.Y) * sprite.Height - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var top = Color.Lerp(sprite.GetPixel(x0, y0), sprite.GetPixel(x0 + 1, y0), fx);
        var bottom = Color.Lerp(sprite.GetPixel(x0, y0 + 1), sprite.GetPixel(x0 + 1, y0 + 1), fx);
        return Color.Lerp(top, bottom, fy);
    }
}
