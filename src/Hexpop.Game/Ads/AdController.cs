namespace Hexpop.Game.Ads;

/// <summary>
/// The game's link to the ad service, on the scene object "Add", kept across scene loads: one banner
/// (while the loading panel fills), one interstitial (at level ends, at most every other check) and
/// one rewarded video (from the gem shop). Every SDK event arrives on an SDK thread and is handed to
/// the game thread before any callback list runs. Requests and events live in the partial files.
/// </summary>
public partial class AdController : Component
{
    /// <summary>The controller of the game running on the calling thread, once made.</summary>
    static AdController? Registered { get => RunningGame.CurrentOrNull?.Ads; set => RunningGame.Current.Ads = value; }

    public AdSettings Settings = new();
    public int myCount;
    public BannerView? bannerView;
    public InterstitialAd? interstitialAd;
    public RewardedAd? rewardedAd;
    public RewardedInterstitialAd? rewardedInterstitialAd;

    public readonly AdCallbacks OnAdLoadedEvent = new(), OnAdFailedToLoadEvent = new(), OnAdOpeningEvent = new(),
        OnAdFailedToShowEvent = new(), OnUserEarnedRewardEvent = new(), OnAdClosedEvent = new(),
        OnAdLeavingApplicationEvent = new(), MyInterstitialOnAdClosedEvent = new(),
        MyInterstitialOnAdFailedToLoadEvent = new(), MyShowVideoOnAdClosedEvent = new(),
        MyRewardOnAdFailedToLoadEvent = new();

    public static AdController? Instance => Registered.InThisRun() ? Registered : null;

    /// <summary>The queue of this controller's game thread, which the SDK's events (raised on its own threads) are handed to.</summary>
    MainThread GameThread => Owner.Runtime.MainThread;

    /// <summary>Whether this run shows ads: not with --no-ads, nor with the profile's setting "NoAds".</summary>
    public static bool Allowed => !SwitchedOff && !LaunchOptions.Current.NoAds && Store.GetInt(ProfileKeys.NoAds) == 0;

    /// <summary>No ads for this run, whatever the launch options say (tests, headless tools).</summary>
    public static bool SwitchedOff { get => RunningGame.Current.AdsSwitchedOff; set => RunningGame.Current.AdsSwitchedOff = value; }

    protected override void Awake()
    {
        if (Instance != null && Registered != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Registered = this;
        Owner.MarkSurvivesSceneLoad();
    }

    protected override void OnDestroy()
    {
        if (Registered != this) return;
        Registered = null;
        DestroyBannerAd();
        DestroyInterstitialAd();
        rewardedAd?.Destroy();
        rewardedAd = null;
    }

    protected override void Start()
    {
        if (Registered != this) return;
        Store.SetInt(ProfileKeys.IsMode, 0);
        Store.SetInt(ProfileKeys.IsBanner, 0);
        // Only a phone platform pauses the app under a full-screen ad; the desktop keeps running.
        AdSdk.PauseAppWhileAdShown = false;
        var configuration = new RequestConfiguration { TagForChildDirectedTreatment = ChildDirectedTreatment.Unspecified };
        configuration.TestDeviceIds.Add(AdSdk.SimulatorDeviceId);
        configuration.TestDeviceIds.Add(Settings.ConfigurationTestDevice);
        AdSdk.SetRequestConfiguration(configuration);
        AdSdk.Initialize(_ => GameThread.Enqueue(OnInitialized));
    }

    void OnInitialized()
    {
        if (!this.Alive()) return;
        RequestAndLoadInterstitialAd();
        RequestAndLoadRewardedAd();
    }

    /// <summary>
    /// Binds the scene's operations to the ad events: the reward, and a reload of the interstitial
    /// and the video when one closes or (after the retry wait) fails to load, so one of each stays loaded.
    /// </summary>
    public void BindDefaultCallbacks()
    {
        OnUserEarnedRewardEvent.AddListener(GetReward);
        MyInterstitialOnAdClosedEvent.AddListener(RequestAndLoadInterstitialAd);
        MyInterstitialOnAdFailedToLoadEvent.AddListener(() => Retry(RequestAndLoadInterstitialAd));
        MyShowVideoOnAdClosedEvent.AddListener(RequestAndLoadRewardedAd);
        MyRewardOnAdFailedToLoadEvent.AddListener(() => Retry(RequestAndLoadRewardedAd));
    }

    void Retry(Action request) => StartCoroutine(RetryAfter(request));

    System.Collections.IEnumerator RetryAfter(Action request)
    {
        yield return Wait.RealSeconds(Settings.RetrySeconds);
        request();
    }

    /// <summary>The rewarded video's reward: 50 gems through the profile, stored at once; an open gem shop closes.</summary>
    public void GetReward()
    {
        CreditReward(AnimationManager.VideoReward);
        var shop = Ui.CanvasChild("GemsShop");
        if (shop != null && shop.ActiveSelf) shop.GetComponent<AnimationManager>()?.CloseMenu();
    }

    /// <summary>Adds gems through the profile, or straight to the store where no profile lives (the title).</summary>
    public static void CreditReward(int gems)
    {
        if (InitScript.Instance.InThisRun()) InitScript.Instance!.AddGems(gems);
        else
        {
            InitScript.Gems = Store.GetInt(ProfileKeys.Gems) + gems;
            Store.SetInt(ProfileKeys.Gems, InitScript.Gems);
            Store.Save();
        }
    }

    // Declared for the scenes; nothing in the game calls them: nothing offers this ad kind, it is
    // kept loadable for a later offer.
    public void RequestAndLoadRewardedInterstitialAd()
    {
        var ad = new RewardedInterstitialAd(Settings.RewardedInterstitialUnit);
        ad.Loaded += () => GameThread.Enqueue(() => rewardedInterstitialAd = ad);
        ad.Closed += () => GameThread.Enqueue(ClearRewardedInterstitial);
        ad.FailedToShow += _ => GameThread.Enqueue(ClearRewardedInterstitial);
        ad.LoadAd(CreateAdRequest());
    }

    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd is { IsLoaded: true }) rewardedInterstitialAd.Show();
    }

    void ClearRewardedInterstitial()
    {
        rewardedInterstitialAd?.Destroy();
        rewardedInterstitialAd = null;
    }
}
