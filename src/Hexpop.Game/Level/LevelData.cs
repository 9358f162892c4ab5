namespace Hexpop.Game.Level;

/// <summary>
/// The level model: the level being played or inspected. Its state is the game's own
/// (<see cref="RunningGame.LevelModel"/>): these names read and write the model of the game running on
/// the calling thread. A level start commits a fully read <see cref="LevelFile"/>, which replaces every
/// value, so nothing of an earlier level stays behind.
/// </summary>
public static class LevelData
{
    /// <summary>The values of program start, which a level file without a MODE or LIMIT line also reads.</summary>
    public const ModeGame InitialMode = ModeGame.Vertical;
    public const int InitialLimit = 40;

    static LevelModel Model => RunningGame.Current.LevelModel;

    public static ModeGame mode { get => Model.Mode; set => Model.Mode = value; }

    /// <summary>Moves left. Writing stores the value and then replaces a negative one by 0.</summary>
    public static float LimitAmount { get => Model.Limit; set => Model.Limit = value < 0 ? 0 : value; }

    /// <summary>The colour limit: how many colours the level uses when its grid names none.</summary>
    public static int colors { get => Model.Colors; set => Model.Colors = value; }

    /// <summary>Scores needed for one, two and three stars.</summary>
    public static int star1 { get => Model.Star1; set => Model.Star1 = value; }
    public static int star2 { get => Model.Star2; set => Model.Star2 = value; }
    public static int star3 { get => Model.Star3; set => Model.Star3 = value; }

    /// <summary>The cell grid, 70 rows of 11 cells: grid row r, column c is entry r × 11 + c.</summary>
    public static int[] map => Model.Map;

    /// <summary>The special piece of each grid cell, parallel to <see cref="map"/>.</summary>
    public static SpecialPiece[] specials => Model.Specials;

    /// <summary>The animals the level places: the target count of an <c>Animals</c> level.</summary>
    public static int animalCount { get => Model.AnimalCount; set => Model.AnimalCount = value; }

    /// <summary>The level colour set: consecutive keys from 0 to distinct colours 1-5, in order of first appearance.</summary>
    public static Dictionary<int, BallColor> colorsDict => Model.ColorSet;

    /// <summary>The missions of the level last read by the key-value reader.</summary>
    public static List<Mission> requestMissions => Model.Missions;

    /// <summary>The next key of the level colour set while the tile-map reader runs.</summary>
    public static int key { get => Model.Key; set => Model.Key = value; }

    /// <summary>The key-value reader has passed its "data=" line.</summary>
    public static bool startReadData { get => Model.StartReadData; set => Model.StartReadData = value; }

    /// <summary>Replaces the whole level with <paramref name="file"/>: mode, moves, colours, stars, grid and colour set.</summary>
    public static void Commit(LevelFile file)
    {
        mode = file.Mode;
        LimitAmount = file.Limit;
        colors = file.Colors;
        (star1, star2, star3) = (file.Star1, file.Star2, file.Star3);
        file.CellCodes.CopyTo(map, 0);
        file.CellSpecials.CopyTo(specials, 0);
        animalCount = file.AnimalCount;
        SetColorSet(file.ColorSet);
    }

    /// <summary>Back to the values of program start.</summary>
    public static void Reset()
    {
        mode = InitialMode;
        LimitAmount = InitialLimit;
        colors = star1 = star2 = star3 = animalCount = key = 0;
        ClearGrid();
        colorsDict.Clear();
        requestMissions.Clear();
        startReadData = false;
    }

    internal static void ClearGrid()
    {
        Array.Clear(map);
        Array.Clear(specials);
        animalCount = 0;
    }

    internal static void SetColorSet(IReadOnlyList<BallColor> set)
    {
        colorsDict.Clear();
        for (int i = 0; i < set.Count; i++) colorsDict[i] = set[i];
    }

    /// <summary>Reads only the mode of level <paramref name="level"/> ("Levels/N"), as the menus do; returns true.</summary>
    /// <exception cref="LevelFileException">No such file, or its MODE line is missing or broken.</exception>
    public static bool LoadLevel(int level)
    {
        ProcesDataFromString(LevelFile.LoadText(level), LevelFile.AssetPath(level));
        return true;
    }

    /// <summary>Empties the level colour set and sets <see cref="mode"/> from the MODE lines of <paramref name="text"/>.</summary>
    public static void ProcesDataFromString(string text, string path = "level file")
    {
        mode = LevelFileModeLine.Read(path, text);
        colorsDict.Clear();
    }

    /// <summary>Reads level <paramref name="level"/> in the key-value layout (one look-up); returns true.</summary>
    /// <exception cref="LevelFileException">No such file, or a broken line.</exception>
    public static bool LoadDataFromLocal(int level)
    {
        ProcessGameDataFromString(LevelFile.LoadText(level, secondLook: false), LevelFile.AssetPath(level));
        return true;
    }

    /// <summary>
    /// The key-value reader: replaces the missions, mode, moves and grid with what <paramref name="text"/>
    /// gives (program-start values where it gives none). The colour set, colour limit and stars stay.
    /// </summary>
    public static void ProcessGameDataFromString(string text, string path = "level file")
    {
        var level = LevelFileKeyValue.Parse(path, text);
        requestMissions.Clear();
        requestMissions.AddRange(level.Missions);
        mode = level.Mode;
        LimitAmount = level.Limit;
        ClearGrid();
        level.Map.CopyTo(map, 0);
        startReadData = level.SawData;
    }

    /// <summary>Reads level <paramref name="level"/> in the tile-map layout (one look-up); returns true. Declared for the scene; nothing in the game calls it.</summary>
    /// <exception cref="LevelFileException">No such file, not a tile map, or a broken value.</exception>
    public static bool LoadDataFromXML(int level)
    {
        ProcessGameDataFromXML(LevelFile.LoadText(level, secondLook: false), LevelFile.AssetPath(level));
        return true;
    }

    /// <summary>The tile-map reader: replaces the missions (with none), mode, moves, colour limit, stars, grid and colour set.</summary>
    public static void ProcessGameDataFromXML(string text, string path = "level file")
    {
        var level = LevelFileTileMap.Parse(path, text);
        requestMissions.Clear();
        mode = level.Mode;
        LimitAmount = level.Limit;
        colors = level.Colors;
        (star1, star2, star3) = (level.Star1, level.Star2, level.Star3);
        ClearGrid();
        level.Map.CopyTo(map, 0);
        SetColorSet(level.ColorSet);
        // The next key the grid scan would have used; the filled-in colours take fixed keys.
        key = level.Map.Where(c => c is >= 1 and <= 5).Distinct().Count();
    }

    /// <summary>
    /// The target of level <paramref name="levelNumber"/>, from its mode (<see cref="LoadLevel"/>):
    /// Vertical gives Top, Rounded Chicken, Animals the unnamed value 2.
    /// </summary>
    public static Target GetTarget(int levelNumber)
    {
        LoadLevel(levelNumber);
        return (Target)(int)mode;
    }

    /// <summary>The first required mission of <paramref name="type"/>, or null.</summary>
    public static Mission? GetMission(MissionType type) => requestMissions.Find(m => m.type == type);

    /// <summary>The Stars mission's amount of level <paramref name="level"/>, read in the key-value layout. Declared for the scene; nothing in the game calls it.</summary>
    /// <exception cref="LevelFileException">The level has no Stars mission, or cannot be read.</exception>
    public static int GetScoreTarget(int level)
    {
        LoadDataFromLocal(level);
        var stars = GetMission(MissionType.Stars)
            ?? throw new LevelFileException(LevelFile.AssetPath(level), LevelFileFault.Of(0, "no Stars mission (the first amount of an MNS line)"));
        return stars.amount;
    }
}
