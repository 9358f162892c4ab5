namespace Hexpop.Engine;

/// <summary>
/// The simulated mobile ad SDK of the game running on the calling thread (its
/// <see cref="Runtime.Ads"/>): initialisation, the global request configuration, and the screen state
/// of the ads it shows. Ads load after a short delay and raise their events on the SDK's own worker
/// thread, never on the game thread: the game hands each reaction to its own game's
/// <see cref="Runtime.MainThread"/>. Call it on the game's thread; an ad keeps the service it was made by.
/// </summary>
public static class AdSdk
{
    /// <summary>The device id of this machine, for test-device lists.</summary>
    public const string SimulatorDeviceId = "SIMULATOR";
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    /// <summary>A full-screen ad covers the canvas; its close button sits in the top right corner.</summary>
    public static readonly AdRect FullCanvas = new(0, 0, CanvasWidth, CanvasHeight);
    public static readonly AdRect CloseButton = new(CanvasWidth - 48 - 120, 48, 120, 120);

    /// <summary>The ad service of the game running on the calling thread.</summary>
    public static AdService Service => Runtime.OnThisThread.Ads;

    public static AdSdkSettings Settings { get => Service.Settings; set => Service.Settings = value; }

    /// <summary>Receives failures of event handlers. Standard error by default.</summary>
    public static Action<string> Report { get => Service.Report; set => Service.Report = value; }

    public static bool IsInitialized => Service.IsInitialized;

    /// <summary>Where the platform supports it, the app pauses while a full-screen ad is shown.</summary>
    public static bool PauseAppWhileAdShown { get => Service.PauseAppWhileAdShown; set => Service.PauseAppWhileAdShown = value; }

    /// <summary>True while a full-screen ad is shown and <see cref="PauseAppWhileAdShown"/> is set.</summary>
    public static bool IsAppPausedByAd => Service.IsAppPausedByAd;

    /// <inheritdoc cref="AdService.Initialize"/>
    public static void Initialize(Action<InitializationStatus>? onComplete) => Service.Initialize(onComplete);

    public static void SetRequestConfiguration(RequestConfiguration requestConfiguration) => Service.SetRequestConfiguration(requestConfiguration);

    public static RequestConfiguration RequestConfiguration => Service.RequestConfiguration;

    /// <inheritdoc cref="AdService.Reset"/>
    public static void Reset(AdSdkSettings? newSettings = null) => Service.Reset(newSettings);

    /// <inheritdoc cref="AdService.WaitIdle"/>
    public static bool WaitIdle(TimeSpan timeout) => Service.WaitIdle(timeout);

    /// <inheritdoc cref="AdService.Banner"/>
    public static AdOverlay? Banner => Service.Banner;

    /// <inheritdoc cref="AdService.FullScreen"/>
    public static AdOverlay? FullScreen => Service.FullScreen;

    /// <inheritdoc cref="AdService.Tick"/>
    public static void Tick(float unscaledSeconds) => Service.Tick(unscaledSeconds);

    /// <inheritdoc cref="AdService.ClickClose"/>
    public static bool ClickClose() => Service.ClickClose();

    /// <inheritdoc cref="AdService.CloseByBackKey"/>
    public static bool CloseByBackKey() => Service.CloseByBackKey();

    /// <inheritdoc cref="AdService.Click"/>
    public static bool Click(float x, float y) => Service.Click(x, y);
}
