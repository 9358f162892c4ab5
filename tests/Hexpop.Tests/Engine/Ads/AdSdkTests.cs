/*
 * Drives the ad SDK through its static AdSdk entry point and checks what is on screen and which
 * events are raised. The constructor resets it to instant settings, and each test then adjusts
 * settings, initialises, loads and shows ads. Events come from another thread, so a test calls
 * AdEventLog.Settle before it reads the log or relies on a load having finished. Time for rewarded
 * ads moves only as the tests call Tick.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Ads;

public sealed class AdSdkTests : IDisposable
{
    // The service under test is this game's: its ads, events and screen are its own.
    private readonly Runtime game = new();
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty every time.
    /// </summary>
    private readonly AdEventLog log = new();

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the SDK is reset.
    /// </summary>
    public AdSdkTests()
    {
        AdSdk.Reset(AdSdkSettings.Instant());
    }

    public void Dispose()
    {
        // The reset comes first, while the game that owns the service is still alive.
        AdSdk.Reset();
        game.Dispose();
    }

    [Fact]
    public void Events_arrive_on_an_sdk_thread_and_initialisation_completes_first()
    {
        var banner = new BannerView("banner", AdSize.MediumRectangle, AdPosition.Top);
        banner.Loaded += log.Handler("loaded");
        AdSdk.Initialize(_ => log.Add("initialised"));
        banner.LoadAd(new AdRequest());
        AdEventLog.Settle();

        Assert.Equal(["initialised", "loaded"], log.Names);
        // The handlers record the thread they run on, so this shows that none ran on the test's
        // own thread.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, log.Threads);
    }

    [Fact]
    public void A_loaded_banner_shows_at_the_top_and_opens_its_page_when_clicked()
    {
        AdSdk.Initialize(null);
        var banner = new BannerView("banner", AdSize.MediumRectangle, AdPosition.Top);
        banner.Opened += log.Handler("opened");
        banner.Closed += log.Handler("closed");
        Assert.Null(AdSdk.Banner);
        banner.LoadAd(new AdRequest { TestDevices = { AdSdk.SimulatorDeviceId } });
        AdEventLog.Settle();

        var shown = Assert.NotNull(AdSdk.Banner);
        // The banner covers x from 240 to 840 and y from 0 to 500, which puts its middle at (540,
        // 250).
        Assert.Equal(new AdRect(240, 0, 600, 500), shown.Bounds);
        Assert.True(shown.IsTestAd);
        banner.Hide();
        Assert.Null(AdSdk.Banner);
        banner.Show();
        // At y 900 the point lies below the banner's 500, so the click is not taken and may go to
        // the game.
        Assert.False(AdSdk.Click(540, 900));

        Assert.True(AdSdk.Click(540, 250));
        Assert.Equal(AdOverlayKind.BannerPage, AdSdk.FullScreen?.Kind);
        Assert.True(AdSdk.ClickClose());
        AdEventLog.Settle();
        Assert.Equal(["opened", "closed"], log.Names);
    }

    [Fact]
    public void An_interstitial_shows_only_once_loaded_and_only_once()
    {
        AdSdk.Initialize(null);
        var ad = new InterstitialAd("interstitial");
        log.Watch(ad);

        // Showing before any load puts nothing on screen and reports NotLoaded, the first entry in
        // the expected log.
        ad.Show();
        AdEventLog.Settle();
        Assert.Null(AdSdk.FullScreen);

        ad.LoadAd(new AdRequest());
        AdEventLog.Settle();
        Assert.True(ad.IsLoaded);
        ad.Show();
        var shown = Assert.NotNull(AdSdk.FullScreen);
        Assert.Equal(AdOverlayKind.Interstitial, shown.Kind);
        Assert.Equal(AdSdk.CloseButton, shown.CloseButton);
        // Showing uses up the load, so the second Show fails with NotLoaded while the first ad is
        // still open.
        Assert.False(ad.IsLoaded);
        ad.Show();

        Assert.True(AdSdk.ClickClose());
        Assert.Null(AdSdk.FullScreen);
        // With nothing left on screen, closing reports false and adds no second "closed".
        Assert.False(AdSdk.ClickClose());
        AdEventLog.Settle();
        Assert.Equal(["failed to show: NotLoaded", "loaded", "opened", "failed to show: NotLoaded", "closed"], log.Names);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_ad_counts_down_then_rewards_then_can_be_closed(bool interstitial)
    {
        // Both durations are set because the theory runs the same steps on either kind of ad.
        AdSdk.Settings.RewardedSeconds = 10;
        AdSdk.Settings.RewardedInterstitialSeconds = 10;
        AdSdk.Settings.Reward = new AdReward("Gems", 50);
        AdSdk.Initialize(null);
        RewardingAd ad = interstitial ? new RewardedInterstitialAd("ri") : new RewardedAd("rewarded");
        log.Watch(ad);
        ad.LoadAd(new AdRequest());
        AdEventLog.Settle();
        ad.Show();

        // Four of the ten seconds pass, leaving 6 on the countdown and no close button yet.
        AdSdk.Tick(4f);
        var shown = Assert.NotNull(AdSdk.FullScreen);
        Assert.Equal(6f, shown.CountdownSecondsLeft);
        Assert.Null(shown.CloseButton);
        Assert.False(AdSdk.ClickClose());
        // The full-screen ad takes the click even where its close button will appear.
        Assert.True(AdSdk.Click(AdSdk.CloseButton.X + 1, AdSdk.CloseButton.Y + 1));
        Assert.NotNull(AdSdk.FullScreen);

        // The remaining 6 seconds bring the countdown to zero, and one more second runs past it.
        // The log still holds a single reward, so overshooting does not grant it again.
        AdSdk.Tick(6f);
        AdSdk.Tick(1f);
        Assert.Equal(AdSdk.CloseButton, AdSdk.FullScreen?.CloseButton);
        Assert.True(AdSdk.Click(AdSdk.CloseButton.X + 1, AdSdk.CloseButton.Y + 1));
        AdEventLog.Settle();

        Assert.Null(AdSdk.FullScreen);
        Assert.Equal(["loaded", "opened", "reward: 50 Gems", "closed"], log.Names);
    }

    /// <summary>
    /// In the last case loads are also set to fail, yet the code is NotInitialized: the missing
    /// initialisation is reported ahead of NoFill.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "NoFill")]
    [InlineData(true, true, false, "AdsDisabled")]
    [InlineData(false, false, true, "NotInitialized")]
    public void A_load_that_cannot_succeed_raises_failed_to_load(bool initialise, bool adsOff, bool failLoads, string code)
    {
        AdSdk.Settings.AdsEnabled = !adsOff;
        AdSdk.Settings.FailLoads = failLoads;
        if (initialise) AdSdk.Initialize(null);
        var ad = new RewardedAd("rewarded");
        log.Watch(ad);

        ad.LoadAd(new AdRequest());
        AdEventLog.Settle();

        Assert.Equal(["failed to load: " + code], log.Names);
        Assert.False(ad.IsLoaded);
    }

    [Fact]
    public void Destroying_an_ad_takes_it_off_the_screen_and_silences_its_load()
    {
        AdSdk.Initialize(null);
        var banner = new BannerView("banner", AdSize.MediumRectangle, AdPosition.Top);
        var interstitial = new InterstitialAd("interstitial");
        log.Watch(interstitial);
        banner.LoadAd(new AdRequest());
        interstitial.LoadAd(new AdRequest());
        AdEventLog.Settle();
        interstitial.Show();

        // Destroying a shown interstitial clears the screen without raising "closed", which is why
        // the final log ends at "opened".
        banner.Destroy();
        interstitial.Destroy();
        Assert.Null(AdSdk.Banner);
        Assert.Null(AdSdk.FullScreen);

        // A load still in flight when its ad is destroyed never reports. The SDK's event thread is held
        // until the ad is gone, so the load is in flight however slowly this thread runs.
        using var held = new ManualResetEventSlim();
        AdSdk.Service.Raise(() => held.Wait());
        var late = new InterstitialAd("late");
        late.Loaded += log.Handler("late loaded");
        late.LoadAd(new AdRequest());
        late.Destroy();
        // The event thread must be released before Settle, which would otherwise wait on the
        // blocked callback until its time ran out.
        held.Set();
        AdEventLog.Settle();

        Assert.Equal(["loaded", "opened"], log.Names);
        Assert.True(late.IsDestroyed);
    }
}
