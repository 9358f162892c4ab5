namespace Hexpop.Game;

public partial class creatorBall
{
    /// <summary>The named palette in the order of <see cref="getRandomColorTag"/>.</summary>
    static readonly string[] PaletteOrder = { "Orange", "Red", "Yellow", "Rainbow", "Blue", "Green", "Pink", "Violet", "Brown", "Gray" };

    /// <summary>A random palette name among the first stage + 3 (all ten past stage 5).</summary>
    public string getRandomColorTag()
    {
        int n = mainscript.stage > 5 ? 10 : mainscript.stage + 3;
        return PaletteOrder[Rand.Range(0, n)];
    }
}
