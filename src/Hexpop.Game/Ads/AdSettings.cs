namespace Hexpop.Game.Ads;

/// <summary>The ad controller's settings: the ad units, the test devices, the keyword and the colour extra.</summary>
public sealed class AdSettings
{
    public string BannerUnit { get; set; } = "hexpop-banner-map";
    public string InterstitialUnit { get; set; } = "hexpop-interstitial-level-end";
    public string RewardedUnit { get; set; } = "hexpop-rewarded-gems";
    public string RewardedInterstitialUnit { get; set; } = "hexpop-rewarded-interstitial";
    public string ConfigurationTestDevice { get; set; } = "HEXPOP-DEV-DEVICE";
    public string RequestTestDevice { get; set; } = "HEXPOP-TEST-DEVICE";
    public string Keyword { get; set; } = "puzzle";
    public string BackgroundColor { get; set; } = "#1d3b6b";
    /// <summary>Seconds before a load that failed is tried again.</summary>
    public float RetrySeconds { get; set; } = 30f;
}
