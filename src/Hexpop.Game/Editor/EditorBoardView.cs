using System.Globalization;
using System.Numerics;

namespace Hexpop.Game.Editor;

/// <summary>
/// The board of the editor: <see cref="VisibleRows"/> rows of 11 cells drawn with the game's ball
/// art, odd rows half a cell to the right, scrolled over the 70 rows of the grid; beside each row its
/// number and the faults that concern it. The cells are made once and shown anew when the level,
/// the scroll or the cursor change. Reference units, relative to the board element's centre.
/// </summary>
public sealed class EditorBoardView : Component
{
    public const int VisibleRows = 16;
    public const float PitchX = 60f, PitchY = 52f, BallSize = 58f;
    /// <summary>The board's size: 11 cells and the half-cell shift of the odd rows across, the visible rows down.</summary>
    public static readonly Vector2 Size = new(PitchX * (EditorLevel.Columns - 1) + PitchX / 2 + BallSize + 8, PitchY * VisibleRows + 8);

    static readonly Color EmptyCell = Color.White.WithAlpha(0.18f);
    static readonly Color WheelCell = Color.FromHex("#ffd23f").WithAlpha(0.35f);
    static readonly Color CursorColor = Color.White.WithAlpha(0.45f);
    static readonly Color RowNumber = Color.FromHex("#e9eef7");

    readonly UIImage[,] cells = new UIImage[VisibleRows, EditorLevel.Columns];
    readonly UIText[] rowNumbers = new UIText[VisibleRows];
    readonly UIText[] notes = new UIText[VisibleRows];
    SceneObject? cursor;
    Sprite? emptySprite;
    int shownVersion = -1, shownScroll = -1, shownCursorRow = -1, shownCursorCol = -1;

    /// <summary>Where the fault notes beside the rows begin and how wide they are (board units).</summary>
    public float NotesLeft { get; set; } = Size.X / 2 + 12;
    public float NotesWidth { get; set; } = 340;

    /// <summary>Makes the cells, the cursor and the notes (scene set-up).</summary>
    public void Build()
    {
        emptySprite = Assets.Sprite("aim_dot");
        for (int i = 0; i < VisibleRows; i++)
        {
            for (int c = 0; c < EditorLevel.Columns; c++)
            {
                var cell = Ui.Image($"Cell{i}_{c}", Owner, "aim_dot", CellCentre(i, c, i), new Vector2(BallSize, BallSize));
                cells[i, c] = cell.GetComponent<UIImage>()!;
            }
            float y = RowY(i);
            rowNumbers[i] = Ui.Text($"Row{i}", Owner, "", new Vector2(NotesLeft + 18, y), new Vector2(40, PitchY), 20, RowNumber, UiColors.DarkOutline);
            notes[i] = Ui.Text($"Note{i}", Owner, "", new Vector2(NotesLeft + 44 + NotesWidth / 2, y), new Vector2(NotesWidth, PitchY), 20,
                UiColors.Warning, UiColors.DarkOutline, TextAlign.Left);
        }
        cursor = Ui.Block("Cursor", Owner, Vector2.Zero, new Vector2(PitchX, PitchY + 4), CursorColor, blocksPointer: false);
    }

    static float RowY(int visibleRow) => Size.Y / 2 - 4 - PitchY * (visibleRow + 0.5f);

    /// <summary>The centre of a cell on the board element, for the visible row <paramref name="visibleRow"/> of grid row <paramref name="gridRow"/>.</summary>
    public static Vector2 CellCentre(int visibleRow, int col, int gridRow) =>
        new(-Size.X / 2 + 4 + BallSize / 2 + PitchX * col + ((gridRow & 1) == 1 ? PitchX / 2 : 0), RowY(visibleRow));

    /// <summary>The grid cell nearest a point of the board element (board units), or null off the board.</summary>
    public static (int Row, int Col)? CellAt(Vector2 point, int scroll)
    {
        if (MathF.Abs(point.X) > Size.X / 2 || MathF.Abs(point.Y) > Size.Y / 2) return null;
        int visible = (int)MathF.Floor((Size.Y / 2 - 4 - point.Y) / PitchY);
        if (visible is < 0 or >= VisibleRows) return null;
        int row = scroll + visible;
        float first = CellCentre(visible, 0, row).X;
        int col = Math.Clamp((int)MathF.Round((point.X - first) / PitchX), 0, EditorLevel.Columns - 1);
        return EditorLevel.Inside(row, col) ? (row, col) : null;
    }

    protected override void Update()
    {
        var session = EditorSession.Current;
        if (session.Version == shownVersion && session.Scroll == shownScroll && session.CursorRow == shownCursorRow && session.CursorCol == shownCursorCol) return;
        if (session.Version != shownVersion || session.Scroll != shownScroll) ShowCells(session);
        ShowCursor(session);
        (shownVersion, shownScroll, shownCursorRow, shownCursorCol) = (session.Version, session.Scroll, session.CursorRow, session.CursorCol);
    }

    void ShowCells(EditorSession session)
    {
        var level = session.Level;
        bool wheel = level.Mode == (int)ModeGame.Rounded;
        for (int i = 0; i < VisibleRows; i++)
        {
            int row = session.Scroll + i;
            for (int c = 0; c < EditorLevel.Columns; c++)
            {
                var image = cells[i, c];
                image.Transform.LocalPosition = new Vector3(CellCentre(i, c, row), 0);
                var piece = level[row, c];
                image.Sprite = Pieces.Sprite(piece) is { } name ? Assets.Sprite(name) : emptySprite;
                image.Color = piece != Piece.Empty ? Color.White
                    : wheel && LevelCheckRules.LatticeDistance(row, c, LevelCheckRules.WheelRow, LevelCheckRules.WheelColumn) <= LevelCheckRules.WheelRadius ? WheelCell
                    : EmptyCell;
            }
            rowNumbers[i].Text = row.ToString(CultureInfo.InvariantCulture);
            notes[i].Text = EditorNotes.Short(EditorNotes.ForRow(session, row, out bool refuses), EditorNotes.RowNoteLength);
            notes[i].Color = refuses ? UiColors.Warning : EditorNotes.Reported;
        }
    }

    void ShowCursor(EditorSession session)
    {
        if (cursor == null) return;
        int visible = session.CursorRow - session.Scroll;
        bool shown = visible is >= 0 and < VisibleRows;
        cursor.SetActive(shown);
        if (shown) cursor.Transform.LocalPosition = new Vector3(CellCentre(visible, session.CursorCol, session.CursorRow), 0);
    }
}
