using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The recipes of the catalogue: each sprite name with the drawing that makes it.</summary>
internal sealed class ArtBook
{
    private readonly List<(string Name, Func<Canvas> Draw, float PixelsPerUnit)> recipes = [];

    public IReadOnlyList<(string Name, Func<Canvas> Draw, float PixelsPerUnit)> Recipes => recipes;

    public void Add(string name, float pixelsPerUnit, Func<Canvas> draw) => recipes.Add((name, draw, pixelsPerUnit));

    /// <summary>A sprite for the 1080 x 1920 interface canvas: one pixel per canvas unit.</summary>
    public void AddUi(string name, Func<Canvas> draw) => recipes.Add((name, draw, SpriteSizes.UiPixelsPerUnit));

    public static Sprite Build((string Name, Func<Canvas> Draw, float PixelsPerUnit) recipe) =>
        recipe.Draw().ToSprite(recipe.Name, recipe.PixelsPerUnit);
}
