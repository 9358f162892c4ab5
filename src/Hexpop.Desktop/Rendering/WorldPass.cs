using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Records the world: sprites, lines, world text and particle bursts of active objects, sorted by
/// drawing layer, then order, then creation. Only enabled components on active objects are drawn.
/// Each component's drawings are keyed by the component's place in the scene.
/// </summary>
internal sealed class WorldPass(TextureCache textures, TextPainter text)
{
    readonly record struct Item(int Rank, int Order, long Sequence, Component Component);

    static class ItemOrder
    {
        // One delegate for every frame: a sort by an IComparer makes a new one each time.
        public static readonly Comparison<Item> Compare = static (a, b) =>
            a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Sequence.CompareTo(b.Sequence);
    }

    readonly List<Item> items = new();
    readonly LinePainter lines = new(textures);

    public void Draw(DrawList list, Scene scene, in WorldView view, float time)
    {
        Collect(scene);
        foreach (var item in items)
        {
            list.Begin(item.Sequence);
            switch (item.Component)
            {
                case SpriteRenderer sr: DrawSprite(list, sr, view); break;
                case LineRenderer lr: lines.Draw(list, lr, view, time); break;
                case TextLabel label: DrawLabel(list, label, view); break;
                case ParticleBurst burst: DrawParticles(list, burst, view); break;
            }
        }
        items.Clear();
    }

    void Collect(Scene scene)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
            var components = obj.Components;
            for (int k = 0; k < components.Count; k++)
            {
                var c = components[k];
                var (layer, order) = c switch
                {
                    SpriteRenderer { Sprite: not null } sr => (sr.SortingLayerName, sr.SortingOrder),
                    LineRenderer { PositionCount: > 1 } lr => (lr.SortingLayerName, lr.SortingOrder),
                    TextLabel { Text.Length: > 0 } t => (t.SortingLayerName, t.SortingOrder),
                    ParticleBurst { IsPlaying: true } p => (p.SortingLayerName, p.SortingOrder),
                    _ => (null, 0),
                };
                if (layer == null || !c.Enabled) continue;
                items.Add(new Item(obj.Runtime.SortingLayers.Rank(layer), order, obj.Id * 64 + k, c));
            }
        }
        items.Sort(ItemOrder.Compare);
    }

    void DrawSprite(DrawList list, SpriteRenderer sr, in WorldView view)
    {
        var sprite = sr.Sprite!;
        var t = sr.Transform;
        var scale = t.LossyScale;
        float naturalW = (sr.Width > 0 ? sr.Width : sprite.WorldWidth) * view.PixelsPerUnit;
        float naturalH = (sr.Height > 0 ? sr.Height : sprite.WorldHeight) * view.PixelsPerUnit;
        float w = naturalW * scale.X, h = naturalH * scale.Y;
        if (w == 0 || h == 0 || sr.Color.A <= 0) return;
        var size = new Vector2(MathF.Abs(w), MathF.Abs(h));
        var slot = textures.Slot(sprite, PerPixel(size, sprite), PerPixel(new Vector2(naturalW, naturalH), sprite));
        list.Quad(slot, ScreenColors.Whole(sr.FlipX ^ (w < 0), sr.FlipY ^ (h < 0)), view.ToScreen(t.Position), size, -t.Rotation, ScreenColors.Premultiplied(sr.Color));
    }

    /// <summary>Screen pixels per pixel of the sprite's own size.</summary>
    static float PerPixel(Vector2 size, Sprite sprite) => MathF.Max(size.X / sprite.Width, size.Y / sprite.Height);

    void DrawLabel(DrawList list, TextLabel label, in WorldView view)
    {
        var t = label.Transform;
        float px = label.Size * MathF.Abs(t.LossyScale.Y) * view.PixelsPerUnit;
        var anchor = view.ToScreen(t.Position);
        // A box of no width: a left-aligned label starts at its position, a right-aligned one ends there.
        text.Draw(list, label.Text, anchor, Vector2.Zero, px, label.Align, label.Color, label.Outline, -t.Rotation);
    }

    void DrawParticles(DrawList list, ParticleBurst burst, in WorldView view)
    {
        var sprite = burst.Sprite;
        float aspect = sprite != null ? sprite.WorldHeight / Math.Max(1e-6f, sprite.WorldWidth) : 1f;
        // Particles come in many sizes: the sprite is painted at its own world size and smoothed below it.
        var slot = sprite != null ? textures.Slot(sprite, 0, view.PixelsPerUnit / sprite.PixelsPerUnit) : textures.White;
        foreach (ref readonly var p in burst.Particles)
        {
            float size = p.Size * view.PixelsPerUnit;
            if (sprite == null)
                list.Circle(view.ToScreen(p.Position), size / 2, ScreenColors.Premultiplied(p.Color));
            else
            {
                textures.Slot(sprite, size / sprite.Width, 0);
                list.Quad(slot, ScreenColors.Whole(false, false), view.ToScreen(p.Position), new Vector2(size, size * aspect), -p.Angle, ScreenColors.Premultiplied(p.Color));
            }
        }
    }
}
