namespace Hexpop.Game.Meta;

/// <summary>
/// The two store pages: the game's own (rate it) and the maker's (more games). Both are empty until
/// the game has real pages; a settings button whose link is empty is hidden, and only https links open.
/// They are the running game's (tests give theirs pages).
/// </summary>
public static class GameLinks
{
    public static string RateUs { get => RunningGame.Current.RateUsLink; set => RunningGame.Current.RateUsLink = value; }
    public static string MoreGames { get => RunningGame.Current.MoreGamesLink; set => RunningGame.Current.MoreGamesLink = value; }
}
