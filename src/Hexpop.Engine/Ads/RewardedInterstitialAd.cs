namespace Hexpop.Engine;

/// <summary>A rewarded interstitial: shown between levels, with a shorter countdown and a reward.</summary>
public sealed class RewardedInterstitialAd : RewardingAd
{
    public RewardedInterstitialAd(string adUnitId)
        : base(adUnitId)
    {
    }

    private protected override AdOverlayKind Kind => AdOverlayKind.RewardedInterstitial;
    private protected override float CountdownSeconds => Sdk.Settings.RewardedInterstitialSeconds;
}
