namespace Hexpop.Game.Level;

/// <summary>
/// One game's level model (<see cref="RunningGame.LevelModel"/>): the level being played or
/// inspected, which <see cref="LevelData"/>'s static names read and write for the game running on
/// the calling thread. It starts with the values of program start.
/// </summary>
public sealed class LevelModel
{
    public ModeGame Mode = LevelData.InitialMode;
    /// <summary>Moves left, as written (<see cref="LevelData.LimitAmount"/> clamps a negative one).</summary>
    public float Limit = LevelData.InitialLimit;
    /// <summary>The colour limit: how many colours the level uses when its grid names none.</summary>
    public int Colors;
    /// <summary>Scores needed for one, two and three stars.</summary>
    public int Star1, Star2, Star3;
    /// <summary>The cell grid, 70 rows of 11 cells: grid row r, column c is entry r × 11 + c.</summary>
    public readonly int[] Map = new int[LevelFile.Cells];
    /// <summary>The special piece of each grid cell, parallel to <see cref="Map"/>.</summary>
    public readonly SpecialPiece[] Specials = new SpecialPiece[LevelFile.Cells];
    /// <summary>The animals the level places: the target count of an <c>Animals</c> level.</summary>
    public int AnimalCount;
    /// <summary>The level colour set: consecutive keys from 0 to distinct colours 1-5, in order of first appearance.</summary>
    public readonly Dictionary<int, BallColor> ColorSet = new();
    /// <summary>The missions of the level last read by the key-value reader.</summary>
    public readonly List<Mission> Missions = new();
    /// <summary>The next key of the level colour set while the tile-map reader runs.</summary>
    public int Key;
    /// <summary>The key-value reader has passed its "data=" line.</summary>
    public bool StartReadData;
}
