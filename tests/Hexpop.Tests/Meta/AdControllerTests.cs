using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The ad controller over the simulated SDK with instant loads; SDK events arrive on its worker threads.</summary>
public sealed class AdControllerTests : MetaTestBase
{
    public AdControllerTests()
    {
        AdSdk.Reset(AdSdkSettings.Instant());
        AdController.SwitchedOff = false;
    }

    static AdController Ads => AdController.Instance!;

    /// <summary>Lets the SDK's threads finish and the game thread take what they handed over.</summary>
    void Settle()
    {
        for (int i = 0; i < 10; i++)
        {
            // A generous wait: it only ends a test whose events never come, however busy the machine.
            Assert.True(AdSdk.WaitIdle(TimeSpan.FromMinutes(2)));
            Host.Step();
        }
    }

    bool InterstitialShown => AdSdk.FullScreen?.Kind == AdOverlayKind.Interstitial;

    bool[] FourChecks()
    {
        var shown = new bool[4];
        for (int i = 0; i < 4; i++)
        {
            AnimationManager.adboth();
            shown[i] = InterstitialShown;
            AdSdk.ClickClose();
            Settle();
        }
        return shown;
    }

    [Fact]
    public void Interstitial_shows_on_the_first_and_third_of_four_checks()
    {
        Load(GameApp.Menu);
        Settle();
        Assert.Equal(new[] { true, false, true, false }, FourChecks());
    }

    [Fact]
    public void A_check_before_the_interstitial_loaded_is_lost()
    {
        // The SDK's event thread is held through the first frame, so the interstitial has not loaded
        // however fast or slow the threads run.
        using var held = new ManualResetEventSlim();
        AdSdk.Service.Raise(() => held.Wait());
        Load(GameApp.Menu);
        AnimationManager.adboth();
        Assert.False(InterstitialShown);
        held.Set();
        Settle();
        Assert.Equal(new[] { false, true, false, true }, FourChecks());
    }

    /// <summary>The reward is earned on an SDK thread and credited on the game thread, stored, and the gem shop closes.</summary>
    [Fact]
    public void Reward_from_another_thread_is_credited_on_the_game_thread()
    {
        Profile(gems: 50);
        Load(GameApp.Map);
        Settle();
        int gameThread = Environment.CurrentManagedThreadId, creditedOn = -1;
        Ads.OnUserEarnedRewardEvent.AddListener(() => creditedOn = Environment.CurrentManagedThreadId);
        Host.Click("Canvas/TopBar/GemsBox/AddGems");
        Host.Click("Canvas/GemsShop/Image/Video");
        Assert.Equal(AdOverlayKind.Rewarded, AdSdk.FullScreen?.Kind);
        AdSdk.Tick(AdSdk.Settings.RewardedSeconds + 1);
        Assert.True(AdSdk.WaitIdle(TimeSpan.FromMinutes(2)));
        Assert.Equal(50, Store.GetInt("Gems"));
        Host.Step();
        Assert.Equal(gameThread, creditedOn);
        Assert.Equal(100, Store.GetInt("Gems"));
        Assert.False(Shown("Canvas/GemsShop"));
    }

    [Fact]
    public void Video_button_before_the_sdk_is_ready_does_nothing()
    {
        // Eleven days: the SDK is not ready while the test runs, however slowly it runs.
        AdSdk.Reset(new AdSdkSettings { InitSeconds = 1_000_000 });
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/GemsBox/AddGems");
        Host.Click("Canvas/GemsShop/Image/Video");
        Assert.Null(AdSdk.FullScreen);
        Assert.Null(Ads.rewardedAd);
    }

    [Fact]
    public void Banner_shows_at_the_top_while_the_loading_bar_fills()
    {
        Load(GameApp.Menu);
        Host.Click("Canvas/PlayMain/Image/Play");
        Settle();
        var banner = AdSdk.Banner;
        Assert.NotNull(banner);
        Assert.Equal(0, banner.Value.Bounds.Y);
        Assert.Equal(AdSize.MediumRectangle, Ads.bannerView!.Size);
        Seconds(5.2f);
        Assert.Null(AdSdk.Banner);
        Assert.Null(Ads.bannerView);
    }

    [Fact]
    public void No_ads_runs_without_the_controller()
    {
        Store.SetInt(ProfileKeys.NoAds, 1);
        Load(GameApp.Map);
        Assert.Null(Rt.Scene.FindPath("Add"));
        AnimationManager.adboth();
    }

    public override void Dispose()
    {
        AdSdk.Reset();
        base.Dispose();
    }
}
