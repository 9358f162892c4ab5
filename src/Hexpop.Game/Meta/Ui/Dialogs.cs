using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// The frame every dialog shares: a dimmed full-screen root (inactive until shown) that stops the
/// pointer, carrying the dialog's <see cref="AnimationManager"/> and its opening animation, and a
/// framed panel "Image" with a ribbon title and a close button.
/// </summary>
public static class Dialogs
{
    public static readonly Vector2 FullScreen = new(UICanvas.ReferenceWidth, UICanvas.ReferenceHeight);

    public static (SceneObject Root, SceneObject Panel, AnimationManager Controller) Frame(
        SceneObject canvas, string name, Vector2 panelSize, string title, bool closeButton = true)
    {
        var root = Ui.Block(name, canvas, Vector2.Zero, FullScreen, UiColors.Dim, blocksPointer: true);
        root.SetActive(false);
        root.AddComponent<DialogRoot>();
        var controller = root.AddComponent<AnimationManager>();
        var opening = root.AddComponent<SpriteAnimation>();
        opening.RealTime = true;
        opening.Add(DialogOpening.Clip());
        var panel = Ui.Image("Image", root, "panel", Vector2.Zero, panelSize, blocksPointer: true);
        var ribbon = Ui.Image("Ribbon", panel, "ribbon", new Vector2(0, panelSize.Y / 2 - 10), new Vector2(panelSize.X * 0.86f, 170));
        // One line on the ribbon, a long title (a language's longer word) drawn a little smaller.
        Ui.Text("Title", ribbon, title, new Vector2(0, 12), new Vector2(panelSize.X * 0.7f, 110), 72, UiColors.Title, UiColors.TitleOutline).ShrinkToFit = true;
        if (closeButton)
            Ui.Button("Close", panel, "button_close", new Vector2(panelSize.X / 2 - 40, panelSize.Y / 2 - 40), new Vector2(130, 130), controller.CloseMenu);
        return (root, panel, controller);
    }

    /// <summary>Body text of a panel, dark on the panel's paper, up to three lines (longer languages need the third).</summary>
    public static UIText Body(SceneObject panel, string name, string text, Vector2 position, float width, float fontSize = 52) =>
        Ui.Text(name, panel, text, position, new Vector2(width, fontSize * 3.6f), fontSize, UiColors.Body, Color.Clear);

    /// <summary>Three star places (empty stars) with the lit stars "Star1".."Star3" over them, hidden.</summary>
    public static void Stars(SceneObject panel, float y, float size)
    {
        for (int i = 1; i <= 3; i++)
        {
            // Columns are 1.15 sizes apart around the centre and the middle star is raised: with
            // size 100 the stars stand at x -115, 0 and 115, the second one 20 higher.
            float x = (i - 2) * size * 1.15f;
            float lift = i == 2 ? size * 0.2f : 0;
            Ui.Image("StarPlace" + i, panel, "star_empty", new Vector2(x, y + lift), new Vector2(size, size));
            Ui.Image("Star" + i, panel, "star", new Vector2(x, y + lift), new Vector2(size, size), active: false);
        }
    }

    public static SceneObject GemsShop(SceneObject canvas)
    {
        var (root, panel, am) = Frame(canvas, "GemsShop", new Vector2(940, 1220), "Gems");
        int[] packs = { 100, 300, 800, 2000 };
        for (int i = 0; i < packs.Length; i++)
        {
            var pos = new Vector2(i % 2 == 0 ? -210 : 210, 290 - (i / 2) * 390);
            var pack = Ui.Image("Pack" + (i + 1), panel, "panel_small", pos, new Vector2(380, 360), blocksPointer: true);
            var button = pack.AddComponent<UIButton>();
            button.AddListener(() => am.Buy(pack));
            pack.AddComponent<ButtonPress>();
            float gemSize = 120 + i * 20;
            Ui.Image("Gem", pack, i == 0 ? "gem" : "gem_pile", new Vector2(0, 70), new Vector2(gemSize, gemSize));
            Ui.Text("Count", pack, "x " + packs[i], new Vector2(0, -62), new Vector2(340, 80), 60, UiColors.Light, UiColors.TitleOutline);
            Ui.Text("Free", pack, "FREE", new Vector2(0, -122), new Vector2(200, 40), 32, UiColors.Gold, UiColors.DarkOutline);
        }
        var video = Ui.Button("Video", panel, "button_blue", new Vector2(0, -430), new Vector2(660, 150), am.WatchAdsForCoins);
        Ui.Image("Play", video, "icon_play", new Vector2(-250, 4), new Vector2(80, 80));
        // Between the play icon and the reward, on two lines where a language needs them.
        Ui.Text("Caption", video, "Watch a video", new Vector2(-30, 6), new Vector2(310, 110), 44);
        Ui.Text("Reward", video, "+" + AnimationManager.VideoReward, new Vector2(185, 6), new Vector2(120, 90), 52, UiColors.Gold);
        Ui.Image("Gem", video, "gem", new Vector2(265, 4), new Vector2(70, 70));
        return root;
    }

    public static SceneObject LiveShop(SceneObject canvas, int price = 30)
    {
        var (root, panel, am) = Frame(canvas, "LiveShop", new Vector2(900, 900), "Lives");
        var hearts = panel.AddComponent<LifeHearts>();
        hearts.Hearts = new UIImage[InitScript.CapOfLife];
        for (int i = 0; i < hearts.Hearts.Length; i++)
            hearts.Hearts[i] = Ui.Image("Heart" + i, panel, LifeHearts.Full, new Vector2((i - (hearts.Hearts.Length - 1) / 2f) * 130, 170), new Vector2(120, 120))
                .GetComponent<UIImage>()!;
        Body(panel, "Text", "Refill all your lives now!", new Vector2(0, 10), 760);
        SceneObject? buy = null;
        buy = Ui.Button("Refill", panel, "button_green", new Vector2(0, -230), new Vector2(520, 170), () => am.BuyLife(buy!));
        Ui.Text("Price", buy, price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-30, 6), new Vector2(200, 100), 72);
        Ui.Image("Gem", buy, "gem", new Vector2(90, 6), new Vector2(90, 90));
        return root;
    }

    public static SceneObject Settings(SceneObject canvas, bool withQuit)
    {
        // From the top: the switches, the two volume levels, the language (on the map's, outside a
        // level, since a new language builds the screen again), then the buttons, 160 apart.
        int buttons = withQuit ? 4 : 3;
        float languageRow = withQuit ? 130 : 0;
        float top = (820 + languageRow + buttons * 160) / 2f;
        var (root, panel, am) = Frame(canvas, "Settings", new Vector2(880, 2 * top), "Settings");
        root.GetComponent<DialogRoot>()!.DefaultButtons = new[] { "Image/Sound" };
        Switches(panel, am, top - 300, symbols: true);
        VolumeRow.Make(panel, am, music: false, top - 540);
        VolumeRow.Make(panel, am, music: true, top - 670);
        if (withQuit) LanguageRow.Make(panel, am, top - 800);
        float y = top - 830 - languageRow;
        // Made after the dialog, so it opens over it.
        var controls = ControlsPage.Make(canvas);
        Ui.Button("Controls", panel, "button_green", new Vector2(0, y), new Vector2(520, 140), () =>
        {
            am.PlaySoundButton();
            controls.SetActive(true);
        }, SettingsTexts.Controls, 56);
        Ui.Button("RateUs", panel, "button_orange", new Vector2(0, y - 160), new Vector2(520, 140), am.RateUs, "Rate us", 56);
        Ui.Button("MoreGames", panel, "button_blue", new Vector2(0, y - 320), new Vector2(520, 140), am.MoreGame, "More games", 56);
        if (withQuit) Ui.Button("Quit", panel, "button_red", new Vector2(0, y - 480), new Vector2(520, 140), am.Quit, "Title screen", 56);
        return root;
    }

    /// <summary>
    /// The sound and music switches "Sound" and "Music" with their "off" markers; with
    /// <paramref name="symbols"/> also "Symbols", the colour-blind symbols on the balls. Each is
    /// named beneath, since a blue ball alone does not say what it switches.
    /// </summary>
    public static void Switches(SceneObject panel, AnimationManager am, float y, bool symbols = false)
    {
        // Buttons are 200 wide: two stand at -150 and 150, three at -250, 0 and 250, where Music
        // takes the middle.
        float apart = symbols ? 250 : 150;
        Switch(panel, "Sound", "icon_sound", new Vector2(-apart, y), am.SoundOff);
        Switch(panel, "Music", "icon_music", new Vector2(symbols ? 0 : apart, y), am.MusicOff);
        if (!symbols) return;
        var off = Switch(panel, "Symbols", ColorBallScript.LookName(BallColor.blue) + ColourSymbols.Suffix, new Vector2(apart, y), marker =>
        {
            // The marker is set from the value read back after the change, and inverted, since it
            // shows that the symbols are off.
            ColourSymbols.Set(!ColourSymbols.On);
            marker.SetActive(!ColourSymbols.On);
        });
        // Switch leaves the marker hidden, so the current setting has to be applied once while
        // building.
        off.SetActive(!ColourSymbols.On);
    }

    static SceneObject Switch(SceneObject panel, string name, string icon, Vector2 position, Action<SceneObject> flip)
    {
        var button = Ui.Image(name, panel, "button_round", position, new Vector2(200, 200), blocksPointer: true);
        Ui.Image("Icon", button, icon, Vector2.Zero, new Vector2(120, 120));
        Ui.Text("Caption", button, name, new Vector2(0, -132), new Vector2(240, 56), 42, UiColors.Body, Color.Clear);
        var off = Ui.Image(name + "Off", button, "icon_off", Vector2.Zero, new Vector2(150, 150), active: false);
        button.AddComponent<UIButton>().AddListener(() => flip(off));
        button.AddComponent<ButtonPress>();
        return off;
    }
}
