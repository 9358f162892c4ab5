namespace Hexpop.Game.Board;

/// <summary>
/// Colour-blind symbols: with them on, every plain colour ball (on the board, in the launcher,
/// falling) wears a clear symbol of its colour; special balls keep their looks. Off by default; the
/// Settings switch keeps the choice in the profile, and --colour-blind turns them on for one run.
/// </summary>
public static class ColourSymbols
{
    public const string StoreKey = "ColourSymbols";
    /// <summary>Added to a colour's look name for its look with the symbol ("ball_blue_symbol").</summary>
    public const string Suffix = "_symbol";

    /// <summary>The symbols are on: switched on in Settings, or by --colour-blind for this run.</summary>
    public static bool On => LaunchOptions.Current.ColourBlind || Store.GetInt(StoreKey) == 1;

    /// <summary>The five colours that wear a symbol.</summary>
    public static bool Wears(BallColor color) => color is >= BallColor.blue and <= BallColor.yellow;

    /// <summary>The look a ball of <paramref name="color"/> shows now.</summary>
    public static string LookName(BallColor color) =>
        On && Wears(color) ? ColorBallScript.LookName(color) + Suffix : ColorBallScript.LookName(color);

    /// <summary>The plain look under a look with a symbol (the aim dots take their colour from it).</summary>
    public static Sprite? Plain(Sprite? look) =>
        look != null && look.Name.EndsWith(Suffix, StringComparison.Ordinal) ? Assets.Sprite(look.Name[..^Suffix.Length]) : look;

    /// <summary>Switches the symbols and saves the choice; the balls in the scene change their looks at once.</summary>
    public static void Set(bool on)
    {
        Store.SetInt(StoreKey, on ? 1 : 0);
        Store.Save();
        Refresh();
    }

    /// <summary>Every plain colour ball of the scene shows the look the switch asks for now.</summary>
    public static void Refresh()
    {
        var scene = Runtime.Current?.Scene;
        if (scene == null) return;
        foreach (var colour in scene.FindObjectsOfType<ColorBallScript>())
        {
            var picture = colour.GetComponent<SpriteRenderer>();
            if (picture?.Sprite == null || !Wears(colour.mainColor)) continue;
            var plain = ColorBallScript.LookName(colour.mainColor);
            if (picture.Sprite.Name == plain || picture.Sprite.Name == plain + Suffix) picture.Sprite = Assets.Sprite(LookName(colour.mainColor));
        }
    }
}
