using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Records the user interface: world canvases with the world (element positions and sizes in world
/// units), screen canvases over it in the interface's drawing order (reference units scaled to the
/// viewport). A slider shows its value by the horizontal fill of the image on its object.
/// </summary>
internal sealed class CanvasPass(ImagePainter images, TextPainter text)
{
    // One delegate for every frame: a sort by an IComparer makes a new one each time.
    static readonly Comparison<UICanvas> CanvasOrder = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Owner.Id.CompareTo(b.Owner.Id);

    readonly List<UICanvas> worldCanvases = new();

    public void DrawScreen(DrawList list, Runtime runtime)
    {
        var order = runtime.UI.DrawOrder();
        for (int i = 0; i < order.Count; i++)
        {
            var (canvas, element) = order[i];
            var rect = runtime.UI.RectOf(element);
            float canvasScaleY = canvas.Transform.LossyScale.Y;
            float scale = canvas.Scale * MathF.Abs(element.Transform.LossyScale.Y / (canvasScaleY == 0 ? 1 : canvasScaleY));
            var natural = (element.GetComponent<UIRect>()?.Size ?? Vector2.Zero) * canvas.Scale;
            DrawElement(list, element, rect.Center, rect.Size, natural, scale, -element.Transform.Rotation);
        }
    }

    public void DrawWorld(DrawList list, Scene scene, in WorldView view)
    {
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].GetComponent<UICanvas>() is { WorldSpace: true, IsActiveAndEnabled: true } c && c.Transform.Parent?.Owner.GetComponentInParent<UICanvas>() == null)
                worldCanvases.Add(c);
        worldCanvases.Sort(CanvasOrder);
        foreach (var canvas in worldCanvases)
        {
            var children = canvas.Transform.Children;
            for (int k = 0; k < children.Count; k++) WalkWorld(list, children[k], view);
        }
        worldCanvases.Clear();
    }

    void WalkWorld(DrawList list, Transform t, in WorldView view)
    {
        if (!t.Owner.ActiveSelf) return;
        var scale = t.LossyScale;
        var natural = (t.Owner.GetComponent<UIRect>()?.Size ?? Vector2.Zero) * view.PixelsPerUnit;
        var size = natural * new Vector2(scale.X, scale.Y);
        DrawElement(list, t.Owner, view.ToScreen(t.Position), size, natural, MathF.Abs(scale.Y) * view.PixelsPerUnit, -t.Rotation);
        var children = t.Children;
        for (int k = 0; k < children.Count; k++) WalkWorld(list, children[k], view);
    }

    /// <param name="natural">Pixels of the element's own rectangle before any scaling of it.</param>
    /// <param name="fontScale">Pixels per unit of font size.</param>
    void DrawElement(DrawList list, SceneObject element, Vector2 center, Vector2 size, Vector2 natural, float fontScale, float degrees)
    {
        var components = element.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UIImage { IsActiveAndEnabled: true } image:
                    list.Begin(element.Id * 64 + i);
                    var slider = element.GetComponent<UISlider>();
                    if (slider is { IsActiveAndEnabled: true })
                        images.Draw(list, image, center, size, natural, degrees, FillMethod.Horizontal, slider.Normalized);
                    else
                        images.Draw(list, image, center, size, natural, degrees, image.Fill, image.FillAmount);
                    break;
                case UIText { IsActiveAndEnabled: true } label:
                    list.Begin(element.Id * 64 + i);
                    text.Draw(list, label.Text, center, Vector2.Abs(size), label.FontSize * fontScale, label.Align, label.Color, label.Outline, degrees, label.ShrinkToFit);
                    break;
            }
        }
    }
}
