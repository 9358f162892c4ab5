using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// The moving scenery of the level map, on its interface: clouds crossing the sky above and below the
/// level board, a turning sun in the corner, bubbles rising along the edges.
/// </summary>
public static class MapDecorations
{
    public const string RootName = "MapDecorations";
    /// <summary>Interface units per world unit: the root is scaled so that its children move, and are sized, in world units.</summary>
    public const float UnitsPerWorldUnit = UICanvas.ReferenceHeight / (2 * Layout.CameraHalfHeight);
    const float CloudWrapX = 5.2f, BubbleTop = 7.5f;

    /// <summary>
    /// Adds the decorations under <paramref name="canvas"/>; call it right after the background
    /// image, so that everything made later draws over them. They never stop the pointer.
    /// </summary>
    public static SceneObject AddMapDecorations(SceneObject canvas)
    {
        var root = Ui.Element(RootName, canvas, Vector2.Zero, new Vector2(UICanvas.ReferenceWidth, UICanvas.ReferenceHeight) / UnitsPerWorldUnit);
        root.Transform.LocalScale = new Vector3(UnitsPerWorldUnit, UnitsPerWorldUnit, 1);
        Sun(root, new Vector2(-3.3f, 5.3f), 1.6f, 10);
        Cloud(root, new Vector2(-1.2f, 5.35f), 2f, 0.25f);
        Cloud(root, new Vector2(2.2f, -4.9f), 1.6f, 0.12f);
        Cloud(root, new Vector2(-0.8f, -6.2f), 2.2f, -0.18f);
        foreach (var (x, y) in new[] { (-3.78f, -7.5f), (-3.78f, -11f), (3.78f, -8.8f), (3.78f, -12.5f) })
            Bubble(root, new Vector2(x, y));
        return root;
    }

    static void Sun(SceneObject root, Vector2 at, float size, int degreesPerSecond) =>
        Ui.Image("deco_sun", root, "deco_sun", at, new Vector2(size, size)).AddComponent<Rotaiton>().speed = degreesPerSecond;

    static void Cloud(SceneObject root, Vector2 at, float width, float speed)
    {
        var cloud = Ui.Image("deco_cloud", root, "deco_cloud", at, new Vector2(width, width * 0.56f), Color.White.WithAlpha(0.9f));
        Decorations.Drift(cloud, speed, CloudWrapX);
    }

    static void Bubble(SceneObject root, Vector2 at)
    {
        var bubble = Ui.Image("deco_bubble", root, "deco_bubble", at, new Vector2(0.34f, 0.34f));
        bubble.AddComponent<Bubbles>().greaterPosition = BubbleTop;
        bubble.AddComponent<MoveUp>();
    }
}
