using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The recipes of the catalogue: each sprite name with the drawing that makes it.</summary>
internal sealed class ArtBook
{
    public sealed record Recipe(string Name, Func<Canvas> Draw, float PixelsPerUnit);

    private readonly List<Recipe> recipes = [];

    public IReadOnlyList<Recipe> Recipes => recipes;

    public void Add(string name, float pixelsPerUnit, Func<Canvas> draw) => recipes.Add(new Recipe(name, draw, pixelsPerUnit));

    /// <summary>A sprite for the 1080 x 1920 interface canvas: one pixel per canvas unit.</summary>
    public void AddUi(string name, Func<Canvas> draw) => recipes.Add(new Recipe(name, draw, SpriteSizes.UiPixelsPerUnit));

    public static Sprite Build(Recipe recipe) => recipe.Draw().ToSprite(recipe.Name, recipe.PixelsPerUnit);
}
