using System.Numerics;
using GameArt = Hexpop.Game.Art.GameArt;

namespace Hexpop.Game.Scenes;

/// <summary>The gallery's enlarged view of one sprite: its picture, name and pixel size over a dark veil.</summary>
public sealed class GalleryZoom : Component
{
    IReadOnlyList<string> names = Array.Empty<string>();
    SceneObject? veil;
    UIImage? picture;
    UIText? caption;
    int shown;

    /// <summary>Makes the hidden view on the canvas (scene set-up).</summary>
    public void Build(SceneObject canvas, IReadOnlyList<string> spriteNames)
    {
        names = spriteNames;
        veil = GameApp.GalleryElement(canvas, "Zoom", Vector2.Zero, new Vector2(UICanvas.ReferenceWidth, UICanvas.ReferenceHeight));
        veil.AddComponent<UIImage>().Color = Color.Black.WithAlpha(0.86f);
        veil.AddComponent<UIButton>().AddListener(Hide);
        picture = GameApp.GalleryElement(veil, "Picture", new Vector2(0, 60), new Vector2(960, 1500)).AddComponent<UIImage>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        caption = GameApp.GalleryElement(veil, "Caption", new Vector2(0, -800), new Vector2(1000, 120)).AddComponent<UIText>();
        caption.FontSize = 44;
        veil.SetActive(false);
    }

    public void Show(int index)
    {
        if (veil == null || names.Count == 0) return;
        // Wraps at both ends, since % keeps the sign in C#: with 5 names, -1 gives (-1 + 5) % 5 =
        // 4, and 5 gives 0.
        shown = (index % names.Count + names.Count) % names.Count;
        var sprite = GameArt.Get(names[shown]);
        picture!.Sprite = sprite;
        caption!.Text = $"{names[shown]}   {sprite.Width} × {sprite.Height} px   ({shown + 1} of {names.Count})";
        veil.SetActive(true);
    }

    public void Hide() => veil?.SetActive(false);

    /// <summary>Back in the gallery: closes the enlarged picture if one is shown. False when none was (Back leaves the gallery).</summary>
    public static bool HideShown()
    {
        if (SceneObject.Find("Canvas")?.GetComponent<GalleryZoom>() is not { veil: { ActiveSelf: true } } zoom) return false;
        zoom.Hide();
        return true;
    }

    protected override void Update()
    {
        if (veil is not { ActiveSelf: true }) return;
        if (Input.GetKeyDown(Key.Right)) Show(shown + 1);
        if (Input.GetKeyDown(Key.Left)) Show(shown - 1);
    }
}
