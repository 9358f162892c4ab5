using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Draws the world: sprites, lines, world text and particle bursts of active objects, sorted by
/// drawing layer, then order, then creation. Only enabled components on active objects are drawn.
/// </summary>
internal sealed class WorldPass(TextureCache textures, TextPainter text)
{
    readonly record struct Item(int Rank, int Order, long Sequence, Component Component);

    sealed class ItemOrder : IComparer<Item>
    {
        public static readonly ItemOrder Instance = new();

        public int Compare(Item a, Item b) =>
            a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank)
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Sequence.CompareTo(b.Sequence);
    }

    readonly List<Item> items = new();
    readonly LinePainter lines = new(textures);

    public void Draw(Scene scene, in WorldView view, float time)
    {
        Collect(scene);
        foreach (var item in items)
        {
            switch (item.Component)
            {
                case SpriteRenderer sr: DrawSprite(sr, view); break;
                case LineRenderer lr: lines.Draw(lr, view, time); break;
                case TextLabel label: DrawLabel(label, view); break;
                case ParticleBurst burst: DrawParticles(burst, view); break;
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
                items.Add(new Item(SortingLayers.Rank(layer), order, obj.Id * 64 + k, c));
            }
        }
        items.Sort(ItemOrder.Instance);
    }

    void DrawSprite(SpriteRenderer sr, in WorldView view)
    {
        var sprite = sr.Sprite!;
        var t = sr.Transform;
        var scale = t.LossyScale;
        float w = (sr.Width > 0 ? sr.Width : sprite.WorldWidth) * scale.X * view.PixelsPerUnit;
        float h = (sr.Height > 0 ? sr.Height : sprite.WorldHeight) * scale.Y * view.PixelsPerUnit;
        if (w == 0 || h == 0 || sr.Color.A <= 0) return;
        Paint.Texture(textures.Get(sprite), view.ToScreen(t.Position), new Vector2(MathF.Abs(w), MathF.Abs(h)),
            -t.Rotation, sr.FlipX ^ (w < 0), sr.FlipY ^ (h < 0), Paint.Premultiplied(sr.Color));
    }

    void DrawLabel(TextLabel label, in WorldView view)
    {
        var t = label.Transform;
        float px = label.Size * MathF.Abs(t.LossyScale.Y) * view.PixelsPerUnit;
        var anchor = view.ToScreen(t.Position);
        // A box of no width: a left-aligned label starts at its position, a right-aligned one ends there.
        text.Draw(label.Text, anchor, Vector2.Zero, px, label.Align, label.Color, label.Outline, -t.Rotation);
    }

    void DrawParticles(ParticleBurst burst, in WorldView view)
    {
        var texture = burst.Sprite != null ? textures.Get(burst.Sprite) : textures.White;
        float aspect = burst.Sprite != null ? burst.Sprite.WorldHeight / Math.Max(1e-6f, burst.Sprite.WorldWidth) : 1f;
        foreach (ref readonly var p in burst.Particles)
        {
            float size = p.Size * view.PixelsPerUnit;
            if (burst.Sprite == null)
                Raylib_cs.Raylib.DrawCircleV(view.ToScreen(p.Position), size / 2, Paint.Premultiplied(p.Color));
            else
                Paint.Texture(texture, view.ToScreen(p.Position), new Vector2(size, size * aspect), -p.Angle, false, false, Paint.Premultiplied(p.Color));
        }
    }
}
