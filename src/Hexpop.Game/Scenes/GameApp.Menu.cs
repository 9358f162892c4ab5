/*
 * Fills in the scene builder that Install registers as scene 0, so it runs on each load of the
 * title. Objects that outlive the scene come first, then the canvas, whose later children lie over
 * earlier ones. Play goes through the splash and the animation manager made here, while Create
 * loads the editor scene directly.
 */
using System.Numerics;

namespace Hexpop.Game.Scenes;

// The title scene "menu": the logo, the play button "PlayMain" and the objects that outlive it.
public static partial class GameApp
{
    static partial void BuildMenuScene()
    {
        // Start leaves this call out for the title, so it has to happen here; each object is made
        // only if missing, so coming back adds no second set.
        MakeSurvivors();
        // The returned level is dropped, whereas the map uses it to reopen the player's own
        // levels.
        PlayerLevelPlay.Finish();
        MakeMusic();
        var canvas = Ui.Canvas("Canvas");
        Ui.Image("Background", canvas, "bg_menu", Vector2.Zero, Dialogs.FullScreen);
        Ui.Image("Logo", canvas, "title_logo_back", new Vector2(0, 470), new Vector2(960, 460));
        Ui.Text("Title", canvas, "Hexpop", new Vector2(0, 490), new Vector2(860, 220), 170, UiColors.Title, UiColors.TitleOutline);
        Ui.Text("Tagline", canvas, "Pop the bubbles, free the friends!", new Vector2(0, 250), new Vector2(940, 80), 48);
        Ui.Image("Animal", canvas, "animal", new Vector2(-250, -60), new Vector2(300, 300));
        Ui.Image("Chicken", canvas, "chicken", new Vector2(250, -40), new Vector2(280, 280));

        var splash = canvas.AddComponent<MySplash>();
        var playMain = Ui.Element("PlayMain", canvas, new Vector2(0, -460), new Vector2(700, 300));
        var controller = playMain.AddComponent<AnimationManager>();
        var opening = playMain.AddComponent<SpriteAnimation>();
        opening.RealTime = true;
        opening.Add(DialogOpening.Clip());
        var group = Ui.Element("Image", playMain, Vector2.Zero, new Vector2(700, 300));
        var play = Ui.Button("Play", group, "button_green", Vector2.Zero, new Vector2(560, 210), () =>
        {
            splash.PlayClick();
            controller.Play();
        }, "PLAY", 96);

        // Players make their own levels in the editor.
        Ui.Button("Create", canvas, "button_orange", new Vector2(0, -700), new Vector2(420, 140), () =>
        {
            SoundBase.Play(SoundBase.Instance?.click);
            App.LoadScene(Editor);
        }, "Create", 64);

        // The keys' focus starts on Play; Down reaches Create.
        canvas.AddComponent<FocusScreen>().Default = () => play.GetComponent<UIButton>();

        // Made after both buttons so that it covers them and, while active, keeps presses from
        // reaching them.
        var loading = Ui.Block("LoadingScreen", canvas, Vector2.Zero, Dialogs.FullScreen, UiColors.Dim, blocksPointer: true);
        Ui.Text("Text", loading, "Loading...", Vector2.Zero, new Vector2(700, 120), 72);
        splash.LoadingScreen = loading;
    }
}
