namespace Hexpop.Game.Critters;

/// <summary>Hides its object again 3 s after each time it is shown (a short-lived effect).</summary>
public sealed class AutoDestroy : Component
{
    public const float ShownFor = 3f;

    protected override void OnEnable() => Invoke(Hide, ShownFor);

    // A hide still pending from an earlier showing would cut the next one short.
    protected override void OnDisable() => CancelInvoke();

    void Hide() => Owner.SetActive(false);
}
