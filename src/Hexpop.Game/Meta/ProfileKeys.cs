namespace Hexpop.Game.Meta;

/// <summary>Every key of the player profile in the key-value store, spelled as the profile files hold them.</summary>
public static class ProfileKeys
{
    public const string Lauched = "Lauched";
    public const string Gems = "Gems";
    public const string Lifes = "Lifes";
    public const string RestLifeTimer = "RestLifeTimer";
    public const string DateOfExit = "DateOfExit";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string OpenLevel = "OpenLevel";
    public const string NoSound = "noSound";
    public const string IsMode = "IsMode";
    public const string IsBanner = "isBanner";
    /// <summary>1 switches the advertising off for this profile.</summary>
    public const string NoAds = "NoAds";
    /// <summary>The player's level for the effects and for the music, 0 to 100 (percent); 100 when never stored.</summary>
    public const string SoundVolume = "SoundVolume";
    public const string MusicVolume = "MusicVolume";

    /// <summary>The window as it was left: 1 for full screen; the size and place of the window when not full screen (the window's pixels).</summary>
    public const string WindowFullscreen = "Window.Fullscreen";
    public const string WindowWidth = "Window.Width";
    public const string WindowHeight = "Window.Height";
    public const string WindowX = "Window.X";
    public const string WindowY = "Window.Y";
    /// <summary>The player's keys and buttons for an action, by name apart by spaces: "Keys.Shoot" holds "Space PadA".</summary>
    public static string Binding(Control control) => "Keys." + control;

    /// <summary>Best stars of a level: "Level.007.StarsCount" (at least three digits).</summary>
    public static string Stars(int level) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Level.{level:000}.StarsCount");

    /// <summary>Best score of a level: "Score7" (no leading zeros).</summary>
    public static string Score(int level) => "Score" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The store key of a boost stock: the name of its boost.</summary>
    public static string Boost(BoostType type) => type switch
    {
        BoostType.FiveBallsBoost => nameof(BoostType.FiveBallsBoost),
        BoostType.ColorBallBoost => nameof(BoostType.ColorBallBoost),
        _ => nameof(BoostType.FireBallBoost),
    };
}
