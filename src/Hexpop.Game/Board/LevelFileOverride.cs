namespace Hexpop.Game.Board;

/// <summary>
/// A level file from the disk played in place of a packed level (<c>--level-file PATH</c> of the
/// window and of <c>play</c>): read and checked first, then packed as "Levels/N" until the overrides
/// are cleared.
/// </summary>
public static class LevelFileOverride
{
    /// <summary>Reads the file at <paramref name="path"/> and lets it stand in for level <paramref name="level"/>; returns the asset path it took.</summary>
    /// <exception cref="LevelFileException">The file cannot be read or breaks a rule (named by path and line).</exception>
    public static string Install(string path, int level)
    {
        var text = ReadFile(path);
        LevelFile.Read(path, text);
        var asset = LevelFile.AssetPath(level);
        Assets.SetText(asset, text);
        return asset;
    }

    /// <summary>The text of a level file given by path: only a regular file of at most 4 MB is read (a FIFO would wait, a device fill the memory).</summary>
    static string ReadFile(string path)
    {
        try
        {
            return SafeRead.Text(path);
        }
        catch (FileRefusedException e)
        {
            throw new LevelFileException(path, LevelFileFault.Of(0, "cannot read the level file: {0}", e.Message));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            throw new LevelFileException(path, LevelFileFault.Of(0, "cannot read the level file: {0}", e.Message));
        }
    }
}
