namespace Hexpop.Game.Editor;

/// <summary>What an editor fault concerns: a grid row, or one of the level's values.</summary>
public enum FaultPlace { Row, Mode, Moves, Colors, Stars, Level }

/// <summary>
/// A fault of the level being edited, placed where the editor shows it. One that <see cref="Refuses"/>
/// keeps the game from playing the level; the others are what the level checker reports of a level
/// the game would play but no player should get (won before the first shot, a wheel off its pivot).
/// </summary>
public sealed record EditorFault(FaultPlace Place, int Row, string Text, bool Refuses);

/// <summary>The faults of a level as the game's reader and the level checker find them, live.</summary>
public static class EditorCheck
{
    /// <summary>Every fault of <paramref name="level"/>, as <c>hexpop check-levels</c> would report its file.</summary>
    public static IReadOnlyList<EditorFault> Check(EditorLevel level)
    {
        var file = LevelFileReader.Parse("level", level.ToText());
        var refusing = file.Faults.Select(f => Place(f, refuses: true));
        var reported = LevelCheckRules.Check(file).Select(f => Place(f, refuses: false));
        return refusing.Concat(reported).OrderBy(f => f.Place).ThenBy(f => f.Row).ToList();
    }

    /// <summary>A fault of a file as the editor wrote it, by the line it names.</summary>
    public static EditorFault Place(LevelFileFault fault, bool refuses)
    {
        var (place, row) = fault.Line switch
        {
            >= EditorLevel.FirstGridLine => (FaultPlace.Row, fault.Line - EditorLevel.FirstGridLine),
            EditorLevel.ModeLine => (FaultPlace.Mode, -1),
            EditorLevel.LimitLine => (FaultPlace.Moves, -1),
            EditorLevel.ColorLimitLine => (FaultPlace.Colors, -1),
            EditorLevel.StarsLine => (FaultPlace.Stars, -1),
            _ => (FaultPlace.Level, -1),
        };
        return new EditorFault(place, row, fault.Shown, refuses);
    }

    /// <summary>A fault of a file as it was opened (written by hand, perhaps), by the row or key on its line; the text names the line.</summary>
    internal static EditorFault PlaceInFile(LevelFile file, LevelFileFault fault, bool refuses)
    {
        var text = fault.Line > 0 ? Texts.Format("line {0}: {1}", fault.Line, fault.Shown) : fault.Shown;
        int row = file.RowLines.IndexOf(fault.Line);
        if (row >= 0) return new EditorFault(FaultPlace.Row, row, text, refuses);
        var key = file.KeyLines.FirstOrDefault(k => k.Value == fault.Line).Key;
        var place = key switch
        {
            "MODE" => FaultPlace.Mode,
            "LIMIT" => FaultPlace.Moves,
            "COLOR LIMIT" => FaultPlace.Colors,
            "STARS" => FaultPlace.Stars,
            _ => FaultPlace.Level,
        };
        return new EditorFault(place, -1, text, refuses);
    }
}
