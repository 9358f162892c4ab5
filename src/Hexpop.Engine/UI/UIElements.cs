namespace Hexpop.Engine;

/// <summary>
/// A rectangle of the user interface: its centre is the object's local position (reference units
/// relative to the parent element's centre, or world units on a world canvas), its size is <see cref="Size"/>.
/// </summary>
public sealed class UIRect : Component
{
    public System.Numerics.Vector2 Size { get; set; } = new(100, 100);
}

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A picture filling its rectangle, tinted, optionally only partly drawn (a progress bar or a timer ring).</summary>
public sealed class UIImage : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod Fill { get; set; }
    /// <summary>How much of the picture shows with a fill method, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>Whether the pointer stops at this picture (it counts as being over the interface).</summary>
    public bool RaycastTarget { get; set; } = true;
    public bool PreserveAspect { get; set; }
}

/// <summary>A text label centred (or aligned) in its rectangle; size in reference units.</summary>
public sealed class UIText : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 48f;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public TextAlign Align { get; set; } = TextAlign.Center;
    /// <summary>Drawn on one line, made smaller where it would be wider than its box (a name the player typed).</summary>
    public bool ShrinkToFit { get; set; }
}

/// <summary>A button: a press and release over its rectangle runs its click actions in order.</summary>
public sealed class UIButton : Component
{
    readonly List<Action> onClick = new();

    public bool Interactable { get; set; } = true;
    public IReadOnlyList<Action> OnClick => onClick;
    /// <summary>True while the pointer that went down on this button is still held.</summary>
    public bool Pressed { get; internal set; }

    public void AddListener(Action action) => onClick.Add(action);

    /// <summary>Runs the click actions as a press and release would.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        if (!Owner.Runtime.InFrame) Owner.Runtime.ClickedBetweenFrames?.Invoke(Owner.Runtime, Owner);
        foreach (var a in onClick.ToArray()) Owner.Runtime.Guard(this, a);
    }
}

/// <summary>A value between a minimum and a maximum, shown by the horizontal fill of the image on the same object.</summary>
public sealed class UISlider : Component
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    public float Value
    {
        get => value;
        set => this.value = Math.Clamp(value, MinValue, MaxValue);
    }

    public float Normalized => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
}
