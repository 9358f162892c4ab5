namespace Hexpop.Engine;

/// <summary>
/// The root of a user interface. A screen canvas lays out its elements in reference units
/// (1080 × 1920, origin at the centre, y up) scaled to the screen; a world canvas places them in
/// world units (score pop-ups over the board).
/// </summary>
public sealed class UICanvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public bool WorldSpace { get; set; }
    /// <summary>Canvases draw by this order (higher on top), then by creation.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per reference unit.</summary>
    public float Scale => Owner.Runtime.Screen.Height / ReferenceHeight;

    protected internal override void Awake() => Owner.Runtime.UI.Register(this);
    protected internal override void OnDestroy() => Owner.Runtime.UI.Unregister(this);
}
