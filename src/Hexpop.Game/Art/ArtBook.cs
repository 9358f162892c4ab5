using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>The recipes of the catalogue: each sprite name with the drawing that makes it.</summary>
internal sealed class ArtBook
{
    /// <param name="Banded">The drawing is made of fills alone, so it can be painted a band of rows at a time (see <see cref="Canvas.PaintingRows"/>).</param>
    public sealed record Recipe(string Name, Func<Canvas> Draw, float PixelsPerUnit, bool Banded = false);

    private readonly List<Recipe> recipes = [];

    public IReadOnlyList<Recipe> Recipes => recipes;

    public void Add(string name, float pixelsPerUnit, Func<Canvas> draw) => recipes.Add(new Recipe(name, draw, pixelsPerUnit));

    /// <summary>A large drawing made of fills alone: painted a band of rows at a time, so it never needs a canvas of its whole size.</summary>
    public void AddBanded(string name, float pixelsPerUnit, Func<Canvas> draw) => recipes.Add(new Recipe(name, draw, pixelsPerUnit, Banded: true));

    /// <summary>A sprite for the 1080 x 1920 interface canvas: one pixel per canvas unit.</summary>
    public void AddUi(string name, Func<Canvas> draw) => recipes.Add(new Recipe(name, draw, SpriteSizes.UiPixelsPerUnit));

    public static Sprite Build(Recipe recipe) => recipe.Draw().ToSprite(recipe.Name, recipe.PixelsPerUnit);
}
