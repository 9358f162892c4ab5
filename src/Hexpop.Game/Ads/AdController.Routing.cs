namespace Hexpop.Game.Ads;

// Every SDK event is handed to the game thread; only there does its callback list run.
public partial class AdController
{
    void RouteBanner(BannerView ad)
    {
        ad.Loaded += () => OnGameThread(OnAdLoadedEvent);
        ad.FailedToLoad += _ => OnGameThread(OnAdFailedToLoadEvent);
        ad.Opened += () =>
        {
            OnGameThread(OnAdOpeningEvent);
            // The banner's page takes the player away from the game until it is closed.
            OnGameThread(OnAdLeavingApplicationEvent);
        };
        ad.Closed += () => OnGameThread(OnAdClosedEvent);
    }

    void RouteInterstitial(InterstitialAd ad)
    {
        ad.Loaded += () => OnGameThread(OnAdLoadedEvent);
        ad.FailedToLoad += _ => OnGameThread(MyInterstitialOnAdFailedToLoadEvent);
        ad.Opened += () => OnGameThread(OnAdOpeningEvent);
        ad.Closed += () => OnGameThread(MyInterstitialOnAdClosedEvent);
    }

    void RouteRewarded(RewardedAd ad)
    {
        ad.Loaded += () => OnGameThread(OnAdLoadedEvent);
        ad.FailedToLoad += _ => OnGameThread(MyRewardOnAdFailedToLoadEvent);
        ad.Opened += () => OnGameThread(OnAdOpeningEvent);
        ad.FailedToShow += _ => OnGameThread(OnAdFailedToShowEvent);
        ad.UserEarnedReward += _ => OnGameThread(OnUserEarnedRewardEvent);
        ad.Closed += () => OnGameThread(MyShowVideoOnAdClosedEvent);
    }

    // The controller may be gone by the time the game thread runs the event (the run ended). The
    // event comes on an SDK thread, which runs no game: it reaches this controller's own game.
    void OnGameThread(AdCallbacks callbacks) => GameThread.Enqueue(() =>
    {
        if (this.Alive()) callbacks.Invoke();
    });
}
