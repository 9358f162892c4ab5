namespace Hexpop.Game;

/// <summary>The two store pages: the game's own (rate it) and the maker's (more games). Only https links open.</summary>
public static class GameLinks
{
    public static string RateUs { get; set; } = "https://store.example.com/apps/hexpop";
    public static string MoreGames { get; set; } = "https://store.example.com/developers/hexpop-studio";
}
