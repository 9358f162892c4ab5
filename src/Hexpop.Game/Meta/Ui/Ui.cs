using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// Small factories for interface elements (reference units: 1080 × 1920, origin at the centre, y up).
/// Each makes one named object under a parent, with its rectangle and its picture, text or button.
/// </summary>
public static class Ui
{
    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<UICanvas>().SortOrder = sortOrder;
        obj.AddComponent<UIRect>().Size = new Vector2(Engine.UICanvas.ReferenceWidth, Engine.UICanvas.ReferenceHeight);
        return obj;
    }

    /// <summary>An empty element (a group); inactive when asked, before any component wakes.</summary>
    public static SceneObject Element(string name, SceneObject parent, Vector2 position, Vector2 size, bool active = true)
    {
        var obj = new SceneObject(name, parent);
        if (!active) obj.SetActive(false);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        obj.AddComponent<UIRect>().Size = size;
        return obj;
    }

    public static SceneObject Image(string name, SceneObject parent, string sprite, Vector2 position, Vector2 size,
        Color? color = null, bool blocksPointer = false, bool active = true)
    {
        var obj = Element(name, parent, position, size, active);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = Assets.Sprite(sprite);
        image.Color = color ?? Color.White;
        image.RaycastTarget = blocksPointer;
        image.PreserveAspect = false;
        return obj;
    }

    /// <summary>A white pixel, tinted into flat colour blocks.</summary>
    static readonly Sprite Pixel = new("white_pixel", 1, 1, new byte[] { 255, 255, 255, 255 });

    /// <summary>A flat colour block: dimmers and shades.</summary>
    public static SceneObject Block(string name, SceneObject parent, Vector2 position, Vector2 size, Color color, bool blocksPointer)
    {
        var obj = Element(name, parent, position, size);
        var image = obj.AddComponent<UIImage>();
        image.Sprite = Pixel;
        image.Color = color;
        image.RaycastTarget = blocksPointer;
        return obj;
    }

    /// <summary>A text label; <paramref name="text"/> is English and shows in the running game's language (see <see cref="Texts"/>).</summary>
    public static UIText Text(string name, SceneObject parent, string text, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, Color? outline = null, TextAlign align = TextAlign.Center)
    {
        var obj = Element(name, parent, position, size);
        var label = obj.AddComponent<UIText>();
        label.Text = Texts.Get(text);
        label.FontSize = fontSize;
        label.Color = color ?? UiColors.Light;
        label.Outline = outline ?? UiColors.DarkOutline;
        label.Align = align;
        return label;
    }

    /// <summary>A button with a picture and an optional caption; <paramref name="onClick"/> runs on a click.</summary>
    public static SceneObject Button(string name, SceneObject parent, string sprite, Vector2 position, Vector2 size,
        Action onClick, string? caption = null, float fontSize = 60)
    {
        var obj = Image(name, parent, sprite, position, size, blocksPointer: true);
        obj.AddComponent<UIButton>().AddListener(onClick);
        obj.AddComponent<ButtonPress>();
        if (caption != null) Text("Caption", obj, caption, new Vector2(0, 4), size * new Vector2(0.9f, 0.8f), fontSize);
        return obj;
    }

    /// <summary>The named child of the scene's "Canvas" (active or not), or null.</summary>
    public static SceneObject? CanvasChild(string name) =>
        SceneObject.Find("Canvas")?.Transform.Find(name)?.Owner;

    public static void SetChildActive(SceneObject? parent, string path, bool active)
    {
        var child = parent?.Transform.Find(path)?.Owner;
        child?.SetActive(active);
    }
}
