using System.Numerics;

namespace Hexpop.Game.Scenes;

// The level screen's interface: the HUD bar with its counters and the pause button, the boost
// buttons, the level-end notices, every dialog, the pot labels and the hint panels, all under one
// "Canvas" (the board's set-up may have made it already for its pre-level panel; that panel is
// replaced by the real one here).
public static partial class GameScene
{
    /// <summary>Reference units per world unit: the camera shows 14 world units over 1920.</summary>
    public const float CanvasPerWorld = UICanvas.ReferenceHeight / (2 * Layout.CameraHalfHeight);

    /// <summary>Where a world point of the fixed camera lies on the screen canvas.</summary>
    public static Vector2 WorldToCanvas(Vector2 world) =>
        new(world.X * CanvasPerWorld, (world.Y - Layout.CameraPosition.Y) * CanvasPerWorld);

    static partial void AddInterface()
    {
        GameApp.MakeMusic();
        var canvas = InterfaceCanvas();
        if (!InitScript.Instance.InThisRun()) canvas.AddComponent<InitScript>();
        AddHud(canvas);
        AddNotices(canvas);
        AddLevelDialogs(canvas);
        AddHints(canvas);
        if (LaunchOptions.Current.SkipHints) canvas.AddComponent<HintSkipper>();
        AddPotsCanvas();
        if (Runtime.Current?.Scene.FindPath("CanvasScore") == null)
            new SceneObject("CanvasScore").AddComponent<UICanvas>().WorldSpace = true;
    }

    static SceneObject InterfaceCanvas()
    {
        var scene = Runtime.Current!.Scene;
        var canvas = scene.FindPath("Canvas");
        if (canvas == null) return Ui.Canvas("Canvas", sortOrder: 10);
        // A stand-in pre-level panel of the board's set-up gives way to the real one.
        var stand = canvas.Transform.Find("PreTutorial")?.Owner;
        if (stand != null) Runtime.Current.DestroyImmediate(stand);
        return canvas;
    }

    static void AddNotices(SceneObject canvas)
    {
        Notice(canvas, "LevelCleared", "Level cleared!", UiColors.Gold);
        Notice(canvas, "OutOfMoves", "Out of moves!", UiColors.Warning);
    }

    static void Notice(SceneObject canvas, string name, string text, Color color)
    {
        var notice = Ui.Element(name, canvas, new Vector2(0, 120), new Vector2(1080, 300), active: false);
        Ui.Image("Ribbon", notice, "ribbon", Vector2.Zero, new Vector2(1000, 260));
        Ui.Text("Text", notice, text, new Vector2(0, 20), new Vector2(860, 150), 96, color, UiColors.DarkOutline);
    }

    /// <summary>
    /// "CanvasPots" with "Black", the shade over the pots that a tall level's win lifts so the pots
    /// light up for the last balls. (The pots carry their own value labels.)
    /// </summary>
    static void AddPotsCanvas()
    {
        var pots = Ui.Canvas("CanvasPots", sortOrder: 1);
        var floor = WorldToCanvas(new Vector2(0, Layout.PotY));
        var size = Layout.PotSize * CanvasPerWorld;
        Ui.Block("Black", pots, floor, new Vector2(UICanvas.ReferenceWidth, size.Y), new Color(0, 0, 0, 0.3f), blocksPointer: false);
    }
}
