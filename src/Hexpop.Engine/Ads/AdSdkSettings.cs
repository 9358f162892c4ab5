namespace Hexpop.Engine;

/// <summary>How the simulated ad service behaves. Read when an ad is loaded or shown.</summary>
public sealed class AdSdkSettings
{
    /// <summary>Off: initialisation still completes, but every load fails with <see cref="AdErrorCode.AdsDisabled"/>.</summary>
    public bool AdsEnabled { get; set; } = true;

    /// <summary>On: every load fails with <see cref="AdErrorCode.NoFill"/> after its usual delay, like a network with no ads.</summary>
    public bool FailLoads { get; set; }

    /// <summary>Seconds from <see cref="AdSdk.Initialize"/> to its completion.</summary>
    public float InitSeconds { get; set; } = 0.3f;

    /// <summary>A load completes after a random time between these, in seconds (after initialisation).</summary>
    public float MinLoadSeconds { get; set; } = 0.5f;
    public float MaxLoadSeconds { get; set; } = 1.5f;

    /// <summary>Length of a rewarded video's countdown; the reward is earned when it ends.</summary>
    public float RewardedSeconds { get; set; } = 15f;

    /// <summary>Length of a rewarded interstitial's countdown.</summary>
    public float RewardedInterstitialSeconds { get; set; } = 5f;

    /// <summary>What a rewarded ad reports as earned (the ad unit's reward in a real ad service).</summary>
    public AdReward Reward { get; set; } = new("Reward", 1);

    /// <summary>No delays: initialisation and loads complete as soon as a worker thread runs them (tests).</summary>
    public static AdSdkSettings Instant() => new() { InitSeconds = 0, MinLoadSeconds = 0, MaxLoadSeconds = 0 };

    internal TimeSpan NextLoadDelay()
    {
        var min = Math.Max(0f, MinLoadSeconds);
        var max = Math.Max(min, MaxLoadSeconds);
        return TimeSpan.FromSeconds(min + (max - min) * Random.Shared.NextSingle());
    }
}
