using Hexpop.Engine;

namespace Hexpop.Game;

public partial class creatorBall
{
    /// <summary>Reads the level named by the store value "OpenLevel" (0 or absent means level 1).</summary>
    /// <exception cref="LevelFileException">The level file is missing or breaks a rule; the level model is untouched.</exception>
    public void LoadLevel()
    {
        if (LoadPlayerLevel()) return;
        int level = Store.GetInt("OpenLevel", 0);
        if (level == 0) level = 1;
        if (mainscript.Instance != null) mainscript.Instance.currentLevel = level;
        LoadDataFromLocal(level);
    }

    /// <summary>Reads the packed level file "Levels/N" into the level model; returns true.</summary>
    /// <exception cref="LevelFileException">No such file, or it breaks a rule.</exception>
    public bool LoadDataFromLocal(int level)
    {
        Commit(LevelFile.Load(level));
        return true;
    }

    /// <summary>Reads a level file's text, validated whole, into the level model.</summary>
    /// <exception cref="LevelFileException">The text breaks a rule; the level model is untouched.</exception>
    public void ProcessGameDataFromString(string text, string path = "level file") => Commit(LevelFile.Read(path, text));

    void Commit(LevelFile file)
    {
        LevelData.Commit(file);
        maxCols = file.MaxCols;
        maxRows = file.MaxRows;
        limitType = (int)file.LimitType;
    }

    /// <summary>
    /// Loads the level; a broken file is refused: the fault is kept in <see cref="refusal"/>, reported,
    /// and no board is built, so the level never starts.
    /// </summary>
    bool TryLoadLevel()
    {
        try
        {
            LoadLevel();
            return true;
        }
        catch (LevelFileException e)
        {
            refusal = LastRefusal = e;
            LevelRefusal.Show(e);
            return false;
        }
    }

    /// <summary>A level of the player's own, when one is playing: read from its text, under no level number (it has no level hint).</summary>
    bool LoadPlayerLevel()
    {
        if (PlayerLevelPlay.Current is not { } own) return false;
        if (mainscript.Instance != null) mainscript.Instance.currentLevel = 0;
        ProcessGameDataFromString(own.Text, own.Name);
        return true;
    }
}
