namespace Hexpop.Game.Board;

/// <summary>
/// A level file that cannot be played: its message reads "PATH:LINE: fault", naming the line at fault
/// (for a rule over the whole file, the line of the key it concerns), or "PATH: fault" when the fault
/// belongs to no line (a missing file).
/// </summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException(string path, int line, string fault)
        : this(path, new LevelFileFault(line, fault)) { }

    /// <summary>A fault that keeps its English wording, so the player reads it in their language (<see cref="ShownMessage"/>).</summary>
    public LevelFileException(string path, LevelFileFault fault)
        : base(Format(path, fault.Line, fault.Text))
    {
        Path = path;
        Line = fault.Line;
        Fault = fault.Text;
        Reason = fault;
    }

    /// <summary>The level file, as an asset path ("Levels/3") or a file path.</summary>
    public string Path { get; }

    /// <summary>The line at fault, from 1; 0 when no line is concerned.</summary>
    public int Line { get; }

    /// <summary>What is wrong, without the place.</summary>
    public string Fault { get; }

    /// <summary>What is wrong, with its wording for the player's language.</summary>
    public LevelFileFault Reason { get; }

    /// <summary>The message in the running game's language: "PATH:LINE: fault", the fault translated.</summary>
    public string ShownMessage => Format(Path, Line, Reason.Shown);

    /// <summary>"PATH:LINE: fault", or "PATH: fault" for line 0; a path's control characters are shown escaped.</summary>
    public static string Format(string path, int line, string fault) =>
        line > 0 ? $"{Shown.Path(path)}:{line}: {fault}" : $"{Shown.Path(path)}: {fault}";
}
