/*
 * Builds the strips under the editor's board and the editor's four dialogs. Each method creates
 * its elements beneath the parent it is given and ties their clicks to methods of the LevelEditor
 * or of the dialog being built. What must be reached again later is stored as it is made: the
 * brush ring, palette buttons, Fill button and dialogs on the editor, the texts, rows and
 * switching buttons on their dialog. A dialog is built in a fixed order: the frame, then its
 * component, then the texts and buttons that need that component, and last the paths for focus and
 * Back.
 */
using System.Numerics;

namespace Hexpop.Game.Scenes;

// The editor's palette of every piece, its tools and its actions, under the board.
public static partial class EditorScene
{
    /// <summary>
    /// Centres of the three strips. With heights of 120, 110 and 120 they span -440 to -560, -585
    /// to -695 and -715 to -835, so a taller strip soon runs into its neighbour.
    /// </summary>
    const float PaletteY = -500, ToolsY = -640, ActionsY = -775;

    /// <summary>A button per piece with its key beneath; a gold ring marks the brush.</summary>
    static void PiecePalette(SceneObject root, LevelEditor editor)
    {
        var palette = Ui.Element("Palette", root, new Vector2(0, PaletteY), new Vector2(1080, 120));
        // Five units wider than a 70-unit button on each side, so a rim shows around it. It must
        // not block the pointer, or it would take the clicks meant for the button it marks.
        editor.PaletteHighlight = Ui.Block("Brush", palette, Vector2.Zero, new Vector2(80, 80), UiColors.Gold.WithAlpha(0.8f), blocksPointer: false);
        var pieces = Pieces.All;
        for (int i = 0; i < pieces.Length; i++)
        {
            // Declared inside the loop so that each listener keeps its own piece.
            var piece = pieces[i];
            // Centres the row on the strip: five pieces stand at -160, -80, 0, 80 and 160, and
            // four at -120 to 120, the 2f keeping the half step. At 80 units apiece the 1080-wide
            // strip holds 13 pieces; a fourteenth would stick out.
            var at = new Vector2((i - (pieces.Length - 1) / 2f) * 80, 10);
            // A piece without a sprite shows the aiming dot instead, and the empty piece is drawn
            // half transparent.
            var button = Ui.Image(piece.ToString(), palette, Pieces.Sprite(piece) ?? "aim_dot", at, new Vector2(70, 70),
                piece == Piece.Empty ? Color.White.WithAlpha(0.5f) : null, blocksPointer: true);
            button.AddComponent<UIButton>().AddListener(() => editor.PickFromPalette(piece));
            button.AddComponent<ButtonPress>();
            Ui.Text("Key", palette, Pieces.Key(piece).ToString(), at + new Vector2(0, -56), new Vector2(60, 34), 26, Caption);
            editor.PaletteButtons[piece] = button;
        }
    }

    static void Tools(SceneObject root, LevelEditor editor)
    {
        // Five buttons 200 wide, 210 apart, leave gaps of 10 and reach from -520 to 520, inside
        // the strip's 1080.
        var tools = Ui.Element("Tools", root, new Vector2(0, ToolsY), new Vector2(1080, 110));
        ToolButton(tools, "Undo", "Undo", -420, editor.Undo);
        ToolButton(tools, "Redo", "Redo", -210, editor.Redo);
        editor.FillButton = ToolButton(tools, "Fill", "Fill", 0, editor.ToggleFill);
        ToolButton(tools, "CopyRow", "Copy row", 210, editor.CopyRow);
        ToolButton(tools, "PasteRow", "Paste row", 420, editor.PasteRow);
    }

    /// <summary>
    /// Returns the button so that a caller can keep it, as Tools does for Fill alone.
    /// </summary>
    static SceneObject ToolButton(SceneObject parent, string name, string caption, float x, Action onClick) =>
        Ui.Button(name, parent, "button_blue", new Vector2(x, 0), new Vector2(200, 100), onClick, caption, 36);

    static void Actions(SceneObject root, LevelEditor editor)
    {
        // The columns use the same 210 step as the tools, so each action stands under a tool.
        var actions = Ui.Element("Actions", root, new Vector2(0, ActionsY), new Vector2(1080, 120));
        Ui.Button("New", actions, "button_blue", new Vector2(-420, 0), new Vector2(200, 110), editor.NewLevel, "New", 40);
        Ui.Button("Open", actions, "button_blue", new Vector2(-210, 0), new Vector2(200, 110), editor.Open, "Open", 40);
        Ui.Button("Save", actions, "button_blue", new Vector2(0, 0), new Vector2(200, 110), editor.Save, "Save", 40);
        Ui.Button("Play", actions, "button_green", new Vector2(210, 0), new Vector2(200, 110), editor.Play, "Play", 40);
        Ui.Button("Calibrate", actions, "button_orange", new Vector2(420, 0), new Vector2(200, 110), editor.Calibrate, "Calibrate", 34);
    }

    /// <summary>
    /// The confirm question is the only one built without the editor; the other three get a
    /// reference to it.
    /// </summary>
    static void AddDialogs(SceneObject canvas, LevelEditor editor)
    {
        editor.EditorDialogs.Save = SaveDialog(canvas, editor);
        editor.EditorDialogs.Open = OpenDialog(canvas, editor);
        editor.EditorDialogs.Calibration = CalibrateDialog(canvas, editor);
        editor.EditorDialogs.Confirm = ConfirmQuestion(canvas);
    }

    static SaveLevelDialog SaveDialog(SceneObject canvas, LevelEditor editor)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "SaveDialog", new Vector2(900, 760), "Save level", closeButton: false);
        // Added before the buttons, since their handlers are methods of this instance.
        var dialog = root.AddComponent<SaveLevelDialog>();
        dialog.Editor = editor;
        Dialogs.Body(panel, "Prompt", "Type a name for your level:", new Vector2(0, 190), 780, 44);
        var box = Ui.Image("NameBox", panel, "panel_small", new Vector2(0, 70), new Vector2(780, 110));
        dialog.NameText = Ui.Text("Name", box, "", Vector2.Zero, new Vector2(740, 90), 48, UiColors.Body, Color.Clear);
        // A long name is made smaller to stay within 740 by 90 instead of running out of its box.
        dialog.NameText.ShrinkToFit = true;
        dialog.Message = Dialogs.Body(panel, "Message", "", new Vector2(0, -60), 780, 34);
        dialog.Message.Color = UiColors.Warning;
        Ui.Button("Save", panel, "button_green", new Vector2(-190, -240), new Vector2(340, 140), dialog.Confirm, "Save", 56);
        Ui.Button("Cancel", panel, "button_red", new Vector2(190, -240), new Vector2(340, 140), dialog.Cancel, "Cancel", 56);
        Keys(root, "Image/Save", "Image/Cancel");
        return dialog;
    }

    static OpenLevelDialog OpenDialog(SceneObject canvas, LevelEditor editor)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "OpenDialog", new Vector2(960, 1400), "Open a level", closeButton: false);
        var dialog = root.AddComponent<OpenLevelDialog>();
        dialog.Editor = editor;
        dialog.Rows = new SceneObject[OpenLevelDialog.RowsPerPage];
        for (int i = 0; i < dialog.Rows.Length; i++)
        {
            // A copy for the click handler: the loop has one i for all its rounds, so without it
            // every row would pick Rows.Length, one past the last row.
            int row = i;
            // Rows 104 tall, 118 apart, leave gaps of 14. Row 7 ends at -408, above the bottom
            // buttons, whose top is at -475; a ninth row would reach -526 and overlap them, which
            // limits RowsPerPage to 8.
            dialog.Rows[i] = LevelRow(panel, "Row" + (i + 1), new Vector2(0, 470 - i * 118), () => dialog.Pick(row));
        }
        // Lies at the height of the fifth row (470 - 4 * 118 = -2), so text here and a full page
        // of rows would cover each other.
        dialog.Message = Dialogs.Body(panel, "Message", "", new Vector2(0, 0), 820, 36);
        dialog.Back = Ui.Button("Back", panel, "button_back", new Vector2(-330, -540), new Vector2(130, 130), dialog.PreviousPage);
        dialog.Next = Ui.Button("Next", panel, "button_next", new Vector2(330, -540), new Vector2(130, 130), dialog.NextPage);
        Ui.Button("Cancel", panel, "button_red", new Vector2(0, -540), new Vector2(340, 130), dialog.Cancel, "Cancel", 52);
        // Focus starts on Cancel too, so Enter pressed at once opens no level.
        Keys(root, "Image/Cancel", "Image/Cancel");
        return dialog;
    }

    /// <summary>A row of a level list: a button with the level's name on the left and its best result on the right.</summary>
    internal static SceneObject LevelRow(SceneObject parent, string name, Vector2 at, Action onClick)
    {
        var row = Ui.Image(name, parent, "panel_small", at, new Vector2(820, 104), blocksPointer: true);
        row.AddComponent<UIButton>().AddListener(onClick);
        row.AddComponent<ButtonPress>();
        // Name spans -385 to 85 and Best 85 to 385, so they meet without overlapping. Both start
        // empty, to be filled in through the row.
        Ui.Text("Name", row, "", new Vector2(-150, 2), new Vector2(470, 80), 40, UiColors.Body, Color.Clear, TextAlign.Left).ShrinkToFit = true;
        Ui.Text("Best", row, "", new Vector2(235, 2), new Vector2(300, 80), 34, UiColors.TitleOutline, Color.Clear, TextAlign.Right);
        return row;
    }

    static CalibrationDialog CalibrateDialog(SceneObject canvas, LevelEditor editor)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "CalibrateDialog", new Vector2(920, 1000), "Calibrate", closeButton: false);
        var dialog = root.AddComponent<CalibrationDialog>();
        dialog.Editor = editor;
        dialog.Heading = Dialogs.Body(panel, "Heading", "", new Vector2(0, 280), 800, 44);
        Ui.Image("BarBack", panel, "progress_bar_bg", new Vector2(0, 150), new Vector2(760, 80));
        // Ten units smaller than its background on every side, which leaves a border. The image
        // itself is kept, as the progress is shown by its fill and not by its size.
        dialog.Bar = Ui.Image("Bar", panel, "progress_bar_fill", new Vector2(0, 150), new Vector2(740, 60)).GetComponent<UIImage>();
        dialog.Bar!.Fill = FillMethod.Horizontal;
        dialog.Line = Dialogs.Body(panel, "Line", "", new Vector2(0, 50), 800, 30);
        // The whole proposal (up to four sentences and a problem) takes six lines: the room between the run's line and the buttons.
        dialog.Result = Ui.Text("Result", panel, "", new Vector2(0, -132), new Vector2(800, 250), 36, UiColors.Body, Color.Clear);
        // Cancel spans -210 to 210 and lies over parts of both Accept and Keep, so it must not be
        // visible together with them; the dialog holds all three to switch between them.
        dialog.CancelButton = Ui.Button("Cancel", panel, "button_red", new Vector2(0, -330), new Vector2(420, 140), dialog.Cancel, "Cancel", 56);
        dialog.AcceptButton = Ui.Button("Accept", panel, "button_green", new Vector2(-200, -330), new Vector2(360, 140), dialog.Accept, "Use them", 50);
        dialog.KeepButton = Ui.Button("Keep", panel, "button_blue", new Vector2(200, -330), new Vector2(360, 140), dialog.Keep, "Keep mine", 50);
        // While the runs go on, Cancel; once they have ended, keeping one's own values.
        var keys = root.GetComponent<DialogRoot>()!;
        // Set directly because Keys takes a single path for each. Both properties get the same
        // array, so changing an entry through one changes the other.
        keys.DefaultButtons = keys.BackButtons = new[] { "Image/Cancel", "Image/Keep" };
        return dialog;
    }

    static ConfirmDialog ConfirmQuestion(SceneObject canvas)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "ConfirmDialog", new Vector2(880, 680), "Unsaved changes", closeButton: false);
        var dialog = root.AddComponent<ConfirmDialog>();
        dialog.Question = Dialogs.Body(panel, "Question", "", new Vector2(0, 90), 760, 44);
        // Yes gives up the changes and No goes on editing, hence the red button here.
        Ui.Button("Yes", panel, "button_red", new Vector2(-190, -190), new Vector2(340, 140), dialog.Yes, "Leave them", 46);
        Ui.Button("No", panel, "button_green", new Vector2(190, -190), new Vector2(340, 140), dialog.No, "Keep editing", 44);
        // Enter never presses the red button: the focus starts on keeping the work, and Back keeps it.
        Keys(root, "Image/No", "Image/No");
        return dialog;
    }

    /// <summary>Where a dialog's focus starts and what Back presses.</summary>
    static void Keys(SceneObject root, string focus, string back)
    {
        // The root must come from Dialogs.Frame, where its DialogRoot is expected; without one the
        // next line throws. The paths run from the root through the panel to a button's name, so
        // renaming a button means changing its path as well.
        var keys = root.GetComponent<DialogRoot>()!;
        keys.DefaultButtons = new[] { focus };
        keys.BackButtons = new[] { back };
    }
}
