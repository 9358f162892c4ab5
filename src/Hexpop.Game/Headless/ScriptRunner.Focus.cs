using System.Text;

namespace Hexpop.Game.Headless;

// The steps of the keys' focus and of the ads: which button the keys would press, which full-screen
// ad is up, and the simulated ads switched on for a script that passes them.
public sealed partial class ScriptRunner
{
    /// <summary>The longest the simulated ad service may take to answer before a frame, in seconds of the real clock.</summary>
    static readonly TimeSpan AdAnswerWait = TimeSpan.FromMinutes(2);

    bool adsOn;

    /// <summary>The script switched the simulated ads on (the session puts the ad service back as it was).</summary>
    public bool AdsTurnedOn => adsOn;

    /// <summary>
    /// `ads on`: the simulated ads, answering at once, with the ad controller of a window run. Every
    /// frame from here on waits for the service's answers, so the interstitials show where the pacing says.
    /// </summary>
    string? Ads(bool on)
    {
        if (!on || adsOn) return null;
        adsOn = true;
        host.Runtime.MakeCurrent();
        AdController.SwitchedOff = false;
        AdSdk.Reset(AdSdkSettings.Instant());
        if (AdController.Instance == null) GameApp.MakeAdController();
        return null;
    }

    /// <summary>The full-screen ad on screen ("interstitial", "rewarded", ...), or "none".</summary>
    static string AdShown() => AdSdk.FullScreen?.Kind switch
    {
        null => "none",
        AdOverlayKind.Interstitial => "interstitial",
        AdOverlayKind.Rewarded => "rewarded",
        AdOverlayKind.RewardedInterstitial => "rewarded-interstitial",
        AdOverlayKind.BannerPage => "banner-page",
        _ => "other",
    };

    /// <summary>`expect-focus PATH`: the keys' focus is on the button at PATH (as `expect` finds it), or on none.</summary>
    static string? ExpectFocus(string argument)
    {
        var focused = MenuKeys.Instance.InThisRun() ? MenuKeys.Instance!.Focus.Focused : null;
        var found = focused == null ? "none" : PathOf(focused.Owner);
        if (argument == "none") return focused == null ? null : $"expected the focus on no button, found it on {found}";
        var wanted = Element(argument);
        if (wanted == null) return $"expected the focus on Canvas/{argument}, found no element there (the focus is on {found})";
        return wanted == focused?.Owner ? null : $"expected the focus on {PathOf(wanted)}, found it on {found}";
    }

    static string PathOf(SceneObject obj)
    {
        var path = new StringBuilder(obj.Name);
        for (var t = obj.Transform.Parent; t != null; t = t.Parent) path.Insert(0, t.Owner.Name + "/");
        return path.ToString();
    }
}
