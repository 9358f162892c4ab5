using System.Numerics;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Draws recorded drawings with raylib, in order, into whatever is bound (the frame's texture).
/// Runs of opaque drawings (the backdrop) are drawn with blending off: they cover what is below.
/// </summary>
internal sealed class OpReplay(TextPainter text, TextureCache textures)
{
    bool blending = true;

    /// <summary>
    /// The last drawing that covers all of <paramref name="box"/> with opaque colour, or -1: nothing
    /// drawn before it shows there, so the box is drawn from it on (and needs no clearing).
    /// </summary>
    public static int LastCovering(ReadOnlySpan<DrawOp> ops, PixelBox box)
    {
        for (int i = ops.Length - 1; i >= 0; i--)
            if (ops[i].Covers.Contains(box)) return i;
        return -1;
    }

    /// <summary>Draws the drawings of <paramref name="ops"/> from <paramref name="first"/> on that touch <paramref name="box"/> (all of them for the whole frame).</summary>
    public void Draw(ReadOnlySpan<DrawOp> ops, PixelBox box, bool whole, int first = 0)
    {
        for (int i = Math.Max(0, first); i < ops.Length; i++)
        {
            ref readonly var op = ref ops[i];
            if (!whole && !op.Bounds.Overlaps(box)) continue;
            Blending(!op.Opaque);
            Draw(op);
        }
        Blending(true);
    }

    void Blending(bool on)
    {
        if (on == blending) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        blending = on;
    }

    void Draw(in DrawOp op)
    {
        switch (op.Kind)
        {
            case OpKind.Quad: Quad(op); break;
            case OpKind.Pie: DrawPie(op); break;
            case OpKind.Text:
                text.DrawLine(op.Text!, new Vector2(op.A.X, op.A.Y), new Vector2(op.A.Z, op.A.W), op.B.X, op.B.Y, op.B.Z, op.Tint);
                break;
            case OpKind.Circle: Raylib.DrawCircleV(new Vector2(op.A.X, op.A.Y), op.A.Z, op.Tint); break;
            case OpKind.CircleLines: Raylib.DrawCircleLinesV(new Vector2(op.A.X, op.A.Y), op.A.Z, op.Tint); break;
            case OpKind.Line: Raylib.DrawLineEx(new Vector2(op.A.X, op.A.Y), new Vector2(op.A.Z, op.A.W), op.B.X, op.Tint); break;
            case OpKind.Rect: Raylib.DrawRectangle((int)op.A.X, (int)op.A.Y, (int)op.A.Z, (int)op.A.W, op.Tint); break;
            case OpKind.GradientRectV: Raylib.DrawRectangleGradientV((int)op.A.X, (int)op.A.Y, (int)op.A.Z, (int)op.A.W, op.Tint, op.Tint2); break;
            case OpKind.RoundedRect: Raylib.DrawRectangleRounded(Rect(op.A), op.B.X, (int)op.B.Y, op.Tint); break;
            case OpKind.RoundedRectLines: Raylib.DrawRectangleRoundedLinesEx(Rect(op.A), op.B.X, (int)op.B.Y, op.B.Z, op.Tint); break;
            case OpKind.Ring: Raylib.DrawRing(new Vector2(op.A.X, op.A.Y), op.A.Z, op.A.W, op.B.X, op.B.Y, (int)op.B.Z, op.Tint); break;
        }
    }

    void DrawPie(in DrawOp op)
    {
        var slot = op.Slot ?? textures.White;
        var uvScale = new Vector2(slot.ContentWidth / slot.Texture.Width, slot.ContentHeight / slot.Texture.Height);
        Pie.Draw(slot.Texture, uvScale, new Vector2(op.A.X, op.A.Y), new Vector2(op.A.Z, op.A.W), op.B.X, op.Tint);
    }

    /// <summary>The source, given as shares of the sprite's box, becomes texels of the texture it has now.</summary>
    void Quad(in DrawOp op)
    {
        var slot = op.Slot ?? textures.White;
        float w = slot.ContentWidth, h = slot.ContentHeight;
        var source = new Rectangle(op.A.X * w, op.A.Y * h, op.A.Z * w, op.A.W * h);
        Raylib.DrawTexturePro(slot.Texture, source, Rect(op.B), new Vector2(op.C.X, op.C.Y), op.C.Z, op.Tint);
    }

    static Rectangle Rect(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
