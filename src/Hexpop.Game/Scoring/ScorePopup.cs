using System.Numerics;

namespace Hexpop.Game.Scoring;

/// <summary>
/// A floating score number. Points earned where one is still fresh (balls pouring into one pot,
/// a spider struck again and again) join it and it shows their sum, so a cascade of points reads
/// as a few rising numbers instead of an unreadable stack of them.
/// </summary>
public sealed class ScorePopup : Component
{
    /// <summary>Points this near a pop-up's starting point, and this soon after it started, join it (world units, seconds).</summary>
    public const float JoinDistance = 0.5f, JoinSeconds = 0.6f;

    Vector3 origin;
    float bornAt;
    int total;
    UIText? text;
    TextLabel? label;

    public int Total => total;

    /// <summary>Starts the pop-up at <paramref name="position"/> showing <paramref name="value"/>.</summary>
    public void Begin(int value, Vector3 position)
    {
        origin = position;
        bornAt = Time.GameTime;
        text = Owner.GetComponentInChildren<UIText>();
        label = text == null ? Owner.GetComponentInChildren<TextLabel>() : null;
        total = 0;
        Add(value);
    }

    /// <summary>True when points earned at <paramref name="position"/> now would join this pop-up.</summary>
    public bool Takes(Vector3 position) =>
        Owner.Alive() && Time.GameTime - bornAt < JoinSeconds && Vector3.DistanceSquared(position, origin) < JoinDistance * JoinDistance;

    public void Add(int value)
    {
        total += value;
        var shown = total.ToString();
        if (text != null) text.Text = shown;
        else if (label != null) label.Text = shown;
    }
}
