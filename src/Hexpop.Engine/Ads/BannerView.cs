namespace Hexpop.Engine;

/// <summary>
/// A banner: a small ad that stays on screen over the game. It shows itself as soon as it has loaded
/// (unless hidden); a click on it opens its page full screen (<see cref="Opened"/>), and closing the
/// page returns to the game (<see cref="Closed"/>).
/// Every event is raised on an SDK worker thread, never the game thread: hand the game's reaction to
/// the queue of the game it belongs to (<see cref="Runtime.MainThread"/>).
/// </summary>
public sealed class BannerView
{
    // The service of the game that made the ad: its events come from that service's threads.
    private readonly AdService sdk = AdSdk.Service;
    private readonly int epoch;
    private bool loaded;
    private bool hidden;
    private bool destroyed;
    private bool isTest;
    private int loadTicket;
    private float secondsShown;

    public BannerView(string adUnitId, AdSize size, AdPosition position)
    {
        AdUnitId = adUnitId ?? throw new ArgumentNullException(nameof(adUnitId));
        epoch = sdk.Epoch;
        Size = size;
        Position = position;
        Bounds = Place(size, position);
        sdk.Register(this);
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>Where the banner is drawn, in canvas units: 2 units per dp, narrowed to fit the canvas, centred.</summary>
    public AdRect Bounds { get; }

    /// <summary>An ad has arrived.</summary>
    public event Action? Loaded;
    /// <summary>The load failed; nothing is shown.</summary>
    public event Action<AdError>? FailedToLoad;
    /// <summary>The player clicked the banner and its page opened.</summary>
    public event Action? Opened;
    /// <summary>The banner's page was closed.</summary>
    public event Action? Closed;

    public bool IsLoaded
    {
        get { lock (sdk.Gate) return loaded && !Gone; }
    }

    public bool IsVisible
    {
        get { lock (sdk.Gate) return loaded && !hidden && !Gone; }
    }

    public bool IsDestroyed
    {
        get { lock (sdk.Gate) return Gone; }
    }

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

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    /// <summary>Removes the banner (and its page) from the screen for good; no event follows.</summary>
    public void Destroy()
    {
        lock (sdk.Gate)
        {
            destroyed = true;
            sdk.Dismiss(this);
        }
    }

    internal void Advance(float seconds)
    {
        if (loaded && !hidden && !Gone) secondsShown += seconds;
    }

    internal AdOverlay Snapshot() =>
        new(AdOverlayKind.Banner, AdUnitId, isTest, Bounds, secondsShown, 0f, null);

    /// <summary>Opens the banner's page over the game (called under the SDK lock).</summary>
    internal void OpenPage()
    {
        var page = new AdPresentation(this, AdOverlayKind.BannerPage, AdUnitId, isTest, 0f, null,
            () => Closed?.Invoke());
        if (sdk.TryPresent(page)) sdk.Raise(() => Opened?.Invoke());
    }

    private void SetHidden(bool value)
    {
        lock (sdk.Gate) hidden = value;
    }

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

    private static AdRect Place(AdSize size, AdPosition position)
    {
        var scale = Math.Min(2f, AdSdk.CanvasWidth / Math.Max(1, size.Width));
        var width = size.Width * scale;
        var height = size.Height * scale;
        var y = position == AdPosition.Top ? 0f : AdSdk.CanvasHeight - height;
        return new AdRect((AdSdk.CanvasWidth - width) / 2f, y, width, height);
    }
}
