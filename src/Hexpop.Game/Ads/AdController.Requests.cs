namespace Hexpop.Game.Ads;

// Requests, showings and the interstitial pacing.
public partial class AdController
{
    public AdRequest CreateAdRequest()
    {
        var request = new AdRequest { TagForChildDirectedTreatment = false };
        request.TestDevices.Add(AdSdk.SimulatorDeviceId);
        request.TestDevices.Add(Settings.RequestTestDevice);
        request.Keywords.Add(Settings.Keyword);
        request.Extras["color_bg"] = Settings.BackgroundColor;
        return request;
    }

    /// <summary>A medium-rectangle banner at the top; it shows itself once it has loaded.</summary>
    public void RequestBannerAd()
    {
        DestroyBannerAd();
        bannerView = new BannerView(Settings.BannerUnit, AdSize.MediumRectangle, AdPosition.Top);
        RouteBanner(bannerView);
        bannerView.LoadAd(CreateAdRequest());
    }

    public void ShowB() => RequestBannerAd();

    public void HideB() => DestroyBannerAd();

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    public void RequestAndLoadInterstitialAd()
    {
        DestroyInterstitialAd();
        interstitialAd = new InterstitialAd(Settings.InterstitialUnit);
        RouteInterstitial(interstitialAd);
        interstitialAd.LoadAd(CreateAdRequest());
    }

    /// <summary>The first, third, fifth ... call may show the interstitial; the calls between never do.</summary>
    public void ShowInterstitialAd()
    {
        int previous = myCount;
        myCount = previous + 1;
        if (previous == 0 && interstitialAd is { IsLoaded: true }) interstitialAd.Show();
        if (myCount >= 2) myCount = 0;
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    /// <summary>A new rewarded video; the previous one is replaced (it was used up or never loaded).</summary>
    public void RequestAndLoadRewardedAd()
    {
        rewardedAd = new RewardedAd(Settings.RewardedUnit);
        RouteRewarded(rewardedAd);
        rewardedAd.LoadAd(CreateAdRequest());
    }

    /// <summary>Shows the rewarded video only once it has loaded.</summary>
    public void ShowRewardedAd()
    {
        if (rewardedAd is { IsLoaded: true }) rewardedAd.Show();
    }
}
