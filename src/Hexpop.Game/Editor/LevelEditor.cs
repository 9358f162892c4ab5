using System.Globalization;

namespace Hexpop.Game.Editor;

/// <summary>
/// The editor scene's controller: it turns the pointer and the keys into the session's changes
/// (paint, erase, fill, row copy, undo, the values), keeps the cursor in view, and shows the level's
/// name, its faults and the last message. The keys work the board until the player asks for the
/// buttons (Panel): then the focus moves over the buttons, the palette and the fields. Its buttons'
/// operations live in the partial files beside it.
/// </summary>
public sealed partial class LevelEditor : Component
{
    /// <summary>The seeds a calibration from the editor plays, as the shipped set was calibrated.</summary>
    public const int CalibrationSeeds = 6;

    public EditorBoardView? BoardView;
    public EditorField[] Fields = Array.Empty<EditorField>();
    public UIText? NameLabel, FaultSummary, ValueFaults, Status, ModeLabel, ScrollLabel;
    public SceneObject? FillButton;
    public SceneObject? PaletteHighlight;
    public Dictionary<Piece, SceneObject> PaletteButtons = new();
    public EditorDialogs EditorDialogs = new();
    /// <summary>The buttons, palette and fields as the keys' focus reaches them, on request.</summary>
    public FocusScreen? Panel;

    readonly ArrowRepeat arrows = new();
    int focused = -1;
    /// <summary>The field being typed into was pressed from the panel: leaving it gives the keys back to the panel.</summary>
    bool fieldFromPanel;
    bool fillTool, dialogLastFrame;
    int shownVersion = -1, shownScroll = -1;
    Piece shownBrush = (Piece)255;
    bool shownFill;

    static EditorSession Session => EditorSession.Current;

    /// <summary>The message under the board; red for what went wrong.</summary>
    public void Say(string text, bool bad = false)
    {
        if (Status == null) return;
        Status.Text = text;
        Status.Color = bad ? UiColors.Warning : UiColors.Light;
    }

    /// <summary>A value is being typed into: its keys are the field's, and the panel waits.</summary>
    public bool EditingField => focused >= 0;

    protected override void Start()
    {
        if (Panel != null) Panel.Allowed = () => !EditingField;
        OpenLaunchFile();
        // A level that could not be played comes back here with the reason.
        if (MapMessage.Take() is { Length: > 0 } pending) Say(pending, bad: true);
    }

    protected override void Update()
    {
        if (EditorDialogs.AnyOpen)
        {
            // The dialog's own keys and buttons are in charge.
            EndStroke();
            dialogLastFrame = true;
            return;
        }
        // Keys that closed a dialog (the keys' focus hears them first) are not the board's too.
        bool keysWereTheDialogs = dialogLastFrame || MenuKeys.TookKeys;
        dialogLastFrame = false;
        if (!keysWereTheDialogs)
        {
            if (focused < 0 && Bindings.Pressed(Control.Back))
            {
                Back();
                return;
            }
            if (focused >= 0) FieldKeys();
            else BoardKeys();
        }
        Pointer();
        if (Input.Wheel != 0) ScrollBy(-(int)MathF.Round(Input.Wheel * 3));
        ShowState();
    }

    /// <summary>The names, faults, brush and tool as they stand; only rewritten when something moved.</summary>
    void ShowState()
    {
        if (Session.Version != shownVersion)
        {
            shownVersion = Session.Version;
            if (NameLabel != null) NameLabel.Text = (Session.Name ?? Texts.Get("Untitled")) + (Session.Unsaved ? " *" : "");
            if (FaultSummary != null)
            {
                FaultSummary.Text = EditorNotes.Summary(Session);
                FaultSummary.Color = !EditorNotes.All(Session).Any() ? EditorNotes.Good : Session.Refused || Session.OpenedFaults.Any(f => f.Refuses) ? UiColors.Warning : EditorNotes.Reported;
            }
            if (ValueFaults != null)
            {
                ValueFaults.Text = EditorNotes.Short(EditorNotes.ForValues(Session, out bool refuses), EditorNotes.ValueNoteLength);
                ValueFaults.Color = refuses ? UiColors.Warning : EditorNotes.Reported;
            }
            if (ModeLabel != null) ModeLabel.Text = ModeName(Session.Level.Mode);
        }
        if (Session.Scroll != shownScroll && ScrollLabel != null)
        {
            shownScroll = Session.Scroll;
            ScrollLabel.Text = Texts.Format("rows {0}-{1}", Session.Scroll, Session.Scroll + EditorBoardView.VisibleRows - 1);
        }
        if (Session.Brush != shownBrush && PaletteHighlight != null && PaletteButtons.TryGetValue(Session.Brush, out var button))
        {
            shownBrush = Session.Brush;
            PaletteHighlight.Transform.LocalPosition = button.Transform.LocalPosition;
        }
        if (fillTool != shownFill && FillButton?.GetComponent<UIImage>() is { } image)
        {
            shownFill = fillTool;
            image.Color = fillTool ? UiColors.Gold : Color.White;
        }
    }

    public static string ModeName(int mode) => mode switch
    {
        0 => Texts.Get("Clear the top"),
        1 => Texts.Get("Rescue the chicken"),
        2 => Texts.Get("Free the animals"),
        _ => Texts.Format("Mode {0} (unknown)", mode),
    };

    /// <summary>Moves the cursor, keeping it on the grid and in view.</summary>
    public void MoveCursor(int row, int col)
    {
        Session.CursorRow = Math.Clamp(row, 0, EditorLevel.Rows - 1);
        Session.CursorCol = Math.Clamp(col, 0, EditorLevel.Columns - 1);
        if (Session.CursorRow < Session.Scroll) Session.Scroll = Session.CursorRow;
        if (Session.CursorRow >= Session.Scroll + EditorBoardView.VisibleRows) Session.Scroll = Session.CursorRow - EditorBoardView.VisibleRows + 1;
    }

    /// <summary>Scrolls the board by whole rows; the cursor stays on the rows in view.</summary>
    public void ScrollBy(int rows)
    {
        Session.Scroll = Math.Clamp(Session.Scroll + rows, 0, EditorLevel.Rows - EditorBoardView.VisibleRows);
        int row = Math.Clamp(Session.CursorRow, Session.Scroll, Session.Scroll + EditorBoardView.VisibleRows - 1);
        Session.CursorRow = row;
    }

    public void ScrollUp() => ScrollBy(-EditorBoardView.VisibleRows / 2);

    public void ScrollDown() => ScrollBy(EditorBoardView.VisibleRows / 2);

    public void PickBrush(Piece piece)
    {
        Session.Brush = piece;
        Say(Texts.Format("Brush: {0}", Pieces.Name(piece)));
    }

    /// <summary>A piece of the palette: picked by the keys' focus, the keys go back to the board to paint with it.</summary>
    public void PickFromPalette(Piece piece)
    {
        PickBrush(piece);
        if (Panel != null) Panel.Requested = false;
    }

    public void ToggleFill()
    {
        fillTool = !fillTool;
        Say(Texts.Get(fillTool ? "Fill: a click fills the touching cells of the same piece" : "Paint: a click or a drag paints"));
    }

    public void CycleMode()
    {
        CommitField();
        Session.Change(level =>
        {
            level.Mode = level.Mode is >= 0 and < 2 ? level.Mode + 1 : 0;
            return true;
        });
    }

    /// <summary>
    /// Focuses field <paramref name="index"/> for typing, committing the one before. Pressed from
    /// the panel (or reached by Tab from a field that was), it gives the keys back to the panel when left.
    /// </summary>
    public void FocusField(int index)
    {
        bool fromPanel = Panel is { Requested: true } || (EditingField && fieldFromPanel);
        CommitField();
        focused = index;
        fieldFromPanel = fromPanel;
        if (Panel != null) Panel.Requested = false;
        Fields[index].Focus();
    }

    /// <summary>Leaves the field being typed into, its value written (<paramref name="keep"/>) or left as it was; back to where it was entered from.</summary>
    void LeaveField(bool keep, bool toPanel = false)
    {
        if (keep) Fields[focused].Commit(Session);
        else Fields[focused].Cancel();
        focused = -1;
        if ((toPanel || fieldFromPanel) && Panel != null) Panel.Requested = true;
        fieldFromPanel = false;
    }

    /// <summary>Writes the field being typed into before another change; the keys stay on the board.</summary>
    void CommitField()
    {
        if (EditingField) Fields[focused].Commit(Session);
        focused = -1;
        fieldFromPanel = false;
    }

    protected override void OnDestroy() => EditorDialogs.Dispose();
}
