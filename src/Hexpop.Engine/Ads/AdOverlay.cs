namespace Hexpop.Engine;

/// <summary>A rectangle in canvas units (1080 x 1920, origin at the top left, y down).</summary>
public readonly record struct AdRect(float X, float Y, float Width, float Height)
{
    public bool Contains(float x, float y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>What an ad overlay shows.</summary>
public enum AdOverlayKind
{
    Banner,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    /// <summary>The page a tapped banner opens; closing it returns to the game.</summary>
    BannerPage,
}

/// <summary>
/// An ad on screen, as plain state for the front end to draw (and tests to read): its kind, where it is,
/// how long it has been shown, the seconds left on a rewarded countdown, and its close button, if one
/// is shown yet. All rectangles are in canvas units.
/// </summary>
public readonly record struct AdOverlay(
    AdOverlayKind Kind,
    string AdUnitId,
    bool IsTestAd,
    AdRect Bounds,
    float SecondsShown,
    float CountdownSecondsLeft,
    AdRect? CloseButton);
