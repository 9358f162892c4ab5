namespace Hexpop.Game.Board;

/// <summary>The quick look at a level file that the menus take: its mode and nothing else.</summary>
internal static class LevelFileModeLine
{
    /// <summary>The mode of the last MODE line of <paramref name="text"/>; <c>Vertical</c> without one, as the level reads.</summary>
    /// <exception cref="LevelFileException">A MODE line is broken.</exception>
    public static ModeGame Read(string path, string text)
    {
        var file = new LevelFile(path);
        ModeGame? mode = null;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (!line.StartsWith("MODE ", StringComparison.Ordinal)) continue;
            var rest = line.Replace("MODE", "", StringComparison.Ordinal).Trim();
            if (!LevelFileNumbers.TryOne(file, rest, i + 1, out var value)) break;
            if (value is < 0 or > 2) throw new LevelFileException(path, LevelFileReader.BadMode(i + 1, value));
            mode = (ModeGame)value;
        }
        if (file.Faults.Count > 0) throw new LevelFileException(path, file.Faults[0]);
        return mode ?? LevelData.InitialMode;
    }
}
