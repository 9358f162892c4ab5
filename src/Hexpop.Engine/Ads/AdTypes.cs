namespace Hexpop.Engine;

/// <summary>Why an ad did not load or show.</summary>
public enum AdErrorCode
{
    NotInitialized,
    AdsDisabled,
    NoFill,
    NotLoaded,
    AlreadyShowing,
}

/// <summary>An ad error with a code and a readable message.</summary>
public sealed record AdError(AdErrorCode Code, string Message);

/// <summary>The reward of a rewarded ad: an amount of a named item.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>The outcome of initialisation.</summary>
public sealed record InitializationStatus(bool AdsEnabled);

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
}

/// <summary>A banner size in density-independent pixels (dp), as ad services name them.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize LargeBanner = new(320, 100);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize Leaderboard = new(728, 90);
}
