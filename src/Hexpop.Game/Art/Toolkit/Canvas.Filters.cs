using System.Runtime.CompilerServices;
using Hexpop.Engine;

namespace Hexpop.Game.Art;

public sealed partial class Canvas
{
    /// <summary>A soft blur: three box passes each way, close to a Gaussian of the given radius in design pixels.</summary>
    public void Blur(int designRadius)
    {
        if (designRadius <= 0)
            return;
        int radius = Math.Max(1, (int)MathF.Round(Pixels(designRadius)));
        var tmp = CanvasBuffers.Rent(Length);
        for (int pass = 0; pass < 3; pass++)
        {
            BoxPass(Data, tmp, radius, horizontal: true);
            BoxPass(tmp, Data, radius, horizontal: false);
        }
        CanvasBuffers.Return(tmp);
    }

    private void BoxPass(float[] src, float[] dst, int r, bool horizontal)
    {
        int w = Width, lines = horizontal ? Height : Width, len = horizontal ? Width : Height;
        int step = horizontal ? 4 : w * 4;
        ForRows(0, lines, line => BoxLine(src, dst, horizontal ? line * w * 4 : line * 4, len, step, r));
    }

    // Drawing runs once at start-up, before tiered compilation would have optimised these loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxLine(float[] src, float[] dst, int start, int len, int step, int r)
    {
        float inv = 1f / (2 * r + 1);
        for (int ch = 0; ch < 4; ch++)
        {
            float sum = 0;
            for (int k = -r; k <= r; k++)
                sum += src[start + Math.Clamp(k, 0, len - 1) * step + ch];
            for (int k = 0; k < len; k++)
            {
                dst[start + k * step + ch] = sum * inv;
                sum += src[start + Math.Min(k + r + 1, len - 1) * step + ch] - src[start + Math.Max(k - r, 0) * step + ch];
            }
        }
    }

    /// <summary>Draws another canvas of the same pixel size over this one, moved by (dx, dy) pixels (of this canvas).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Canvas src, int dx = 0, int dy = 0, float opacity = 1f)
    {
        for (int y = 0; y < src.Height; y++)
        {
            int ty = y + dy;
            if (ty < 0 || ty >= Height)
                continue;
            for (int x = 0; x < src.Width; x++)
            {
                int tx = x + dx;
                if (tx < 0 || tx >= Width)
                    continue;
                int s = (y * src.Width + x) * 4, d = (ty * Width + tx) * 4;
                float a = src.Data[s + 3] * opacity;
                if (a <= 0)
                    continue;
                for (int c = 0; c < 3; c++)
                    Data[d + c] = src.Data[s + c] * opacity + Data[d + c] * (1 - a);
                Data[d + 3] = a + Data[d + 3] * (1 - a);
            }
        }
    }

    /// <summary>The drawn area in one colour, keeping its alpha (for shadows and outlines).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Canvas Silhouette(Color color)
    {
        var c = Blank();
        for (int i = 0; i < Length; i += 4)
        {
            float a = Data[i + 3] * color.A;
            c.Data[i] = color.R * a;
            c.Data[i + 1] = color.G * a;
            c.Data[i + 2] = color.B * a;
            c.Data[i + 3] = a;
        }
        return c;
    }

    /// <summary>Puts a soft shadow of everything drawn so far beneath it, moved by (dx, dy) and blurred over <paramref name="blur"/> design pixels.</summary>
    public void AddDropShadow(int dx, int dy, int blur, Color color)
    {
        var shadow = Silhouette(color);
        shadow.Blur(blur);
        var top = Clone();
        Array.Clear(Data, 0, Length);
        Draw(shadow, (int)MathF.Round(Pixels(dx)), (int)MathF.Round(Pixels(dy)));
        Draw(top);
        shadow.Release();
        top.Release();
    }

    /// <summary>Puts an outline of the given width in design pixels around everything drawn so far.</summary>
    public void AddOutline(float designWidth, Color color)
    {
        var grown = Blank();
        float width = Pixels(designWidth);
        int r = (int)MathF.Ceiling(width);
        ForRows(0, Height, y => GrowRow(grown, y, width, r, color));
        grown.Draw(this);
        Array.Copy(grown.Data, Data, Length);
        grown.Release();
    }

    /// <summary>One row of the outline: each pixel takes the strongest alpha within reach.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GrowRow(Canvas grown, int y, float width, int r, Color color)
    {
        for (int x = 0; x < Width; x++)
        {
            float best = 0;
            for (int oy = -r; oy <= r && best < 1f; oy++)
            {
                int sy = y + oy;
                if (sy < 0 || sy >= Height)
                    continue;
                for (int ox = -r; ox <= r; ox++)
                {
                    int sx = x + ox;
                    if (sx < 0 || sx >= Width)
                        continue;
                    float reach = Math.Clamp(width + 0.5f - MathF.Sqrt(ox * ox + oy * oy), 0f, 1f);
                    best = Math.Max(best, Data[(sy * Width + sx) * 4 + 3] * reach);
                }
            }
            int i = (y * Width + x) * 4;
            float a = best * color.A;
            grown.Data[i] = color.R * a;
            grown.Data[i + 1] = color.G * a;
            grown.Data[i + 2] = color.B * a;
            grown.Data[i + 3] = a;
        }
    }
}
