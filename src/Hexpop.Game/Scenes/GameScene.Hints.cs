using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public static partial class GameScene
{
    /// <summary>The interface root "Canvas" with the pre-level panel; the dialogs of the menus join it.</summary>
    static void AddHintPanels()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent(new Canvas { SortOrder = 10 });
        canvas.AddComponent(new UIRect { Size = new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight) });
        AddPreTutorial(canvas);
    }

    /// <summary>
    /// The pre-level panel "PreTutorial", hidden until the board is in place. Its close button asks for
    /// <see cref="GameState.Tutorial"/>, which starts play from the panel, and hides the panel.
    /// </summary>
    static void AddPreTutorial(SceneObject canvas)
    {
        var panel = new SceneObject("PreTutorial", canvas);
        panel.AddComponent(new UIRect { Size = new Vector2(900, 1000) });
        panel.AddComponent(new UIImage { Sprite = Assets.Sprite("panel") });
        var caption = new SceneObject("Caption", panel);
        caption.Transform.LocalPosition = new Vector3(0, 200, 0);
        caption.AddComponent(new UIRect { Size = new Vector2(800, 300) });
        caption.AddComponent(new UIText { Text = "Pop the balls!", FontSize = 72 });
        var close = new SceneObject("Close", panel);
        close.Transform.LocalPosition = new Vector3(0, -330, 0);
        close.AddComponent(new UIRect { Size = new Vector2(420, 150) });
        close.AddComponent(new UIImage { Sprite = Assets.Sprite("button_green") });
        var button = close.AddComponent<UIButton>();
        button.AddListener(() =>
        {
            GamePlay.GameStatus = GameState.Tutorial;
            panel.SetActive(false);
        });
        panel.AddComponent(new HintPanel { closeButton = button });
        panel.SetActive(false);
    }
}
