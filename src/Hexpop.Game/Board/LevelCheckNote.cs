namespace Hexpop.Game.Board;

/// <summary>
/// One finding of the level checker: a fault (the game refuses the file, or cannot read it) or a
/// warning (the game plays it, but not as it looks written: a typo, a missing key read as its
/// initial value, a level won or lost before its first shot). Printed as "PATH:LINE: fault" and
/// "PATH:LINE: warning: ...", or without the line when it concerns none.
/// </summary>
public readonly record struct LevelCheckNote(string Path, int Line, string Text, bool Warning)
{
    public static LevelCheckNote Fault(string path, int line, string text) => new(path, line, text, false);

    public static LevelCheckNote Warn(string path, int line, string text) => new(path, line, text, true);

    /// <summary>The note as printed; <paramref name="strict"/> prints a warning as the fault it then is.</summary>
    public string Format(bool strict = false) =>
        LevelFileException.Format(Path, Line, Warning && !strict ? "warning: " + Text : Text);

    public override string ToString() => Format();
}
