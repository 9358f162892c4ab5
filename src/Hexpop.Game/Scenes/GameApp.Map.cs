using System.Numerics;

namespace Hexpop.Game.Scenes;

// The map scene "map": the paged level grid, lives with their refill timer, gems, the level-start
// dialog "MenuPlay" and the shops.
public static partial class GameApp
{
    public static readonly Vector2 LevelButtonSize = new(200, 200);

    static partial void BuildMapScene()
    {
        MakeSurvivors();
        // A level of the player's own that ended comes back to its page.
        var ended = PlayerLevelPlay.Finish();
        MakeMusic();
        var canvas = Ui.Canvas("Canvas");
        Ui.Image("Background", canvas, "bg_map", Vector2.Zero, Dialogs.FullScreen);
        MapDecorations.AddMapDecorations(canvas);
        var settings = MapTopBar(canvas);
        Ui.Image("Board", canvas, "panel", new Vector2(0, -10), new Vector2(1000, 1240));
        Ui.Image("BoardRibbon", canvas, "ribbon", new Vector2(0, 600), new Vector2(820, 170));
        Ui.Text("BoardTitle", canvas, "Choose a level", new Vector2(0, 612), new Vector2(700, 110), 68, UiColors.Title, UiColors.TitleOutline);
        var grid = MapGrid(canvas);
        MyLevels(canvas, ended);
        // The map's answer to a level press: the click, through the sound bank's player.
        new SceneObject("OnlevelClick").AddComponent<LevelClickSound>();
        MenuPlay(canvas);
        Dialogs.LiveShop(canvas);
        // After every dialog that asks for gems, so that it opens on top of them.
        Dialogs.GemsShop(canvas);
        settings.Invoke(Dialogs.Settings(canvas, withQuit: true));
        MapMessageBanner(canvas);
        MapFocus(canvas, grid);
        // Made last: it closes a level-start dialog left open and reads the profile.
        canvas.AddComponent<InitScript>();
    }

    /// <summary>Lives with the timer, gems, and the settings button (bound once the dialog exists).</summary>
    static Action<SceneObject> MapTopBar(SceneObject canvas)
    {
        var bar = Ui.Image("TopBar", canvas, "hud_bar", new Vector2(0, 880), new Vector2(1080, 160), blocksPointer: true);
        var am = bar.AddComponent<AnimationManager>();
        var lives = Ui.Image("LivesBox", bar, "panel_small", new Vector2(-300, 0), new Vector2(380, 120));
        Ui.Image("Heart", lives, "heart", new Vector2(-140, 0), new Vector2(110, 110));
        Ui.Text("Lifes", lives, "", new Vector2(-140, -2), new Vector2(100, 80), 52).Owner.AddComponent<Counter>();
        Ui.Text("LifeTimer", lives, "", new Vector2(30, 0), new Vector2(200, 80), 50).Owner.AddComponent<LIFESAddCounter>();
        Ui.Button("AddLives", lives, "button_round", new Vector2(150, 0), new Vector2(80, 80), am.BuyLifeShop, "+", 60);
        var gems = Ui.Image("GemsBox", bar, "panel_small", new Vector2(150, 0), new Vector2(340, 120));
        Ui.Image("Gem", gems, "gem", new Vector2(-120, 0), new Vector2(100, 100));
        Ui.Text("Gems", gems, "", new Vector2(20, 0), new Vector2(170, 80), 54).Owner.AddComponent<Counter>();
        Ui.Button("AddGems", gems, "button_round", new Vector2(130, 0), new Vector2(80, 80), am.BuyGems, "+", 60);
        var button = Ui.Button("SettingsButton", bar, "button_round", new Vector2(440, 0), new Vector2(120, 120), () => { });
        Ui.Image("Icon", button, "icon_settings", Vector2.Zero, new Vector2(76, 76));
        return dialog => button.GetComponent<UIButton>()!.AddListener(() => am.ShowSettings(dialog));
    }

    static SelectLevels MapGrid(SceneObject canvas)
    {
        var grid = Ui.Element("Levels", canvas, new Vector2(0, -20), new Vector2(960, 1000));
        var select = grid.AddComponent<SelectLevels>();
        select.levelTemplate = LevelButtonTemplate();
        select.startPosition = new Vector3(-345, 375, 0);
        select.offset = new Vector2(230, 250);
        // The page switches sit outside the grid container, which is cleared with every page.
        select.backButton = Ui.Button("Back", canvas, "button_back", new Vector2(-330, -720), new Vector2(170, 170), select.Back);
        select.nextButton = Ui.Button("Next", canvas, "button_next", new Vector2(330, -720), new Vector2(170, 170), select.Next);
        return select;
    }

    /// <summary>The map's buttons take the keys' focus, starting on the newest open level of the page; locked levels are passed over.</summary>
    static void MapFocus(SceneObject canvas, SelectLevels grid)
    {
        var screen = canvas.AddComponent<FocusScreen>();
        screen.Skips = button => button.GetComponent<Meta.Level>() is { } level && !Meta.Level.IsUnlocked(level.number);
        screen.Default = () =>
        {
            Meta.Level? newest = null;
            foreach (var child in grid.Transform.Children)
                if (child.Owner.GetComponent<Meta.Level>() is { } level && Meta.Level.IsUnlocked(level.number) && (newest == null || level.number > newest.number))
                    newest = level;
            return newest?.GetComponent<UIButton>();
        };
    }

    /// <summary>A level button: locked look and lock picture until it opens, its number, three hidden stars.</summary>
    static Template LevelButtonTemplate() => new("LevelButton", obj =>
    {
        obj.AddComponent<UIRect>().Size = LevelButtonSize;
        var image = obj.AddComponent<UIImage>();
        image.Sprite = Assets.Sprite("level_button_locked");
        var level = obj.AddComponent<Meta.Level>();
        obj.AddComponent<UIButton>().AddListener(() =>
        {
            LevelClickSound.Play();
            level.StartLevel();
        });
        obj.AddComponent<ButtonPress>();
        level.label = Ui.Text("Label", obj, "", new Vector2(0, 12), new Vector2(170, 120), 84, UiColors.Light, UiColors.TitleOutline);
        level.lockimage = Ui.Image("Lock", obj, "lock", new Vector2(0, 10), new Vector2(110, 110));
        for (int i = 1; i <= 3; i++)
        {
            float x = (i - 2) * 58, y = i == 2 ? -92 : -80;
            Ui.Image("Star" + i, obj, "star", new Vector2(x, y), new Vector2(62, 62), active: false);
        }
    });

    /// <summary>The level-start dialog: the level number, its target, best stars and score, Play.</summary>
    static void MenuPlay(SceneObject canvas)
    {
        var (root, panel, am) = Dialogs.Frame(canvas, "MenuPlay", new Vector2(900, 1060), "Level");
        // The level was chosen with a press already; Play, a second press, spends the life.
        root.GetComponent<DialogRoot>()!.DefaultButtons = new[] { "Image/Play" };
        Ui.Text("Level", panel, "", new Vector2(0, 330), new Vector2(300, 150), 130, UiColors.Title, UiColors.TitleOutline)
            .Owner.AddComponent<Counter>();
        Dialogs.Stars(panel, 150, 170);
        var target = Dialogs.Body(panel, "TargetDescription", "", new Vector2(0, -30), 760, 58);
        target.Owner.AddComponent<Counter>();
        var best = Ui.Image("BestScore", panel, "panel_small", new Vector2(-110, -170), new Vector2(520, 120));
        best.AddComponent<Offlineleadboard>();
        Ui.Text("Caption", best, "Best", new Vector2(-150, 0), new Vector2(180, 80), 46, UiColors.Gold);
        var slot = Ui.Element("Slot", best, new Vector2(70, 0), new Vector2(300, 100));
        slot.AddComponent<Slot>().id = "best";
        Ui.Text("Score", slot, "", Vector2.Zero, new Vector2(300, 90), 56);
        Ui.Button("Play", panel, "button_green", new Vector2(0, -360), new Vector2(560, 190), am.Play, "PLAY", 88);
        // The player's best run of the level, shown when one is kept.
        var watch = Ui.Button("Watch", panel, "button_blue", new Vector2(290, -170), new Vector2(240, 120), ReplayWatch.WatchBest, "Watch", 50);
        panel.AddComponent<WatchButton>().Button = watch;
    }

    static void MapMessageBanner(SceneObject canvas)
    {
        var holder = Ui.Element("Message", canvas, new Vector2(0, -860), new Vector2(1000, 120));
        holder.AddComponent<MapMessage>();
        var back = Ui.Image("Back", holder, "panel_small", Vector2.Zero, new Vector2(1000, 140), active: false);
        Ui.Text("Text", back, "", Vector2.Zero, new Vector2(940, 120), 36);
    }
}
