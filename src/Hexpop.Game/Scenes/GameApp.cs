using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

/// <summary>
/// Puts the game into a runtime: its assets, drawing layers, physics layer matrix and the scenes
/// "menu" (0), "map" (1), "game" (2), the art "gallery" and the level "editor".
/// </summary>
public static partial class GameApp
{
    public const string Menu = "menu", Map = "map", Game = "game", Gallery = "gallery", Editor = EditorScene.Name;

    /// <summary>Drawing layers, back to front.</summary>
    public static readonly string[] DrawingLayers = { "Background", "Default", "Balls", "New Layer 1", "Effects", "UI layer" };

    /// <summary>Builds the game into <paramref name="runtime"/>, which becomes the game of the calling thread.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.MakeCurrent();
        Assets.AddSource(typeof(GameApp).Assembly);
        UseArt();
        runtime.SortingLayers.Define(DrawingLayers);
        SetLayerMatrix(runtime.Physics);
        runtime.RegisterScene(Menu, 0, BuildMenu);
        runtime.RegisterScene(Map, 1, BuildMap);
        runtime.RegisterScene(Game, 2, GameScene.Build);
        runtime.RegisterScene(Gallery, 3, BuildGallery);
        runtime.RegisterScene(Editor, 4, EditorScene.Build);
    }

    /// <summary>
    /// Loads the first scene. A start straight into another scene than the title first makes the
    /// objects that the title would have made and that survive scene loads.
    /// </summary>
    public static void Start(Runtime runtime, string scene)
    {
        if (scene != Menu) MakeSurvivors();
        runtime.LoadSceneNow(scene);
    }

    /// <summary>
    /// Contacts on: launcher and flying balls (17) with popped balls and the top border (0), board
    /// balls (9), pots (12), walls and border lines (14), spiders (15), butterflies and bonuses (16);
    /// falling balls (13) with pots, walls and spiders. Everything else off: cells (10) are found by
    /// queries only.
    /// </summary>
    public static void SetLayerMatrix(PhysicsWorld physics)
    {
        physics.ClearLayerCollisions();
        foreach (var other in new[] { Layers.Default, Layers.Ball, Layers.Pots, Layers.Border, Layers.Spiders, Layers.Critters })
            physics.SetLayerCollision(Layers.Launcher, other, true);
        foreach (var other in new[] { Layers.Pots, Layers.Border, Layers.Spiders })
            physics.SetLayerCollision(Layers.Falling, other, true);
    }

    static partial void UseArt();
    static partial void MakeSurvivors();
    static partial void BuildMenuScene();
    static partial void BuildMapScene();
    static partial void BuildGalleryScene();

    static void BuildMenu() => BuildMenuScene();
    static void BuildMap() => BuildMapScene();
    static void BuildGallery() => BuildGalleryScene();
}
