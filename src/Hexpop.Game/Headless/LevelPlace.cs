namespace Hexpop.Game.Headless;

/// <summary>
/// Where a level stands, for the rules that set its move limit: its number in the set (which
/// decides how much a person is given beyond what the built-in player needed), its mode, and
/// whether it teaches or is a breather.
/// </summary>
public readonly record struct LevelPlace(int Number, ModeGame Mode, bool Teaching, bool Breather)
{
    /// <summary>
    /// A player's own level is rated as level 11 of the set would be without its lesson: the first
    /// past the opening ten, with the most moves to spare of the levels that follow.
    /// </summary>
    public const int PlayerRating = 11;

    /// <summary>Level <paramref name="n"/> of the shipped set.</summary>
    public static LevelPlace InSet(int n, ModeGame mode) => new(n, mode, SetPace.Teaching(n), SetPace.Breather(n));

    /// <summary>A level the player made in the editor.</summary>
    public static LevelPlace Players(ModeGame mode) => new(PlayerRating, mode, Teaching: false, Breather: false);
}
