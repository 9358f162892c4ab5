namespace Hexpop.Engine;

/// <summary>
/// A full-screen ad that pays a reward: it counts down, raises <see cref="UserEarnedReward"/> when the
/// countdown ends, and only then shows its close button.
/// </summary>
public abstract class RewardingAd : FullScreenAd
{
    private protected RewardingAd(string adUnitId)
        : base(adUnitId)
    {
    }

    /// <summary>The player watched to the end and earned the reward. Raised on an SDK worker thread.</summary>
    public event Action<AdReward>? UserEarnedReward;

    /// <summary>What this ad pays (from <see cref="AdSdkSettings.Reward"/>).</summary>
    public AdReward Reward => Sdk.Settings.Reward;

    private protected override void CountdownEnded() => UserEarnedReward?.Invoke(Reward);
}
