using System.Numerics;

namespace Hexpop.Game.Controls;

/// <summary>
/// Draws the keys' focus: a gold frame with dark edges around the focused button, on a canvas of
/// its own above every scene's interface (below the loading panel). It follows the button as it
/// moves or sinks under a press, and never stops the pointer. One for the whole run.
/// </summary>
public sealed class FocusRing : Component
{
    public const string CanvasName = "FocusCanvas";
    const int SortOrder = 90;
    /// <summary>Reference units between the button's edge and the frame's middle, and the frame's widths.</summary>
    const float Margin = 14, GoldWidth = 10, EdgeWidth = 18;

    SceneObject? ring;
    readonly SceneObject[] gold = new SceneObject[4], edges = new SceneObject[4];
    Vector2 shownAt, shownSize;

    /// <summary>The frame: "FocusCanvas/Ring", shown around the focused button.</summary>
    public SceneObject? Ring => ring;

    public static FocusRing Make()
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        var focus = canvas.AddComponent<FocusRing>();
        focus.ring = Ui.Element("Ring", canvas, Vector2.Zero, Vector2.One, active: false);
        // Every dark edge first, then the gold over them, so that the gold runs unbroken round the corners.
        for (int i = 0; i < 4; i++)
            focus.edges[i] = Ui.Block("Edge" + i, focus.ring, Vector2.Zero, Vector2.One, UiColors.DarkOutline, blocksPointer: false);
        for (int i = 0; i < 4; i++)
            focus.gold[i] = Ui.Block("Gold" + i, focus.ring, Vector2.Zero, Vector2.One, UiColors.Gold, blocksPointer: false);
        return focus;
    }

    protected override void Awake() => Owner.MarkSurvivesSceneLoad();

    /// <summary>Frames <paramref name="button"/>, or hides the frame (null).</summary>
    public void Show(UIButton? button)
    {
        if (ring == null) return;
        if (button == null || !button.Alive())
        {
            if (ring.ActiveSelf) ring.SetActive(false);
            return;
        }
        var canvas = GetComponent<UICanvas>()!;
        var rect = Owner.Runtime.UI.RectOf(button.Owner);
        var screen = Owner.Runtime.Screen;
        var at = new Vector2(rect.Center.X - screen.Width / 2f, screen.Height / 2f - rect.Center.Y) / canvas.Scale;
        var size = rect.Size / canvas.Scale + new Vector2(2 * Margin);
        if (!ring.ActiveSelf) ring.SetActive(true);
        if (at == shownAt && size == shownSize) return;
        shownAt = at;
        shownSize = size;
        ring.Transform.LocalPosition = new Vector3(at, 0);
        Lay(edges, size, EdgeWidth);
        Lay(gold, size, GoldWidth);
    }

    /// <summary>Lays four bars of <paramref name="width"/> along the sides of a rectangle of <paramref name="size"/> about the ring's centre.</summary>
    static void Lay(SceneObject[] bars, Vector2 size, float width)
    {
        var half = size / 2;
        Place(bars[0], new Vector2(0, half.Y), new Vector2(size.X + width, width));
        Place(bars[1], new Vector2(0, -half.Y), new Vector2(size.X + width, width));
        Place(bars[2], new Vector2(-half.X, 0), new Vector2(width, size.Y + width));
        Place(bars[3], new Vector2(half.X, 0), new Vector2(width, size.Y + width));
    }

    static void Place(SceneObject bar, Vector2 at, Vector2 size)
    {
        bar.Transform.LocalPosition = new Vector3(at, 0);
        bar.GetComponent<UIRect>()!.Size = size;
    }
}
