namespace Hexpop.Engine;

/// <summary>A full-screen ad (or a banner's page) while it is on screen. Guarded by its service's <see cref="AdService.Gate"/>.</summary>
internal sealed class AdPresentation
{
    public AdPresentation(object owner, AdOverlayKind kind, string adUnitId, bool isTest, float countdown,
        Action? countdownEnded, Action closed)
    {
        Owner = owner;
        Kind = kind;
        AdUnitId = adUnitId;
        IsTest = isTest;
        CountdownLeft = Math.Max(0f, countdown);
        CountdownEnded = countdownEnded;
        Closed = closed;
    }

    public object Owner { get; }
    public AdOverlayKind Kind { get; }
    public string AdUnitId { get; }
    public bool IsTest { get; }
    public float SecondsShown { get; private set; }
    public float CountdownLeft { get; private set; }
    public Action? CountdownEnded { get; }
    public Action Closed { get; }
    public bool CanClose => CountdownLeft <= 0f;

    /// <summary>Advances the clocks; true when the countdown ended in this step.</summary>
    public bool Advance(float seconds)
    {
        SecondsShown += seconds;
        if (CountdownLeft <= 0f) return false;
        CountdownLeft = Math.Max(0f, CountdownLeft - seconds);
        return CountdownLeft <= 0f;
    }

    public AdOverlay Snapshot() =>
        new(Kind, AdUnitId, IsTest, AdSdk.FullCanvas, SecondsShown, CountdownLeft, CanClose ? AdSdk.CloseButton : null);
}
