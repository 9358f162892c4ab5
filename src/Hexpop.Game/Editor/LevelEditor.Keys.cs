namespace Hexpop.Game.Editor;

// The editor from the keyboard and the gamepad: the cursor, painting and going back through the
// binding table (the arrows, the D-pad or the stick, held to repeat; Enter or A, Escape or B), the
// pieces, tools and values by the editor's own shortcut keys. Everything else, and all of it from a
// gamepad, through the panel's focus (Panel: F6, Start, Y).
public sealed partial class LevelEditor
{
    /// <summary>The keys that pick a piece: the piece's own character in a level file.</summary>
    static readonly (Key Key, char Char)[] PieceKeys =
    {
        (Key.Digit0, '0'), (Key.Digit1, '1'), (Key.Digit2, '2'), (Key.Digit3, '3'), (Key.Digit4, '4'),
        (Key.Digit5, '5'), (Key.Digit6, '6'), (Key.Digit7, '7'), (Key.A, 'A'), (Key.L, 'L'), (Key.C, 'C'), (Key.B, 'B'), (Key.R, 'R'),
    };

    void BoardKeys()
    {
        if (Input.GetKey(Key.Ctrl))
        {
            CommandKeys();
            return;
        }
        switch (arrows.Next())
        {
            case Control.FocusLeft: MoveCursor(Session.CursorRow, Session.CursorCol - 1); break;
            case Control.FocusRight: MoveCursor(Session.CursorRow, Session.CursorCol + 1); break;
            case Control.FocusUp: MoveCursor(Session.CursorRow - 1, Session.CursorCol); break;
            case Control.FocusDown: MoveCursor(Session.CursorRow + 1, Session.CursorCol); break;
        }
        if (Input.GetKeyDown(Key.PageUp)) MoveCursor(Session.CursorRow - EditorBoardView.VisibleRows, Session.CursorCol);
        if (Input.GetKeyDown(Key.PageDown)) MoveCursor(Session.CursorRow + EditorBoardView.VisibleRows, Session.CursorCol);
        if (Input.GetKeyDown(Key.Home)) MoveCursor(0, Session.CursorCol);
        if (Input.GetKeyDown(Key.End)) MoveCursor(Math.Max(0, Session.Level.LastUsedRow()), Session.CursorCol);
        foreach (var (key, c) in PieceKeys)
            if (Input.GetKeyDown(key) && Pieces.FromKey(c) is { } piece) PickBrush(piece);
        // With the fill tool on, the cell is filled, as a click fills: a gamepad's way to fill.
        if (Bindings.Pressed(Control.Paint))
        {
            if (fillTool) FillAtCursor();
            else PaintAtCursor();
        }
        if (Bindings.Pressed(Control.Erase)) Session.Paint(Session.CursorRow, Session.CursorCol, Piece.Empty);
        if (Input.GetKeyDown(Key.F)) FillAtCursor();
        if (Input.GetKeyDown(Key.M)) CycleMode();
        if (Input.GetKeyDown(Key.Tab)) FocusField(0);
    }

    /// <summary>Ctrl with a letter: undo, redo, the row copy, saving.</summary>
    void CommandKeys()
    {
        bool shift = Input.GetKey(Key.Shift);
        if (Input.GetKeyDown(Key.Z) && !shift) Undo();
        if (Input.GetKeyDown(Key.Y) || (Input.GetKeyDown(Key.Z) && shift)) Redo();
        if (Input.GetKeyDown(Key.C)) CopyRow();
        if (Input.GetKeyDown(Key.V)) PasteRow();
        if (Input.GetKeyDown(Key.S)) Save();
    }

    /// <summary>
    /// A focused value takes digits; Up and Down (the D-pad, the stick, held to repeat) step it;
    /// Enter (A) or Tab commit it (Tab moves on), Escape (B) leaves it as it was, Panel commits it
    /// and takes the keys to the panel.
    /// </summary>
    void FieldKeys()
    {
        var field = Fields[focused];
        if (Input.TypedText.Length > 0) field.Type(Input.TypedText);
        if (Input.GetKeyDown(Key.Backspace)) field.Backspace();
        var arrow = arrows.Next();
        if (arrow == Control.FocusUp) field.Step(Session, 1);
        if (arrow == Control.FocusDown) field.Step(Session, -1);
        if (Bindings.Pressed(Control.Confirm)) LeaveField(keep: true);
        else if (Input.GetKeyDown(Key.Tab) && focused + 1 < Fields.Length) FocusField(focused + 1);
        else if (Input.GetKeyDown(Key.Tab)) LeaveField(keep: true);
        else if (Bindings.Pressed(Control.Back)) LeaveField(keep: false);
        else if (Bindings.Pressed(Control.Panel)) LeaveField(keep: true, toPanel: true);
    }

    public void PaintAtCursor() => Session.Paint(Session.CursorRow, Session.CursorCol, Session.Brush);

    public void FillAtCursor()
    {
        if (Session.Fill(Session.CursorRow, Session.CursorCol, Session.Brush)) Say(Texts.Format("Filled with {0}", Pieces.Name(Session.Brush)));
    }

    public void Undo()
    {
        CommitField();
        Say(Texts.Get(Session.Undo() ? "Undone" : "Nothing to undo"));
    }

    public void Redo()
    {
        CommitField();
        Say(Texts.Get(Session.Redo() ? "Redone" : "Nothing to redo"));
    }

    public void CopyRow()
    {
        Session.CopyRow(Session.CursorRow);
        Say(Texts.Format("Row {0} copied", Session.CursorRow));
    }

    public void PasteRow()
    {
        if (!Session.HasCopiedRow) Say(Texts.Get("Copy a row first (Copy row, or Ctrl+C)"));
        else if (Session.PasteRow(Session.CursorRow)) Say(Texts.Format("Pasted onto row {0}", Session.CursorRow));
    }
}
