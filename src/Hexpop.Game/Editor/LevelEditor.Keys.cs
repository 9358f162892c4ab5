namespace Hexpop.Game;

// The editor from the keyboard and the gamepad: the cursor, painting and going back through the
// binding table (the arrows or the D-pad, Enter or A, Escape or B), the pieces, tools and values by
// the editor's own shortcut keys.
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
        if (Bindings.Pressed(Control.FocusLeft)) MoveCursor(Session.CursorRow, Session.CursorCol - 1);
        if (Bindings.Pressed(Control.FocusRight)) MoveCursor(Session.CursorRow, Session.CursorCol + 1);
        if (Bindings.Pressed(Control.FocusUp)) MoveCursor(Session.CursorRow - 1, Session.CursorCol);
        if (Bindings.Pressed(Control.FocusDown)) MoveCursor(Session.CursorRow + 1, Session.CursorCol);
        if (Input.GetKeyDown(Key.PageUp)) MoveCursor(Session.CursorRow - EditorBoardView.VisibleRows, Session.CursorCol);
        if (Input.GetKeyDown(Key.PageDown)) MoveCursor(Session.CursorRow + EditorBoardView.VisibleRows, Session.CursorCol);
        if (Input.GetKeyDown(Key.Home)) MoveCursor(0, Session.CursorCol);
        if (Input.GetKeyDown(Key.End)) MoveCursor(Math.Max(0, Session.Level.LastUsedRow()), Session.CursorCol);
        foreach (var (key, c) in PieceKeys)
            if (Input.GetKeyDown(key) && Pieces.FromKey(c) is { } piece) PickBrush(piece);
        if (Bindings.Pressed(Control.Paint)) PaintAtCursor();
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

    /// <summary>A focused value takes digits; Enter or Tab commit it (Tab moves on), Up and Down step it.</summary>
    void FieldKeys()
    {
        var field = fields[focused];
        if (Input.TypedText.Length > 0) field.Type(Input.TypedText);
        if (Input.GetKeyDown(Key.Backspace)) field.Backspace();
        if (Bindings.Pressed(Control.FocusUp)) field.Step(Session, 1);
        if (Bindings.Pressed(Control.FocusDown)) field.Step(Session, -1);
        if (Bindings.Pressed(Control.Confirm)) FocusField(-1);
        else if (Input.GetKeyDown(Key.Tab)) FocusField(focused + 1 < fields.Length ? focused + 1 : -1);
        else if (Bindings.Pressed(Control.Back))
        {
            field.Cancel();
            focused = -1;
        }
    }

    public void PaintAtCursor() => Session.Paint(Session.CursorRow, Session.CursorCol, Session.Brush);

    public void FillAtCursor()
    {
        if (Session.Fill(Session.CursorRow, Session.CursorCol, Session.Brush)) Say($"Filled with {Pieces.Name(Session.Brush)}");
    }

    public void Undo()
    {
        CommitField();
        Say(Session.Undo() ? "Undone" : "Nothing to undo");
    }

    public void Redo()
    {
        CommitField();
        Say(Session.Redo() ? "Redone" : "Nothing to redo");
    }

    public void CopyRow()
    {
        Session.CopyRow(Session.CursorRow);
        Say($"Row {Session.CursorRow} copied");
    }

    public void PasteRow()
    {
        if (!Session.HasCopiedRow) Say("Copy a row first (Copy row, or Ctrl+C)");
        else if (Session.PasteRow(Session.CursorRow)) Say($"Pasted onto row {Session.CursorRow}");
    }
}
