namespace Hexpop.Engine;

/// <summary>A full-screen ad between levels, with a close button from the start.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    public InterstitialAd(string adUnitId)
        : base(adUnitId)
    {
    }

    private protected override AdOverlayKind Kind => AdOverlayKind.Interstitial;
}
