namespace Hexpop.Engine;

/// <summary>A rewarded video: the player chooses to watch it for a reward.</summary>
public sealed class RewardedAd : RewardingAd
{
    public RewardedAd(string adUnitId)
        : base(adUnitId)
    {
    }

    private protected override AdOverlayKind Kind => AdOverlayKind.Rewarded;
    private protected override float CountdownSeconds => Sdk.Settings.RewardedSeconds;
}
