using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Records an interface picture into its rectangle: stretched (or fitted, keeping its aspect), a
/// plain colour without a sprite, and partly drawn by a fill: from the left, from the bottom, or as
/// a pie that grows clockwise from the top.
/// </summary>
internal sealed class ImagePainter(TextureCache textures)
{
    /// <param name="size">Pixels; a negative side flips the picture.</param>
    /// <param name="natural">Pixels the element's own rectangle has on the screen, before any scaling of it.</param>
    public void Draw(DrawList list, UIImage image, Vector2 center, Vector2 size, Vector2 natural, float degrees, FillMethod fill, float amount)
    {
        var tint = ScreenColors.Premultiplied(image.Color);
        if (tint.A == 0) return;
        var sprite = image.Sprite;
        bool flipX = size.X < 0, flipY = size.Y < 0;
        size = Vector2.Abs(size);
        if (image.PreserveAspect && sprite != null)
        {
            size = Fit(size, sprite.Width / (float)sprite.Height);
            natural = Fit(Vector2.Abs(natural), sprite.Width / (float)sprite.Height);
        }
        var slot = sprite != null ? textures.Slot(sprite, Resolution(size, sprite), Resolution(natural, sprite)) : textures.White;
        amount = Math.Clamp(amount, 0f, 1f);
        if (fill == FillMethod.None || amount >= 1f)
        {
            list.Quad(slot, ScreenColors.Whole(flipX, flipY), center, size, degrees, tint);
            return;
        }
        if (amount <= 0f) return;
        var corner = center - size / 2;
        switch (fill)
        {
            case FillMethod.Horizontal:
                list.Part(slot, new Vector4(0, 0, amount, 1), new Vector4(corner.X, corner.Y, size.X * amount, size.Y), tint);
                break;
            case FillMethod.Vertical:
                list.Part(slot, new Vector4(0, 1 - amount, 1, amount), new Vector4(corner.X, corner.Y + size.Y * (1 - amount), size.X, size.Y * amount), tint);
                break;
            case FillMethod.Radial:
                list.Pie(slot, center, size, amount, tint);
                break;
        }
    }

    /// <summary>Screen pixels per pixel of the sprite's own size.</summary>
    static float Resolution(Vector2 size, Sprite sprite) => MathF.Max(MathF.Abs(size.X) / sprite.Width, MathF.Abs(size.Y) / sprite.Height);

    static Vector2 Fit(Vector2 box, float aspect) =>
        box.Y <= 0 ? box : box.X / box.Y > aspect ? new Vector2(box.Y * aspect, box.Y) : new Vector2(box.X, box.X / aspect);
}
