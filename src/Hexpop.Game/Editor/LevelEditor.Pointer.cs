using System.Numerics;

namespace Hexpop.Game;

// The editor under the pointer: a press or a drag on the board paints with the brush (the right
// button erases), one step to undo per stroke; with the fill tool a press fills.
public sealed partial class LevelEditor
{
    bool stroking;
    Piece strokePiece;

    void Pointer()
    {
        if (board == null) return;
        bool held = Input.PointerHeld || Input.SecondaryHeld;
        if (!held)
        {
            EndStroke();
            return;
        }
        bool pressed = Input.PointerDown || Input.SecondaryDown;
        if (pressed && !stroking && OverBoard() && CellUnderPointer() is var (row, col))
        {
            CommitField();
            MoveCursor(row, col);
            if (fillTool && Input.PointerDown)
            {
                FillAtCursor();
                return;
            }
            stroking = true;
            strokePiece = Input.SecondaryDown ? Piece.Empty : Session.Brush;
            Session.BeginStroke();
        }
        if (stroking && CellUnderPointer() is var (r, c))
        {
            Session.CursorRow = r;
            Session.CursorCol = c;
            Session.StrokePaint(r, c, strokePiece);
        }
    }

    void EndStroke()
    {
        if (!stroking) return;
        stroking = false;
        Session.EndStroke();
    }

    /// <summary>The pointer is on the board itself, not on a button or a dialog above it.</summary>
    bool OverBoard() => board != null && Owner.Runtime.UI.HitTest(Input.PointerPosition) == board.Owner;

    (int Row, int Col)? CellUnderPointer()
    {
        var rect = Owner.Runtime.UI.RectOf(board!.Owner);
        if (rect.Size.X <= 0) return null;
        float perPixel = EditorBoardView.Size.X / rect.Size.X;
        var p = Input.PointerPosition;
        var point = new Vector2((p.X - rect.Center.X) * perPixel, (rect.Center.Y - p.Y) * perPixel);
        return EditorBoardView.CellAt(point, Session.Scroll);
    }
}
