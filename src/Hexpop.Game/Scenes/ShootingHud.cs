/*
 * Builds the level's HUD canvas from code and returns the objects that the level controller
 * drives. Build lays out the band, the two labels, the progress bar, the swap button and the
 * praise banner, with Element placing each object and Label adding the text style. Positions are
 * canvas units with the origin at the picture's centre; only the swap button is given in world
 * units and converted. The banner and the earned-star icons start switched off, and their
 * references leave through Handles.
 */
using System.Numerics;

namespace Hexpop.Game.Scenes;

/// <summary>
/// The small level HUD of the shooting game: moves and score, the progress bar with its star
/// marks and icons, the swap button "Change" and the praise banner "perfect".
/// </summary>
public static class ShootingHud
{
    public const string CanvasName = "CanvasHud";
    /// <summary>
    /// Centre and size: the bar runs from x = 40 - 210 = -170 to 250, and the star icons are placed
    /// from its right end.
    /// </summary>
    static readonly Vector2 BarPosition = new(40, 850), BarSize = new(420, 30);
    /// <summary>The height of the praise banner's centre on the canvas.</summary>
    public const float PerfectY = 440;

    /// <summary>What the level controller refers to.</summary>
    public readonly record struct Handles(SceneObject Perfect, SceneObject?[] Stars);

    public static Handles Build()
    {
        var canvas = new SceneObject(CanvasName);
        canvas.AddComponent(new UICanvas { SortOrder = 1 });
        // Reaches from 891 - 69 = 822 to 960, the canvas's top edge; 822 is about world y 5, where
        // the play field ends.
        var band = Element("Band", canvas, new Vector2(0, 891), new Vector2(1080, 138));
        band.AddComponent(new UIImage { Sprite = Assets.Sprite("hud_bar"), RaycastTarget = false });
        Label("Moves", canvas, new Vector2(-430, 880), 64).AddComponent<ShotHud>().Role = ShotHud.HudRole.Moves;
        Label("Score", canvas, new Vector2(40, 915), 40).AddComponent<ShotHud>().Role = ShotHud.HudRole.Score;
        var stars = ProgressBar(canvas);
        SwapButton(canvas);
        return new Handles(PerfectBanner(canvas), stars);
    }

    static SceneObject?[] ProgressBar(SceneObject canvas)
    {
        var back = Element("ProgressBack", canvas, BarPosition, BarSize);
        back.AddComponent(new UIImage { Sprite = Assets.Sprite("progress_bar_bg"), RaycastTarget = false });
        var bar = Element("ProgressBar", canvas, BarPosition, BarSize);
        bar.AddComponent(new UIImage { Sprite = Assets.Sprite("progress_bar_fill"), Fill = FillMethod.Horizontal, RaycastTarget = false });
        bar.AddComponent(new UISlider { Value = 1 });
        // The marks start together at the bar's right end, x = 420 / 2 = 210 from its centre, and
        // stand 5 units out above and below it. They are children of the bar and exist before
        // ProgressBarScript is added.
        foreach (var name in new[] { "Star1", "Star2", "Star3" })
        {
            var mark = Element(name, bar, new Vector2(BarSize.X / 2, 0), new Vector2(6, BarSize.Y + 10));
            mark.AddComponent(new UIImage { Color = Color.FromHex("#ffffffcc"), RaycastTarget = false });
        }
        bar.AddComponent<ProgressBarScript>();
        var icons = new SceneObject?[3];
        for (int i = 0; i < 3; i++)
        {
            // Slots follow the bar at x = 40 + 210 + 50 = 300, then 352 and 404: 48 wide with a
            // gap of 4.
            var slot = new Vector2(BarPosition.X + BarSize.X / 2 + 50 + i * 52, BarPosition.Y + 6);
            Element("StarEmpty" + (i + 1), canvas, slot, new Vector2(48, 48)).AddComponent(new UIImage { Sprite = Assets.Sprite("star_empty"), RaycastTarget = false });
            var icon = Element("StarIcon" + (i + 1), canvas, slot, new Vector2(48, 48));
            icon.AddComponent(new UIImage { Sprite = Assets.Sprite("star"), RaycastTarget = false });
            // The empty star in the same slot stays on, so it shows until this icon is switched
            // on.
            icon.SetActive(false);
            icons[i] = icon;
        }
        return icons;
    }

    static void SwapButton(SceneObject canvas)
    {
        // World size to canvas units by the same scale as WorldToCanvas: 0.85 × 1920 / 14 is about
        // 117, so button and position keep in step if the camera height changes.
        float size = Layout.SwapButtonSize * 1920f / (2 * Layout.CameraHalfHeight);
        var change = Element(ButtonX.SwapButtonName, canvas, Layout.WorldToCanvas(Layout.SwapButtonPosition), new Vector2(size, size));
        // Unlike the HUD's other images, this one leaves RaycastTarget at its default, since it
        // has to receive the press.
        change.AddComponent(new UIImage { Sprite = Assets.Sprite("swap_button") });
        change.AddComponent<UIButton>();
        change.AddComponent<ButtonX>();
    }

    static SceneObject PerfectBanner(SceneObject canvas)
    {
        // Above the "Level cleared!" notice (which spans -10..250), so that a last big pop's praise
        // and the notice never cover each other.
        var banner = Element("perfect", canvas, new Vector2(0, PerfectY), new Vector2(600, 200));
        // Has no sprite of its own yet; the picture is in the Perfect component's images.
        banner.AddComponent(new UIImage { RaycastTarget = false });
        banner.SetActive(false);
        banner.AddComponent(new Perfect { images = { Assets.Sprite("perfect") } });
        return banner;
    }

    /// <summary>
    /// The box is 300 wide and 1.3 times the font size high, so size 64 gives a height of 83.2.
    /// </summary>
    static SceneObject Label(string name, SceneObject parent, Vector2 at, float size)
    {
        var label = Element(name, parent, at, new Vector2(300, size * 1.3f));
        label.AddComponent(new UIText { FontSize = size, Color = Color.White, Outline = Color.FromHex("#1d3b66") });
        return label;
    }

    static SceneObject Element(string name, SceneObject parent, Vector2 at, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(at, 0);
        o.AddComponent(new UIRect { Size = size });
        return o;
    }
}
