using System.Numerics;

namespace Hexpop.Game.Effects;

/// <summary>
/// A floating score number. Points earned where one is still fresh (balls pouring into one pot,
/// a spider struck again and again) join it and it shows their sum, so a cascade of points reads
/// as a few rising numbers instead of an unreadable stack of them.
/// </summary>
public sealed class ScorePopup : Component
{
    /// <summary>Points this near a pop-up's starting point, and this soon after it started, join it (world units, seconds).</summary>
    public const float JoinDistance = 0.5f, JoinSeconds = 0.6f;

    const float PopupSeconds = 1f;

    /// <summary>
    /// Adds <paramref name="value"/> to the score and shows it floating at <paramref name="position"/>
    /// for a second; points earned where a pop-up is still fresh join that one (<c>mainscript.PopupScore</c>).
    /// </summary>
    public static void Award(mainscript level, int value, Vector3 position)
    {
        mainscript.score += value;
        if (level.ScorePopupTemplate == null) return;
        var canvas = SceneObject.Find("CanvasScore");
        if (FreshPopupAt(canvas, position) is { } fresh)
        {
            fresh.Add(value);
            return;
        }
        var popup = level.ScorePopupTemplate.Instantiate(position, 0);
        var shown = popup.GetComponent<ScorePopup>() ?? popup.AddComponent<ScorePopup>();
        shown.Begin(value, position);
        if (canvas != null) popup.Transform.SetParent(canvas.Transform, true);
        popup.Transform.LocalScale = Vector3.One;
        SceneObject.Destroy(popup, PopupSeconds);
    }

    static ScorePopup? FreshPopupAt(SceneObject? canvas, Vector3 position)
    {
        if (canvas == null) return null;
        var children = canvas.Transform.Children;
        // The newest first: it is the one a stream of points keeps joining.
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].Owner.GetComponent<ScorePopup>() is { } popup && popup.Takes(position)) return popup;
        return null;
    }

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

    /// <summary>The pop-up's number rises a little while it shows (a component of its text).</summary>
    public sealed class FloatUp : Component
    {
        public float Speed = 0.8f;

        protected override void Update() => Transform.Position += new Vector3(0, Speed * Time.FrameTime, 0);
    }
}
