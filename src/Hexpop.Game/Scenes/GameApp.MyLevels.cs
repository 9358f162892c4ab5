using System.Numerics;

namespace Hexpop.Game.Scenes;

// The map's "My levels": a button under the level grid, and the page it opens over the grid.
public static partial class GameApp
{
    static void MyLevels(SceneObject canvas, PlayerLevelPlay? ended)
    {
        // The button first: the page, once open, lies over it.
        var button = Ui.Button("MyLevelsButton", canvas, "button_orange", new Vector2(0, -720), new Vector2(380, 130), () => { }, "My levels", 54);
        var root = Ui.Block("MyLevels", canvas, new Vector2(0, -80), new Vector2(UICanvas.ReferenceWidth, 1760), UiColors.Dim, blocksPointer: true);
        var page = root.AddComponent<MyLevelsPage>();
        // The page closes as a dialog does: Back closes it, and the focus starts on its first level.
        var keys = root.AddComponent<DialogRoot>();
        keys.DefaultButtons = new[] { "Row1", "Close" };
        keys.BackButtons = new[] { "Close" };
        page.ShowAtStart = ended?.KeepsResult == true;
        Ui.Image("Board", root, "panel", new Vector2(0, 70), new Vector2(1000, 1400), blocksPointer: true);
        Ui.Image("Ribbon", root, "ribbon", new Vector2(0, 760), new Vector2(820, 170));
        Ui.Text("Title", root, "My levels", new Vector2(0, 772), new Vector2(700, 110), 68, UiColors.Title, UiColors.TitleOutline);
        page.Rows = new SceneObject[MyLevelsPage.RowsPerPage];
        for (int i = 0; i < page.Rows.Length; i++)
        {
            int row = i;
            page.Rows[i] = EditorScene.LevelRow(root, "Row" + (i + 1), new Vector2(0, 570 - i * 122), () => page.Play(row));
        }
        page.Message = Dialogs.Body(root, "Message", "", new Vector2(0, 100), 820, 40);
        page.Back = Ui.Button("Back", root, "button_back", new Vector2(-330, -640), new Vector2(150, 150), page.PreviousPage);
        page.Next = Ui.Button("Next", root, "button_next", new Vector2(330, -640), new Vector2(150, 150), page.NextPage);
        Ui.Button("Close", root, "button_blue", new Vector2(0, -640), new Vector2(380, 130), page.Close, "The levels", 52);
        button.GetComponent<UIButton>()!.AddListener(page.Show);
    }
}
