namespace Hexpop.Engine;

/// <summary>
/// One game's simulated mobile ad SDK (<see cref="Runtime.Ads"/>; the game calls it through
/// <see cref="AdSdk"/>): initialisation, the global request configuration, and the screen state of
/// the ads it shows. Ads load after a short delay and raise their events on the SDK's own worker
/// thread, never on the game thread: the game hands each reaction to its own game's
/// <see cref="Runtime.MainThread"/>. Shown ads are plain state (<see cref="Banner"/>,
/// <see cref="FullScreen"/>) that the front end draws; it advances them with <see cref="Tick"/> and
/// passes clicks to <see cref="Click"/> or <see cref="ClickClose"/>. Every member is safe to call
/// from any thread.
/// </summary>
public sealed partial class AdService
{
    // One lock for all SDK state: loads complete on worker threads while the front end reads and ticks.
    internal readonly object Gate = new();
    private readonly List<BannerView> banners = new();
    private readonly List<Action<InitializationStatus>> initCallbacks = new();
    private AdSdkSettings settings = new();
    private RequestConfiguration configuration = new();
    private AdEventQueue events;
    private TaskCompletionSource? initialized;
    private AdPresentation? showing;
    private int epoch;

    public AdService()
    {
        events = new AdEventQueue(ReportSafely);
    }

    public AdSdkSettings Settings
    {
        get { lock (Gate) return settings; }
        set { lock (Gate) settings = value ?? throw new ArgumentNullException(nameof(value)); }
    }

    /// <summary>Receives failures of event handlers. Standard error by default.</summary>
    public Action<string> Report { get; set; } = message => Console.Error.WriteLine(message);

    public bool IsInitialized
    {
        get { lock (Gate) return initialized?.Task.IsCompleted == true; }
    }

    /// <summary>Where the platform supports it, the app pauses while a full-screen ad is shown.</summary>
    public bool PauseAppWhileAdShown { get; set; }

    /// <summary>True while a full-screen ad is shown and <see cref="PauseAppWhileAdShown"/> is set.</summary>
    public bool IsAppPausedByAd => PauseAppWhileAdShown && FullScreen is not null;

    /// <summary>
    /// Starts the SDK. <paramref name="onComplete"/> runs on an SDK worker thread once it is ready
    /// (after <see cref="AdSdkSettings.InitSeconds"/>). Loads requested earlier wait for it.
    /// </summary>
    public void Initialize(Action<InitializationStatus>? onComplete)
    {
        lock (Gate)
        {
            if (onComplete is not null)
            {
                if (initialized?.Task.IsCompleted == true) Raise(() => onComplete(new InitializationStatus(settings.AdsEnabled)));
                else initCallbacks.Add(onComplete);
            }
            if (initialized is not null) return;
            var ready = initialized = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            PostAfter(Task.CompletedTask, TimeSpan.FromSeconds(Math.Max(0f, settings.InitSeconds)), epoch, () => Complete(ready));
        }
    }

    // The completion callbacks run before any load finishes: loads wait for the task set here, and
    // their results are queued behind this action.
    private void Complete(TaskCompletionSource ready)
    {
        Action<InitializationStatus>[] callbacks;
        InitializationStatus status;
        lock (Gate)
        {
            ready.TrySetResult();
            callbacks = initCallbacks.ToArray();
            initCallbacks.Clear();
            status = new InitializationStatus(settings.AdsEnabled);
        }
        foreach (var callback in callbacks) callback(status);
    }

    public void SetRequestConfiguration(RequestConfiguration requestConfiguration)
    {
        ArgumentNullException.ThrowIfNull(requestConfiguration);
        lock (Gate) configuration = requestConfiguration.Copy();
    }

    public RequestConfiguration RequestConfiguration
    {
        get { lock (Gate) return configuration.Copy(); }
    }

    /// <summary>Forgets every ad, the initialisation and queued events, and takes new settings (tests, a new run).</summary>
    public void Reset(AdSdkSettings? newSettings = null)
    {
        lock (Gate)
        {
            epoch++;
            banners.Clear();
            initCallbacks.Clear();
            showing = null;
            initialized = null;
            configuration = new RequestConfiguration();
            settings = newSettings ?? new AdSdkSettings();
            events = new AdEventQueue(ReportSafely);
        }
    }

    /// <summary>
    /// Waits for every scheduled load and queued event to finish: tests and step scripts, which let
    /// the service answer before each frame so that a run does not depend on the machine's speed.
    /// </summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        AdEventQueue queue;
        lock (Gate) queue = events;
        return queue.WaitIdle(timeout);
    }

    internal int Epoch
    {
        get { lock (Gate) return epoch; }
    }

    /// <summary>Raises an event on the SDK thread, dropped if the SDK was reset meanwhile.</summary>
    internal void Raise(Action raise)
    {
        // Posted straight to the queue, so events keep the order of the calls that caused them.
        lock (Gate)
        {
            var forEpoch = epoch;
            events.Post(() =>
            {
                if (Epoch == forEpoch) raise();
            });
        }
    }

    /// <summary>
    /// Completes a load after the service's delay: <paramref name="loaded"/> or <paramref name="failed"/>
    /// runs on the SDK thread. Loads before <see cref="Initialize"/> and loads with ads off fail at once.
    /// </summary>
    internal void ScheduleLoad(Action loaded, Action<AdError> failed)
    {
        lock (Gate)
        {
            AdError? refusal = initialized is null
                ? new AdError(AdErrorCode.NotInitialized, "The ad SDK is not initialised; call Initialize first.")
                : !settings.AdsEnabled ? new AdError(AdErrorCode.AdsDisabled, "Ads are switched off.")
                : null;
            if (refusal is not null)
            {
                Raise(() => failed(refusal));
                return;
            }
            var noFill = settings.FailLoads;
            PostAfter(initialized!.Task, settings.NextLoadDelay(), epoch, () =>
            {
                if (noFill) failed(new AdError(AdErrorCode.NoFill, "No ad to show."));
                else loaded();
            });
        }
    }

    /// <summary>True when the request (or the global configuration) names this machine as a test device.</summary>
    internal bool IsTestRequest(AdRequest request)
    {
        lock (Gate)
            return request.TestDevices.Contains(AdSdk.SimulatorDeviceId) || configuration.TestDeviceIds.Contains(AdSdk.SimulatorDeviceId);
    }

    private void PostAfter(Task start, TimeSpan delay, int forEpoch, Action action) =>
        events.PostAfter(start, delay, () =>
        {
            if (Epoch == forEpoch) action();
        });

    private void ReportSafely(string message) => Report(message);
}
