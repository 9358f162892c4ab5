/*
 * Builds the level scene's two hint dialogs with their texts, pictures and buttons already wired.
 * AddHints makes the level hint first, because the mode hint keeps a reference to it, and then the
 * mode hint itself. Both frames are asked for without a close button; each panel gets a button of
 * its own instead and names it in a HintPanel, through which HintPanel.CloseOpenPanels can press
 * it.
 */
using System.Numerics;

namespace Hexpop.Game.Scenes;

// The two hint panels before play: the mode hint "PreTutorial" and, beside it, the level hint
// "TutorialPanel" that its close button opens once play has begun.
public static partial class GameScene
{
    /// <summary>
    /// Entry i belongs with HintPictures[i]: index 3, the swap tip, goes with "swap_button". Both
    /// arrays hold 13 entries, so a tip must be added, moved or removed in both at the same index.
    /// </summary>
    public static readonly string[] HintCaptions =
    {
        "Drag to aim, release to shoot. Three of a colour pop!",
        "Balls that lose their hold fall into the pots for bonus points.",
        "Bounce your shots off the walls to reach tricky spots.",
        "Tap the swap button to change the ball in the launcher.",
        "Pop in a row to build a combo: the pots pay double!",
        "Running low? The five-moves boost adds five shots.",
        "The colour bomb blasts every ball around where it lands.",
        "The fire ball burns straight through up to nine balls.",
        "Free the chicken trapped in the turning wheel!",
        "Spiders crawl in with your combos. Hit them for points!",
        "Light balls set off the balls around them.",
        "Black holes swallow the balls that fly into them.",
        "Rainbow balls match any colour.",
    };

    /// <summary>What each caption speaks of, in the same order.</summary>
    static readonly string[] HintPictures =
    {
        "ball_red", "tip_pots", "tip_bounce", "swap_button", "tip_combo", "icon_five_moves", "icon_color_ball",
        "icon_fire_ball", "chicken", "tip_spider", "ball_light", "ball_black_hole", "ball_rainbow",
    };

    static void AddHints(SceneObject canvas)
    {
        var tutorial = TutorialPanel(canvas);
        var (root, panel, _) = Dialogs.Frame(canvas, "PreTutorial", new Vector2(900, 1000), "Your goal", closeButton: false);
        var hint = root.AddComponent<PreTutorial>();
        hint.pictures = new[] { Assets.Sprite("hint_vertical"), Assets.Sprite("hint_rounded"), Assets.Sprite("hint_animals") };
        // The box has the pictures' own shape (600 x 360), so their balls stay round.
        hint.picture = Ui.Image("Picture", panel, "hint_vertical", new Vector2(0, 150), new Vector2(600, 360)).GetComponent<UIImage>();
        hint.TutorialPanel = tutorial;
        var goal = Dialogs.Body(panel, "TargetDescription", "", new Vector2(0, -70), 760, 64);
        goal.Owner.AddComponent<Counter>();
        var close = Ui.Button("Close", panel, "button_green", new Vector2(0, -300), new Vector2(480, 160), hint.Stop, "Let's go!", 64);
        // CloseOpenPanels clicks this button, so a skipped hint goes through the same hint.Stop as
        // one the player closes.
        root.AddComponent<HintPanel>().CloseButton = close.GetComponent<UIButton>();
    }

    static SceneObject TutorialPanel(SceneObject canvas)
    {
        var (root, panel, am) = Dialogs.Frame(canvas, "TutorialPanel", new Vector2(900, 940), "Tip", closeButton: false);
        var tutorial = root.AddComponent<Tutorial>();
        tutorial.labels = HintCaptions;
        // Loads the sprites in HintPictures' order, so a picture and its caption in labels share
        // one index.
        tutorial.pictures = HintPictures.Select(Assets.Sprite).ToArray();
        tutorial.picture = Ui.Image("Picture", panel, "ball_red", new Vector2(0, 170), new Vector2(240, 240)).GetComponent<UIImage>();
        tutorial.label = Dialogs.Body(panel, "Caption", "", new Vector2(0, -50), 780, 52);
        var close = Ui.Button("Close", panel, "button_green", new Vector2(0, -290), new Vector2(420, 150), () =>
        {
            am.PlayTutorial();
            // Switches the panel off without destroying it, so the reference that PreTutorial
            // holds still points to a live object.
            root.SetActive(false);
        }, "Got it", 60);
        root.AddComponent<HintPanel>().CloseButton = close.GetComponent<UIButton>();
        return root;
    }
}
