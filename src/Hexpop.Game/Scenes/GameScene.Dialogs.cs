/*
 * Builds the windows a level can open over the board, as children of the interface canvas.
 * AddInterface calls AddLevelDialogs once the HUD and notices exist, and each builder there gets a
 * root, a panel and usually a menu handler from Dialogs.Frame, then fills the panel and wires its
 * buttons. The builders only lay out and connect; what a press does lives in AnimationManager,
 * BoostShop and ReplayWatch. Creation order matters, because later dialogs draw over earlier ones.
 */
using System.Numerics;

namespace Hexpop.Game.Scenes;

// The dialogs of the level screen.
public static partial class GameScene
{
    /// <summary>
    /// The four boost arrays run in parallel: one index describes one boost, so a new or moved
    /// entry must change in all of them. Index 1, for example, gives "Colour bomb", its blast
    /// description, 35 and "icon_color_ball".
    /// </summary>
    public static readonly string[] BoostTitles = { "Five more moves", "Colour bomb", "Fire ball" };
    public static readonly string[] BoostDescriptions =
    {
        "Adds five moves to the level.",
        "Your next shot blasts every ball around the place it lands.",
        "Your next shot burns straight through up to nine balls.",
    };
    public static readonly int[] BoostPrices = { 25, 35, 45 };
    static readonly string[] BoostIcons = { "icon_five_moves", "icon_color_ball", "icon_fire_ball" };

    static void AddLevelDialogs(SceneObject canvas)
    {
        PreGameOver(canvas);
        GameOver(canvas);
        Complete(canvas);
        Pause(canvas);
        BoostShopDialog(canvas);
        Dialogs.LiveShop(canvas);
        // After every dialog that asks for gems, so that it opens on top of them.
        Dialogs.GemsShop(canvas);
        Dialogs.Settings(canvas, withQuit: false);
    }

    static void PreGameOver(SceneObject canvas)
    {
        var (root, panel, am) = Dialogs.Frame(canvas, "MenuPreGameOver", new Vector2(900, 980), "Out of moves");
        // Both ways out cost (gems, or the level and its life): no key picks one for the player, and
        // Back is "not now", which leaves the choice open.
        var keys = root.GetComponent<DialogRoot>()!;
        keys.DefaultButtons = Array.Empty<string>();
        keys.BackUnfocuses = true;
        Ui.Image("Moves", panel, "icon_twenty_moves", new Vector2(0, 220), new Vector2(220, 220));
        // The sentence here and the button's caption both take their number from ContinueMoves, so
        // they cannot disagree; the picture above is chosen by a fixed name and does not follow
        // it.
        Dialogs.Body(panel, "Text", Texts.Count("Get {0} more moves and keep going!", AnimationManager.ContinueMoves), new Vector2(0, 20), 760);
        var play = Ui.Button("Play", panel, "button_green", new Vector2(0, -190), new Vector2(560, 170), am.Play, null);
        // What it buys on the left; the price on the right, its gem after the number, never over it.
        // One line beside the price, a longer language's words drawn a little smaller.
        Ui.Text("Caption", play, Texts.Count("+{0} moves", AnimationManager.ContinueMoves), new Vector2(-75, 6), new Vector2(330, 100), 60).ShrinkToFit = true;
        // Positions are centres, so the price box spans 80 to 190 and the gem 192 to 268, inside
        // the button's edge at 280. Right alignment makes a longer price grow leftwards, away from
        // the gem.
        Ui.Text("Price", play, AnimationManager.ContinuePrice.ToString(), new Vector2(135, 6), new Vector2(110, 100), 60, align: TextAlign.Right);
        Ui.Image("Gem", play, "gem", new Vector2(230, 6), new Vector2(76, 76));
        Ui.Button("GiveUp", panel, "button_red", new Vector2(0, -370), new Vector2(420, 130), am.CloseMenu, "Give up", 54);
    }

    static void GameOver(SceneObject canvas)
    {
        var (root, panel, am) = Dialogs.Frame(canvas, "MenuGameOver", new Vector2(900, 1000), "Level failed");
        Ui.Image("Picture", panel, "chicken", new Vector2(0, 195), new Vector2(240, 240));
        Dialogs.Body(panel, "Text", "So close! Try this level again.", new Vector2(0, 20), 760);
        // Retry (shown while a life is left) spends one: the focus starts on the way back instead.
        Ui.Button("Retry", panel, "button_green", new Vector2(0, -150), new Vector2(520, 150), am.Retry, "Retry", 60);
        // The label is chosen once, while the scene is built, so SceneAfterLevel must already be
        // set by then.
        var back = PlayerLevelPlay.SceneAfterLevel == GameApp.Editor ? "Back to editor" : "Back to map";
        // The handler is the one behind "Play" in MenuPreGameOver, where it continues the level
        // for gems, so a change to it reaches both dialogs.
        Ui.Button("Play", panel, "button_blue", new Vector2(0, -310), new Vector2(520, 140), am.Play, back, 56);
        root.GetComponent<DialogRoot>()!.DefaultButtons = new[] { "Image/Play" };
        // At -432 the 84-high button's top is -390, ten units below the bottom of "Play" at -380.
        WatchAgain(panel, -432);
    }

    static void Complete(SceneObject canvas)
    {
        var (root, panel, am) = Dialogs.Frame(canvas, "MenuComplete", new Vector2(900, 1020), "Level complete!");
        root.GetComponent<DialogRoot>()!.DefaultButtons = new[] { "Image/Next" };
        Dialogs.Stars(panel, 220, 190);
        Ui.Text("ScoreCaption", panel, "SCORE", new Vector2(0, 20), new Vector2(400, 60), 48, UiColors.Body, Color.Clear);
        Ui.Text("Scores", panel, "0", new Vector2(0, -60), new Vector2(600, 110), 96, UiColors.Title, UiColors.TitleOutline);
        // CloseMenu also serves "GiveUp" and "Resume", so changing how it closes affects three
        // dialogs.
        Ui.Button("Next", panel, "button_green", new Vector2(0, -290), new Vector2(520, 170), am.CloseMenu, "Continue", 64);
        WatchAgain(panel, -425);
    }

    /// <summary>"Watch again": the level just played, as it was recorded.</summary>
    static void WatchAgain(SceneObject panel, float y)
    {
        var watch = Ui.Button("WatchAgain", panel, "button_blue", new Vector2(0, y), new Vector2(380, 84), ReplayWatch.WatchAgain, "Watch again", 42);
        panel.AddComponent<WatchButton>().Again = true;
        panel.GetComponent<WatchButton>()!.Button = watch;
    }

    static void Pause(SceneObject canvas)
    {
        // OpenPause finds this dialog on the canvas by the name "MenuPause"; after a rename, its
        // null-conditional call would open nothing and raise no error.
        var (root, panel, am) = Dialogs.Frame(canvas, "MenuPause", new Vector2(880, 940), "Paused");
        root.GetComponent<DialogRoot>()!.DefaultButtons = new[] { "Image/Resume" };
        Dialogs.Switches(panel, am, 170);
        Ui.Button("Resume", panel, "button_green", new Vector2(0, -90), new Vector2(520, 150), am.CloseMenu, "Resume", 60);
        Ui.Button("Quit", panel, "button_red", new Vector2(0, -270), new Vector2(520, 150), am.Quit, "Quit level", 60);
    }

    static void BoostShopDialog(SceneObject canvas)
    {
        var (root, panel, _) = Dialogs.Frame(canvas, "BoostShop", new Vector2(900, 1000), "Boost");
        // The shop component comes first because the labels below are stored in it and the buy
        // button binds to this instance's BuyBoost.
        var shop = root.AddComponent<BoostShop>();
        // BoostIcons holds only names; the sprites are loaded here, when the dialog is built.
        shop.icons = BoostIcons.Select(Assets.Sprite).ToArray();
        shop.titles = BoostTitles;
        shop.descriptions = BoostDescriptions;
        shop.prices = BoostPrices;
        shop.icon = Ui.Image("Icon", panel, "icon_five_moves", new Vector2(0, 220), new Vector2(230, 230)).GetComponent<UIImage>();
        shop.title = Ui.Text("Name", panel, "", new Vector2(0, 50), new Vector2(760, 90), 64, UiColors.Body, Color.Clear);
        shop.description = Dialogs.Body(panel, "Description", "", new Vector2(0, -60), 760, 44);
        var buy = Ui.Button("Buy", panel, "button_green", new Vector2(0, -300), new Vector2(520, 170), shop.BuyBoost);
        shop.price = Ui.Text("Price", buy, "", new Vector2(-30, 6), new Vector2(200, 100), 72);
        Ui.Image("Gem", buy, "gem", new Vector2(90, 6), new Vector2(90, 90));
    }
}
