namespace Hexpop.Engine;

/// <summary>
/// An ad that covers the screen when shown: load it, show it once it has loaded, and it is used up
/// (load again, or make a new one, for the next showing). One full-screen ad shows at a time.
/// Every event is raised on an SDK worker thread, never the game thread: hand the game's reaction to
/// the queue of the game it belongs to (<see cref="Runtime.MainThread"/>).
/// </summary>
public abstract class FullScreenAd
{
    // The service of the game that made the ad: its events come from that service's threads.
    private readonly AdService sdk = AdSdk.Service;
    private readonly int epoch;
    private bool loaded;
    private bool destroyed;
    private bool isTest;
    private int loadTicket;

    private protected FullScreenAd(string adUnitId)
    {
        AdUnitId = adUnitId ?? throw new ArgumentNullException(nameof(adUnitId));
        epoch = sdk.Epoch;
    }

    /// <summary>The service that made the ad (read on its worker threads too).</summary>
    private protected AdService Sdk => sdk;

    public string AdUnitId { get; }

    /// <summary>An ad has arrived and can be shown.</summary>
    public event Action? Loaded;
    /// <summary>The load failed; the ad cannot be shown.</summary>
    public event Action<AdError>? FailedToLoad;
    /// <summary>The ad is on screen.</summary>
    public event Action? Opened;
    /// <summary>Show was called while the ad could not show (not loaded, or another ad on screen).</summary>
    public event Action<AdError>? FailedToShow;
    /// <summary>The player closed the ad.</summary>
    public event Action? Closed;

    public bool IsLoaded
    {
        get { lock (sdk.Gate) return loaded && !Gone; }
    }

    public bool IsDestroyed
    {
        get { lock (sdk.Gate) return Gone; }
    }

    private protected abstract AdOverlayKind Kind { get; }

    /// <summary>Seconds before the close button shows; the reward (if any) comes at the end.</summary>
    private protected virtual float CountdownSeconds => 0f;

    // An ad made before the SDK was reset is as good as destroyed.
    private bool Gone => destroyed || epoch != sdk.Epoch;

    /// <summary>Requests an ad; a new load replaces the one in flight. Ignored once destroyed.</summary>
    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        int ticket;
        lock (sdk.Gate)
        {
            if (Gone) return;
            ticket = ++loadTicket;
            isTest = sdk.IsTestRequest(request);
        }
        sdk.ScheduleLoad(() => CompleteLoad(ticket), error => FailLoad(ticket, error));
    }

    /// <summary>Shows the loaded ad (<see cref="Opened"/>), else raises <see cref="FailedToShow"/>. Ignored once destroyed.</summary>
    public void Show()
    {
        lock (sdk.Gate)
        {
            if (Gone) return;
            var error = !loaded ? new AdError(AdErrorCode.NotLoaded, "The ad has not loaded.")
                : !sdk.TryPresent(Present()) ? new AdError(AdErrorCode.AlreadyShowing, "Another ad is on screen.")
                : null;
            if (error is not null)
            {
                sdk.Raise(() => FailedToShow?.Invoke(error));
                return;
            }
            loaded = false;
            sdk.Raise(() => Opened?.Invoke());
            // With no countdown the reward (if any) is earned as soon as the ad opens.
            if (CountdownSeconds <= 0f) sdk.Raise(CountdownEnded);
        }
    }

    /// <summary>Frees the ad and takes it off the screen; no event follows.</summary>
    public void Destroy()
    {
        lock (sdk.Gate)
        {
            destroyed = true;
            sdk.Dismiss(this);
        }
    }

    /// <summary>Runs on the SDK thread when the countdown ends.</summary>
    private protected virtual void CountdownEnded()
    {
    }

    private AdPresentation Present() =>
        new(this, Kind, AdUnitId, isTest, CountdownSeconds, CountdownEnded, () => Closed?.Invoke());

    private void CompleteLoad(int ticket)
    {
        lock (sdk.Gate)
        {
            if (Gone || ticket != loadTicket) return;
            loaded = true;
        }
        Loaded?.Invoke();
    }

    private void FailLoad(int ticket, AdError error)
    {
        lock (sdk.Gate)
            if (Gone || ticket != loadTicket) return;
        FailedToLoad?.Invoke(error);
    }
}
