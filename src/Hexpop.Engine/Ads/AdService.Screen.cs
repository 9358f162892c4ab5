namespace Hexpop.Engine;

// The screen side of the SDK: what is shown, and the front end's clock and clicks.
public sealed partial class AdService
{
    /// <summary>The banner on top (the last made of those visible), if any.</summary>
    public AdOverlay? Banner
    {
        get { lock (Gate) return TopBanner()?.Snapshot(); }
    }

    /// <summary>The full-screen ad (interstitial, rewarded, a banner's page) being shown, if any.</summary>
    public AdOverlay? FullScreen
    {
        get { lock (Gate) return showing?.Snapshot(); }
    }

    /// <summary>
    /// Advances shown ads by real (unscaled) seconds; the front end calls it once a frame. A rewarded
    /// countdown that reaches 0 earns its reward and shows the close button.
    /// </summary>
    public void Tick(float unscaledSeconds)
    {
        if (!(unscaledSeconds > 0f)) return;
        lock (Gate)
        {
            foreach (var banner in banners) banner.Advance(unscaledSeconds);
            if (showing is { } shown && shown.Advance(unscaledSeconds) && shown.CountdownEnded is { } ended)
                Raise(ended);
        }
    }

    /// <summary>Presses the close button of the full-screen ad; false when none is shown or its button is not shown yet.</summary>
    public bool ClickClose()
    {
        lock (Gate)
        {
            if (showing is not { CanClose: true } shown) return false;
            showing = null;
            Raise(shown.Closed);
            return true;
        }
    }

    /// <summary>
    /// The back key under a full-screen ad: it closes the ad as its close button does, even before
    /// that button shows (a rewarded ad closed early has not paid its reward, and never will). False
    /// when no full-screen ad is shown.
    /// </summary>
    public bool CloseByBackKey()
    {
        lock (Gate)
        {
            if (showing is not { } shown) return false;
            showing = null;
            Raise(shown.Closed);
            return true;
        }
    }

    /// <summary>
    /// A click at a canvas point. A full-screen ad takes every click (its close button closes it); a
    /// click on a banner opens the banner's page. Returns whether an ad took the click.
    /// </summary>
    public bool Click(float x, float y)
    {
        lock (Gate)
        {
            if (showing is not null)
            {
                if (AdSdk.CloseButton.Contains(x, y)) ClickClose();
                return true;
            }
            var banner = TopBanner();
            if (banner is null || !banner.Bounds.Contains(x, y)) return false;
            banner.OpenPage();
            return true;
        }
    }

    internal bool TryPresent(AdPresentation presentation)
    {
        lock (Gate)
        {
            if (showing is not null) return false;
            showing = presentation;
            return true;
        }
    }

    /// <summary>Removes what <paramref name="owner"/> shows, without a closed event (the ad was destroyed).</summary>
    internal void Dismiss(object owner)
    {
        lock (Gate)
        {
            if (showing?.Owner == owner) showing = null;
            if (owner is BannerView banner) banners.Remove(banner);
        }
    }

    internal void Register(BannerView banner)
    {
        lock (Gate) banners.Add(banner);
    }

    private BannerView? TopBanner()
    {
        for (var i = banners.Count - 1; i >= 0; i--)
            if (banners[i].IsVisible) return banners[i];
        return null;
    }
}
