namespace Hexpop.Game.Editor;

/// <summary>
/// The editor's work: the level being made, its name once saved, what can be undone, the copied
/// row, the brush and the cursor. It outlives the editor scene, so a level tried out in the game
/// comes back to the editor as it was left. Every change goes through <see cref="Change"/> (or a
/// stroke), which makes it one step to undo and checks the level again.
/// </summary>
public sealed class EditorSession
{
    /// <summary>The session of the game running on the calling thread.</summary>
    public static EditorSession Current { get => RunningGame.Current.Editor; set => RunningGame.Current.Editor = value; }

    readonly EditorHistory history = new();
    EditorLevel? strokeStart;
    Piece[]? copiedRow;
    IReadOnlyList<EditorFault>? faults;

    public EditorLevel Level { get; private set; } = new();
    /// <summary>The name the level was last saved or opened under; null for a level never saved.</summary>
    public string? Name { get; private set; }
    /// <summary>The text last saved or opened, to tell unsaved changes.</summary>
    public string SavedText { get; private set; } = new EditorLevel().ToText();
    /// <summary>The faults of the file as it was opened, until the level is first changed.</summary>
    public IReadOnlyList<EditorFault> OpenedFaults { get; private set; } = Array.Empty<EditorFault>();
    /// <summary>The file it was opened from (a level file of the player's folder or given on the command line), or null.</summary>
    public string? OpenedFrom { get; private set; }

    public Piece Brush { get; set; } = Piece.Blue;
    public int CursorRow { get; set; }
    public int CursorCol { get; set; } = EditorLevel.Columns / 2;
    /// <summary>The first grid row in view.</summary>
    public int Scroll { get; set; }

    /// <summary>Counts the changes of the level (and its replacements), so views redraw only when it moves.</summary>
    public int Version { get; private set; }

    public bool CanUndo => history.CanUndo;
    public bool CanRedo => history.CanRedo;
    public bool HasCopiedRow => copiedRow != null;
    public bool Unsaved => Level.ToText() != SavedText;

    /// <summary>The live faults of the level, checked again after every change.</summary>
    public IReadOnlyList<EditorFault> Faults => faults ??= EditorCheck.Check(Level);
    /// <summary>
    /// A fault keeps the game from playing the level: a live one, or one of the file as it was opened
    /// (the board then holds only what the reader took of it, which is not the file the game refuses).
    /// </summary>
    public bool Refused => Faults.Any(f => f.Refuses) || OpenedFaults.Any(f => f.Refuses);

    /// <summary>Makes one change of the level, one step to undo; false when it changed nothing.</summary>
    public bool Change(Func<EditorLevel, bool> edit)
    {
        var before = Level.Clone();
        if (!edit(Level) || Level.SameAs(before)) return false;
        history.Push(before);
        Changed();
        return true;
    }

    public bool Paint(int row, int col, Piece piece) => Change(l => Set(l, row, col, piece));

    public bool Fill(int row, int col, Piece piece) => Change(l => EditorTools.Fill(l, row, col, piece) > 0);

    public void CopyRow(int row) => copiedRow = EditorTools.CopyRow(Level, row);

    public bool PasteRow(int row) => copiedRow is { } pieces && Change(l =>
    {
        EditorTools.PasteRow(l, row, pieces);
        return true;
    });

    /// <summary>A drag of the pointer: every cell it paints is one step to undo together.</summary>
    public void BeginStroke() => strokeStart ??= Level.Clone();

    /// <summary>Paints a cell within the stroke that is under way (or starts one).</summary>
    public bool StrokePaint(int row, int col, Piece piece)
    {
        BeginStroke();
        if (!Set(Level, row, col, piece)) return false;
        Changed();
        return true;
    }

    public void EndStroke()
    {
        if (strokeStart != null && !strokeStart.SameAs(Level)) history.Push(strokeStart);
        strokeStart = null;
    }

    public bool Undo() => Restore(history.Undo(Level));

    public bool Redo() => Restore(history.Redo(Level));

    /// <summary>An empty level, never saved.</summary>
    public void New()
    {
        Replace(new EditorLevel(), name: null, from: null, Array.Empty<EditorFault>());
        SavedText = Level.ToText();
    }

    /// <summary>
    /// Leaves the changes since the level was last saved or opened: the level as it was then (a
    /// level never saved is a new one), which now counts as saved.
    /// </summary>
    public void Revert()
    {
        if (OpenedFrom == null)
        {
            New();
            return;
        }
        Open(OpenedFrom, SavedText, Name);
        SavedText = Level.ToText();
    }

    /// <summary>Opens a level file's text, whatever its faults (they show until the first change).</summary>
    public void Open(string path, string text, string? name)
    {
        var level = EditorLevel.FromText(path, text, out var opened);
        Replace(level, name, path, opened);
        // A file the editor wrote reads back as it was saved; one written by hand counts as changed.
        SavedText = text.Replace("\r", "", StringComparison.Ordinal);
    }

    /// <summary>Notes a save under <paramref name="name"/>.</summary>
    public void Saved(string name, string text)
    {
        Name = name;
        SavedText = text;
        OpenedFrom = PlayerLevels.PathOf(name);
        // The file now holds the board as it stands: the faults of the file once opened are gone with it.
        OpenedFaults = Array.Empty<EditorFault>();
        Version++;
    }

    static bool Set(EditorLevel level, int row, int col, Piece piece)
    {
        if (!EditorLevel.Inside(row, col) || level[row, col] == piece) return false;
        level[row, col] = piece;
        return true;
    }

    void Replace(EditorLevel level, string? name, string? from, IReadOnlyList<EditorFault> opened)
    {
        Level = level;
        Name = name;
        OpenedFrom = from;
        OpenedFaults = opened;
        history.Clear();
        strokeStart = null;
        faults = null;
        CursorRow = Scroll = 0;
        Version++;
    }

    bool Restore(EditorLevel? level)
    {
        if (level == null) return false;
        EndStroke();
        Level = level;
        Changed();
        return true;
    }

    void Changed()
    {
        Version++;
        faults = null;
        OpenedFaults = Array.Empty<EditorFault>();
    }
}
