using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>
/// Every sprite of the game, drawn by code the first time it is asked for and kept from then on.
/// The drawings use no randomness beyond fixed seeds, so every run shows the same pixels.
/// </summary>
public static class GameArt
{
    private static readonly Dictionary<string, Lazy<Sprite>> Sprites = Register();
    private static readonly string[] NameList = Sprites.Keys.ToArray();

    /// <summary>The names of all sprites, in catalogue order.</summary>
    public static IReadOnlyList<string> Names => NameList;

    public static bool Has(string name) => Sprites.ContainsKey(name);

    /// <summary>The sprite of that name, drawn on first use.</summary>
    /// <exception cref="KeyNotFoundException">No sprite has that name.</exception>
    public static Sprite Get(string name) =>
        Sprites.TryGetValue(name, out var s) ? s.Value : throw new KeyNotFoundException($"no sprite named '{name}' in the game art");

    /// <summary>Draws every sprite not drawn yet, on all cores (for a loading step, so play never waits on a drawing).</summary>
    public static void BuildAll() => Parallel.ForEach(NameList, n => _ = Sprites[n].Value);

    /// <summary>Draws the sprite anew, bypassing the cache (to check that drawings repeat exactly).</summary>
    internal static Sprite Draw(string name)
    {
        var book = new ArtBook();
        Catalogue.Fill(book);
        return ArtBook.Build(book.Recipes.First(r => r.Name == name));
    }

    private static Dictionary<string, Lazy<Sprite>> Register()
    {
        var book = new ArtBook();
        Catalogue.Fill(book);
        var map = new Dictionary<string, Lazy<Sprite>>(StringComparer.Ordinal);
        foreach (var r in book.Recipes)
            map.Add(r.Name, new Lazy<Sprite>(() => ArtBook.Build(r), LazyThreadSafetyMode.ExecutionAndPublication));
        return map;
    }
}
