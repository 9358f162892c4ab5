namespace Hexpop.Game.Editor;

/// <summary>Undo and redo of the editor: whole copies of the level before each change (a level is under a kilobyte).</summary>
public sealed class EditorHistory
{
    /// <summary>Changes kept for undo; the oldest are let go beyond this.</summary>
    public const int MostSteps = 500;

    readonly List<EditorLevel> undo = new();
    readonly List<EditorLevel> redo = new();

    public bool CanUndo => undo.Count > 0;
    public bool CanRedo => redo.Count > 0;

    /// <summary>Notes the level as it was before a change; a new change forgets what could be redone.</summary>
    public void Push(EditorLevel before)
    {
        undo.Add(before);
        if (undo.Count > MostSteps) undo.RemoveAt(0);
        redo.Clear();
    }

    /// <summary>The level before the last change, or null; <paramref name="current"/> can then be redone.</summary>
    public EditorLevel? Undo(EditorLevel current) => Move(undo, redo, current);

    /// <summary>The level the last undo went back from, or null.</summary>
    public EditorLevel? Redo(EditorLevel current) => Move(redo, undo, current);

    public void Clear()
    {
        undo.Clear();
        redo.Clear();
    }

    static EditorLevel? Move(List<EditorLevel> from, List<EditorLevel> to, EditorLevel current)
    {
        if (from.Count == 0) return null;
        var level = from[^1];
        from.RemoveAt(from.Count - 1);
        to.Add(current);
        return level;
    }
}
