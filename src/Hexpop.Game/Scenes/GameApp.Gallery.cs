using System.Numerics;
using GameArt = Hexpop.Game.Art.GameArt;

namespace Hexpop.Game.Scenes;

/// <summary>
/// The art gallery ("hexpop --scene gallery"): every sprite of the game with its name on one screen,
/// laid out in the largest grid that fits, so the art can be reviewed at a glance. A click on a
/// picture shows it large; Left and Right step through them, a click closes it.
/// </summary>
public static partial class GameApp
{
    const float GalleryWidth = 1050f, GalleryTop = 840f, GalleryBottom = -950f;
    static readonly Color GalleryBackground = Color.FromHex("#34405a");
    static readonly Color TileColor = Color.White.WithAlpha(0.07f);
    static readonly Color CaptionColor = Color.FromHex("#e9eef7");

    static partial void BuildGalleryScene()
    {
        var camera = new SceneObject("Main Camera");
        camera.Transform.Position = Layout.CameraPosition;
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = Layout.CameraHalfHeight;
        view.Background = GalleryBackground;

        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<UICanvas>();
        var names = GameArt.Names;
        var title = GalleryElement(canvas, "Title", new Vector2(0, 900), new Vector2(1040, 80));
        var text = title.AddComponent<UIText>();
        text.Text = $"Hexpop art: {names.Count} sprites (click one to enlarge)";
        text.FontSize = 38;
        text.Color = CaptionColor;

        var zoom = canvas.AddComponent<GalleryZoom>();
        var (columns, tile, picture, caption) = GalleryGrid(names.Count);
        for (int i = 0; i < names.Count; i++)
        {
            var center = new Vector2(-GalleryWidth / 2 + tile.X * (i % columns + 0.5f), GalleryTop - tile.Y * (i / columns + 0.5f));
            GalleryTile(canvas, names[i], center, tile, picture, caption, zoom, i);
        }
        zoom.Build(canvas, names);
    }

    /// <summary>The grid with the largest pictures that holds <paramref name="count"/> tiles: columns, tile size, picture size, caption size.</summary>
    static (int Columns, Vector2 Tile, float Picture, float Caption) GalleryGrid(int count)
    {
        float height = GalleryTop - GalleryBottom;
        (int, Vector2, float, float) best = (1, new Vector2(GalleryWidth, height), 0, 0);
        for (int columns = 1; columns <= Math.Max(1, count); columns++)
        {
            int rows = (count + columns - 1) / columns;
            var tile = new Vector2(GalleryWidth / columns, height / Math.Max(1, rows));
            float caption = Math.Clamp(tile.Y * 0.16f, 14f, 30f);
            float picture = Math.Min(tile.X - 10, tile.Y - caption - 14);
            if (picture > best.Item3) best = (columns, tile, picture, caption);
        }
        return best;
    }

    static void GalleryTile(SceneObject canvas, string name, Vector2 center, Vector2 tile, float picture, float caption, GalleryZoom zoom, int index)
    {
        var frame = GalleryElement(canvas, name, center, tile - new Vector2(6, 6));
        frame.AddComponent<UIImage>().Color = TileColor;
        frame.AddComponent<UIButton>().AddListener(() => zoom.Show(index));

        var image = GalleryElement(frame, "Picture", new Vector2(0, caption / 2 + 2), new Vector2(picture, picture)).AddComponent<UIImage>();
        image.Sprite = GameArt.Get(name);
        image.PreserveAspect = true;
        image.RaycastTarget = false;

        var label = GalleryElement(frame, "Name", new Vector2(0, -tile.Y / 2 + caption * 0.75f + 2), new Vector2(tile.X, caption)).AddComponent<UIText>();
        label.Text = name;
        // Names have no spaces to wrap at: long ones get a smaller size (a bold glyph is about 0.62 of its size wide).
        label.FontSize = Math.Min(caption * 0.8f, (tile.X - 10) / (0.62f * Math.Max(1, name.Length)));
        label.Color = CaptionColor;
    }

    internal static SceneObject GalleryElement(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var element = new SceneObject(name, parent);
        element.Transform.LocalPosition = new Vector3(center, 0);
        element.AddComponent<UIRect>().Size = size;
        return element;
    }
}
