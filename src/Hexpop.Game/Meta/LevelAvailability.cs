namespace Hexpop.Game.Meta;

/// <summary>Whether a level can be started: its file exists and reads without a fault.</summary>
public static class LevelAvailability
{
    /// <summary>Null when level <paramref name="level"/> can be played, else what is wrong ("Levels/7:3: ...") as an exception not thrown.</summary>
    public static LevelFileException? Problem(int level)
    {
        var path = LevelFile.AssetPath(level);
        var text = Assets.LoadText(path);
        if (text == null) return new LevelFileException(path, LevelFileFault.Of(0, "no such level file"));
        var faults = LevelFileReader.Parse(path, text).Faults;
        if (faults.Count == 0) return null;
        var first = faults.MinBy(f => f.Line);
        return new LevelFileException(path, first);
    }
}
