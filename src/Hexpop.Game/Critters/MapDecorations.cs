using System.Numerics;

namespace Hexpop.Game;

/// <summary>The moving scenery of the level map: clouds crossing the sky, a sun in the corner, bubbles rising at the edges.</summary>
public static class MapDecorations
{
    public const string RootName = "MapDecorations";

    /// <summary>Adds the map's decorations under one root at the origin; call it while building the "map" scene.</summary>
    public static SceneObject AddMapDecorations()
    {
        var root = new SceneObject(RootName);
        Decorations.Sun(root, new Vector2(-2.9f, 4.6f), 0.8f, 10);
        Decorations.Cloud(root, new Vector2(-1.5f, 4.2f), 0.9f, 0.25f);
        Decorations.Cloud(root, new Vector2(2.5f, 2.4f), 0.7f, -0.18f);
        Decorations.Cloud(root, new Vector2(-4.5f, -1.2f), 0.8f, 0.12f);
        foreach (var (x, y) in new[] { (-3.5f, -8.5f), (-3.1f, -11f), (3.3f, -9.5f), (3.6f, -12.5f) })
            Decorations.Bubble(root, new Vector2(x, y), 6.5f, 0.8f);
        return root;
    }
}
