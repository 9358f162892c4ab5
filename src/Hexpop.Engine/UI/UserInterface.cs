using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Where an element lies on the screen: centre and size in pixels, and its accumulated scale.</summary>
public readonly record struct ScreenRect(Vector2 Center, Vector2 Size)
{
    public bool Contains(Vector2 p) =>
        MathF.Abs(p.X - Center.X) <= Size.X / 2 && MathF.Abs(p.Y - Center.Y) <= Size.Y / 2;
}

/// <summary>
/// Lays out screen canvases, finds the top-most element under the pointer and turns a press and
/// release over a button into a click. Runs once a frame before the per-frame hooks.
/// </summary>
public sealed class UserInterface
{
    readonly Runtime runtime;
    readonly List<(UICanvas Canvas, SceneObject Element)> order = new();
    readonly List<UICanvas> canvases = new();
    readonly List<UICanvas> sorted = new();
    UIButton? pressed;

    internal UserInterface(Runtime runtime) => this.runtime = runtime;

    /// <summary>The screen rectangle of an element of a screen canvas.</summary>
    public ScreenRect RectOf(SceneObject element)
    {
        var canvas = element.GetComponentInParent<UICanvas>();
        float scale = canvas?.Scale ?? 1;
        var center = new Vector2(runtime.Screen.Width / 2f, runtime.Screen.Height / 2f);
        var (offset, accumulated) = Accumulate(element.Transform);
        var size = element.GetComponent<UIRect>()?.Size ?? Vector2.Zero;
        return new ScreenRect(center + new Vector2(offset.X, -offset.Y) * scale, size * accumulated * scale);
    }

    /// <summary>The offset from the canvas centre and the scale of an element, from its chain of parents.</summary>
    static (Vector2 Offset, Vector2 Scale) Accumulate(Transform t)
    {
        if (t.Parent == null || t.Owner.GetComponent<UICanvas>() != null) return (Vector2.Zero, Vector2.One);
        var (po, ps) = Accumulate(t.Parent);
        var local = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        return (po + local * ps, ps * new Vector2(t.LocalScale.X, t.LocalScale.Y));
    }

    /// <summary>The top-most element under a screen point that stops the pointer (an image or a button), or null.</summary>
    public SceneObject? HitTest(Vector2 screen)
    {
        CollectOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var e = order[i].Element;
            bool target = e.GetComponent<UIButton>() is { IsActiveAndEnabled: true } ||
                          e.GetComponent<UIImage>() is { IsActiveAndEnabled: true, RaycastTarget: true };
            if (target && RectOf(e).Contains(screen)) return e;
        }
        return null;
    }

    /// <summary>Every active element of the screen canvases in drawing order (later on top).</summary>
    public IReadOnlyList<(UICanvas Canvas, SceneObject Element)> DrawOrder()
    {
        CollectOrder();
        return order;
    }

    internal void ProcessPointer()
    {
        var input = runtime.Input;
        if (!AnyCanvas()) { input.PointerOverUI = false; return; }
        var hit = HitTest(input.PointerPosition);
        input.PointerOverUI = hit != null;
        var button = hit?.GetComponentInParent<UIButton>();
        if (input.PointerDown)
        {
            pressed = button is { Interactable: true } ? button : null;
            if (pressed != null) pressed.Pressed = true;
        }
        if (input.PointerUp && pressed != null)
        {
            var p = pressed;
            p.Pressed = false;
            pressed = null;
            if (p == button && p.Alive()) p.Click();
        }
    }

    internal void Register(UICanvas c) { if (!canvases.Contains(c)) canvases.Add(c); }
    internal void Unregister(UICanvas c) => canvases.Remove(c);

    bool AnyCanvas()
    {
        foreach (var c in canvases)
            if (!c.WorldSpace && c.IsActiveAndEnabled) return true;
        return false;
    }

    void CollectOrder()
    {
        order.Clear();
        sorted.Clear();
        foreach (var c in canvases)
            if (!c.WorldSpace && c.IsActiveAndEnabled && c.Transform.Parent == null) sorted.Add(c);
        sorted.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Owner.Id.CompareTo(b.Owner.Id));
        foreach (var c in sorted)
            for (int i = 0; i < c.Transform.ChildCount; i++) Walk(c, c.Transform.GetChild(i));
    }

    void Walk(UICanvas canvas, Transform t)
    {
        if (!t.Owner.ActiveSelf) return;
        order.Add((canvas, t.Owner));
        for (int i = 0; i < t.ChildCount; i++) Walk(canvas, t.GetChild(i));
    }
}
