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
