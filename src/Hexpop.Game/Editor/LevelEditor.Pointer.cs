using System.Numerics;

namespace Hexpop.Game.Editor;

// The editor under the pointer: a press or a drag on the board paints with the brush (the right
// button erases), one step to undo per stroke; with the fill tool a press fills.
public sealed partial class LevelEditor
{
    bool stroking;
    Piece strokePiece;
    Vector2? lastDragPoint;

    void Pointer()
    {
        if (BoardView == null) return;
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
            // A press on the board gives the keys back to it from the panel.
            if (Panel != null) Panel.Requested = false;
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
        if (stroking) PaintAlongDrag();
    }

    /// <summary>
    /// Paints every cell the pointer crossed since the last frame: a quick drag moves further than a
    /// cell between two frames, and the cells it passed over belong to the stroke too.
    /// </summary>
    void PaintAlongDrag()
    {
        if (BoardPoint() is not { } now) return;
        var from = lastDragPoint ?? now;
        lastDragPoint = now;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, now) / (EditorBoardView.PitchY / 2)));
        for (int i = 1; i <= steps; i++)
        {
            if (EditorBoardView.CellAt(Vector2.Lerp(from, now, i / (float)steps), Session.Scroll) is not var (r, c)) continue;
            Session.CursorRow = r;
            Session.CursorCol = c;
            Session.StrokePaint(r, c, strokePiece);
        }
    }

    void EndStroke()
    {
        lastDragPoint = null;
        if (!stroking) return;
        stroking = false;
        Session.EndStroke();
    }

    /// <summary>The pointer is on the board itself, not on a button or a dialog above it.</summary>
    bool OverBoard() => BoardView != null && Owner.Runtime.UI.HitTest(Input.PointerPosition) == BoardView.Owner;

    (int Row, int Col)? CellUnderPointer() => BoardPoint() is { } point ? EditorBoardView.CellAt(point, Session.Scroll) : null;

    /// <summary>The pointer in the board element's units, from its centre; null while the board has no size.</summary>
    Vector2? BoardPoint()
    {
        var rect = Owner.Runtime.UI.RectOf(BoardView!.Owner);
        if (rect.Size.X <= 0) return null;
        float perPixel = EditorBoardView.Size.X / rect.Size.X;
        var p = Input.PointerPosition;
        return new Vector2((p.X - rect.Center.X) * perPixel, (rect.Center.Y - p.Y) * perPixel);
    }
}
