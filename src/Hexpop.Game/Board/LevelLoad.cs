namespace Hexpop.Game.Board;

/// <summary>The level a board is built for: the player's own level, or the packed level the store names, read whole into the level model.</summary>
public static class LevelLoad
{
    /// <summary>Reads the level named by the store value "OpenLevel" (0 or absent means level 1) (<c>creatorBall.LoadLevel</c>).</summary>
    /// <exception cref="LevelFileException">The level file is missing or breaks a rule; the level model is untouched.</exception>
    public static void Load(creatorBall board)
    {
        if (LoadPlayerLevel(board)) return;
        int level = Store.GetInt("OpenLevel", 0);
        if (level == 0) level = 1;
        if (mainscript.Instance != null) mainscript.Instance.currentLevel = level;
        Commit(board, LevelFile.Load(level));
    }

    /// <summary>Reads the packed level file "Levels/N" into the level model (<c>creatorBall.LoadDataFromLocal</c>).</summary>
    /// <exception cref="LevelFileException">No such file, or it breaks a rule.</exception>
    public static void LoadPacked(creatorBall board, int level) => Commit(board, LevelFile.Load(level));

    /// <summary>Reads a level file's text, validated whole, into the level model (<c>creatorBall.ProcessGameDataFromString</c>).</summary>
    /// <exception cref="LevelFileException">The text breaks a rule; the level model is untouched.</exception>
    public static void LoadText(creatorBall board, string text, string path) => Commit(board, LevelFile.Read(path, text));

    static void Commit(creatorBall board, LevelFile file)
    {
        LevelData.Commit(file);
        board.maxCols = file.MaxCols;
        board.maxRows = file.MaxRows;
        board.limitType = (int)file.LimitType;
    }

    /// <summary>
    /// Loads the level; a broken file is refused: the fault is kept in the builder's refusal, reported,
    /// and no board is built, so the level never starts.
    /// </summary>
    public static bool TryLoad(creatorBall board)
    {
        try
        {
            Load(board);
            return true;
        }
        catch (LevelFileException e)
        {
            board.Refusal = creatorBall.LastRefusal = e;
            LevelRefusal.Show(e);
            return false;
        }
    }

    /// <summary>A level of the player's own, when one is playing: read from its text, under no level number (it has no level hint).</summary>
    static bool LoadPlayerLevel(creatorBall board)
    {
        if (PlayerLevelPlay.Current is not { } own) return false;
        if (mainscript.Instance != null) mainscript.Instance.currentLevel = 0;
        LoadText(board, own.Text, own.Name);
        return true;
    }
}
