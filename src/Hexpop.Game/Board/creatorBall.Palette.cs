namespace Hexpop.Game;

public partial class creatorBall
{
    /// <summary>The named palette in the order of <see cref="getRandomColorTag"/>.</summary>
    static readonly string[] PaletteOrder = { "Orange", "Red", "Yellow", "Rainbow", "Blue", "Green", "Pink", "Violet", "Brown", "Gray" };

    /// <summary>The ball frame number of a palette name (0 for an unknown name). Declared for the scene; nothing in the game calls it.</summary>
    public int setColorFrame(string name) => name switch
    {
        "Orange" => 7,
        "Red" => 3,
        "Yellow" => 1,
        "Rainbow" => 4,
        "Blue" => 11,
        "Green" => 10,
        "Pink" => 5,
        "Violet" => 2,
        "Brown" => 9,
        "Gray" => 12,
        "Pearl" => 6,
        "DarkBlue" => 8,
        _ => 0,
    };

    /// <summary>The spider frame number of a palette name (0 for an unknown name). Declared for the scene; nothing in the game calls it.</summary>
    public int setColorFrameBug(string name) => name switch
    {
        "Orange" => 5,
        "Red" => 3,
        "Yellow" => 1,
        "Rainbow" => 4,
        "Blue" => 10,
        "Green" => 7,
        "Pink" => 4,
        "Violet" => 2,
        "Brown" => 9,
        "Gray" => 6,
        "Pearl" => 10,
        "DarkBlue" => 8,
        _ => 0,
    };

    /// <summary>A random palette name among the first stage + 3 (all ten past stage 5).</summary>
    public string getRandomColorTag()
    {
        int n = mainscript.stage > 5 ? 10 : mainscript.stage + 3;
        return PaletteOrder[Rand.Range(0, n)];
    }
}
