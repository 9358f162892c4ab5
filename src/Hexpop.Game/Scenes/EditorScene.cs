using System.Numerics;

namespace Hexpop.Game.Scenes;

/// <summary>
/// The level editor scene "editor": the top bar (back, the level's name, its faults), the level's
/// values, the board with the fault notes beside its rows, the palette, the tools and the actions,
/// then the dialogs. Everything lies under "Canvas/Editor" (the dialogs under "Canvas").
/// </summary>
public static partial class EditorScene
{
    public const string Name = "editor";

    static readonly Color Backdrop = Color.FromHex("#2f3b57");
    static readonly Color BoardBack = Color.FromHex("#1d2740").WithAlpha(0.92f);
    static readonly Color Caption = Color.FromHex("#e9eef7");

    /// <summary>Where the board's centre lies (reference units).</summary>
    static readonly Vector2 BoardAt = new(-532 + EditorBoardView.Size.X / 2, 495 - EditorBoardView.Size.Y / 2);

    public static void Build()
    {
        GameApp.MakeEditorSurvivors();
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = Layout.CameraPosition;
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = Layout.CameraHalfHeight;
        view.Background = Backdrop;
        // The next level played is a shipped one again, unless the editor starts one of its own.
        PlayerLevelPlay.Finish();

        var canvas = Ui.Canvas("Canvas");
        Ui.Image("Background", canvas, "bg_map", Vector2.Zero, Dialogs.FullScreen, Color.White.WithAlpha(0.35f));
        var root = Ui.Element("Editor", canvas, Vector2.Zero, Dialogs.FullScreen);
        var editor = root.AddComponent<LevelEditor>();
        TopBar(root, editor);
        Values(root, editor);
        Board(root, editor);
        PiecePalette(root, editor);
        Tools(root, editor);
        Actions(root, editor);
        PanelKeys(root, editor);
        Ui.Text("Keys", root, "Arrows move · 0-7 A L C B R pick · Enter paints · Del erases · F fills · M mode · Tab values · Ctrl+Z/Y undo/redo · Ctrl+C/V row · Ctrl+S save · F6 buttons",
            new Vector2(0, -905), new Vector2(1040, 80), 24, Caption);
        AddDialogs(canvas, editor);
        canvas.AddComponent<InitScript>();
    }

    /// <summary>
    /// The buttons, the palette and the fields take the keys from the board on request (Panel: F6,
    /// the gamepad's Start or Y) and keep them through presses, until Back or Panel gives them back;
    /// the focus starts on the brush in the palette.
    /// </summary>
    static void PanelKeys(SceneObject root, LevelEditor editor)
    {
        var panel = root.AddComponent<FocusScreen>();
        panel.OnRequest = true;
        panel.RequestedBy = Control.Panel;
        panel.PressKeepsFocus = true;
        panel.WithinCone = true;
        panel.Default = () => editor.PaletteButtons.TryGetValue(EditorSession.Current.Brush, out var brush) ? brush.GetComponent<UIButton>() : null;
        editor.Panel = panel;
    }

    static void TopBar(SceneObject root, LevelEditor editor)
    {
        var bar = Ui.Image("TopBar", root, "hud_bar", new Vector2(0, 880), new Vector2(1080, 160), blocksPointer: true);
        var back = Ui.Button("Back", bar, "button_round", new Vector2(-455, 0), new Vector2(120, 120), editor.Back);
        Ui.Image("Icon", back, "icon_home", Vector2.Zero, new Vector2(76, 76));
        Ui.Text("Title", bar, "Level editor", new Vector2(-120, 36), new Vector2(520, 50), 34, UiColors.Gold);
        var name = Ui.Button("Name", bar, "panel_small", new Vector2(-120, -22), new Vector2(560, 70), editor.SaveAsNew);
        editor.NameLabel = Ui.Text("Text", name, "", Vector2.Zero, new Vector2(520, 60), 38, UiColors.Body, Color.Clear);
        editor.NameLabel.ShrinkToFit = true;
        editor.FaultSummary = Ui.Text("Faults", bar, "", new Vector2(355, 0), new Vector2(330, 120), 30);
    }

    /// <summary>The mode, then the moves, the colour limit and the three star scores.</summary>
    static void Values(SceneObject root, LevelEditor editor)
    {
        var values = Ui.Element("Fields", root, new Vector2(0, 660), new Vector2(1080, 260));
        var mode = Ui.Button("Mode", values, "button_blue", new Vector2(-300, 55), new Vector2(440, 90), editor.CycleMode);
        editor.ModeLabel = Ui.Text("Caption", mode, "", new Vector2(0, 4), new Vector2(400, 76), 40);
        Ui.Text("ModeCaption", values, "Mode (M)", new Vector2(-300, 117), new Vector2(300, 34), 26, Caption);
        editor.Fields = new[]
        {
            Field(values, editor, 0, "Moves", "Moves", new Vector2(120, 55), 1, l => l.Moves, (l, v) => l.Moves = v),
            Field(values, editor, 1, "Colors", "Colours", new Vector2(360, 55), 1, l => l.Colors, (l, v) => l.Colors = v),
            Field(values, editor, 2, "Star1", "★ One star", new Vector2(-330, -60), 100, l => l.Star1, (l, v) => l.Star1 = v),
            Field(values, editor, 3, "Star2", "★★ Two stars", new Vector2(0, -60), 100, l => l.Star2, (l, v) => l.Star2 = v),
            Field(values, editor, 4, "Star3", "★★★ Three stars", new Vector2(330, -60), 100, l => l.Star3, (l, v) => l.Star3 = v),
        };
        editor.ValueFaults = Ui.Text("ValueFaults", root, "", new Vector2(0, 532), new Vector2(1040, 52), 22, UiColors.Warning);
    }

    static EditorField Field(SceneObject parent, LevelEditor editor, int index, string name, string caption, Vector2 at, int step,
        Func<EditorLevel, int> read, Action<EditorLevel, int> write)
    {
        var box = Ui.Button(name, parent, "panel_small", at, new Vector2(240, 80), () => editor.FocusField(index));
        Ui.Text(name + "Caption", parent, caption, at + new Vector2(0, 60), new Vector2(300, 34), 26, Caption);
        var field = box.AddComponent<EditorField>();
        field.Label = Ui.Text("Value", box, "", new Vector2(0, 2), new Vector2(220, 70), 44, UiColors.Body, Color.Clear);
        field.Box = box.GetComponent<UIImage>();
        field.StepSize = step;
        field.Read = read;
        field.Write = write;
        return field;
    }

    static void Board(SceneObject root, LevelEditor editor)
    {
        var board = Ui.Block("Board", root, BoardAt, EditorBoardView.Size, BoardBack, blocksPointer: true);
        var view = board.AddComponent<EditorBoardView>();
        view.NotesLeft = EditorBoardView.Size.X / 2 + 6;
        view.NotesWidth = 532 - (BoardAt.X + EditorBoardView.Size.X / 2) - 56;
        view.Build();
        editor.BoardView = view;
        float y = BoardAt.Y - EditorBoardView.Size.Y / 2 - 40;
        editor.Status = Ui.Text("Status", root, "", new Vector2(-170, y), new Vector2(720, 64), 28, UiColors.Light, align: TextAlign.Left);
        Ui.Button("ScrollUp", root, "button_round", new Vector2(270, y), new Vector2(72, 72), editor.ScrollUp, "▲", 34);
        editor.ScrollLabel = Ui.Text("Rows", root, "", new Vector2(385, y), new Vector2(150, 50), 26, Caption);
        Ui.Button("ScrollDown", root, "button_round", new Vector2(500, y), new Vector2(72, 72), editor.ScrollDown, "▼", 34);
    }
}
