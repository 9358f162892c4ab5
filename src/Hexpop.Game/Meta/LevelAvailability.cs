namespace Hexpop.Game.Meta;

/// <summary>Whether a level can be started: its file exists and reads without a fault.</summary>
public static class LevelAvailability
{
    /// <summary>Null when level <paramref name="level"/> can be played, else what is wrong ("Levels/7:3: ...").</summary>
    public static string? Problem(int level)
    {
        var path = LevelFile.AssetPath(level);
        var text = Assets.LoadText(path);
        if (text == null) return LevelFileException.Format(path, 0, "no such level file");
        var faults = LevelFileReader.Parse(path, text).Faults;
        if (faults.Count == 0) return null;
        var first = faults.MinBy(f => f.Line);
        return LevelFileException.Format(path, first.Line, first.Text);
    }
}
