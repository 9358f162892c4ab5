/*
 * Registers a name, a scale and a drawing delegate for the sprites in an ArtBook, painting nothing
 * itself. Fill runs the group methods in turn, and they append recipes through Add, AddUi or
 * AddBanded. GameArt fills one book while its static fields initialise and a new one for each
 * by-name Draw or DrawAt, so filling has to stay cheap and repeatable. A delegate runs later and
 * more than once: at 1/64 resolution to measure, then again for pixels or pictures. It must give
 * the same design size and image each time and depend on nothing that changes.
 */
namespace Hexpop.Game.Art;

/// <summary>
/// The list of all sprites with their drawings and world scale. World sprites use
/// <see cref="SpriteSizes.WorldPixelsPerUnit"/> unless noted; interface sprites one pixel per canvas unit.
/// </summary>
internal static class Catalogue
{
    /// <summary>
    /// Names must be unique across the groups: GameArt.Register stores them with Dictionary.Add,
    /// which throws on a duplicate, and a throw in that static initialiser leaves GameArt unusable.
    /// Expects an empty book, since filling one twice repeats the names. The order of the calls
    /// sets the order in which GameArt lists them.
    /// </summary>
    public static void Fill(ArtBook book)
    {
        Balls(book);
        Critters(book);
        Launcher(book);
        Scoring(book);
        Interface(book);
        Effects(book);
        Scenery(book);
    }

    private static void Balls(ArtBook book)
    {
        // Pieces that sit in the board share this scale, so drawings of equal pixel size come out
        // equally large in the world.
        float ball = SpriteSizes.BallPixelsPerUnit;
        book.Add("ball_blue", ball, () => BallArt.Colour(Palette.Blue));
        book.Add("ball_green", ball, () => BallArt.Colour(Palette.Green));
        book.Add("ball_red", ball, () => BallArt.Colour(Palette.Red));
        book.Add("ball_violet", ball, () => BallArt.Colour(Palette.Violet));
        book.Add("ball_yellow", ball, () => BallArt.Colour(Palette.Yellow));
        for (int i = 0; i < Palette.BallColours.Length; i++)
        {
            // Entry i of Palette.BallColours belongs to the BallColor of value i + 1: index 0
            // gives value 1, index 4 gives value 5. The array and the enum must keep the same
            // order, or a ball gets another colour's symbol.
            var color = (BallColor)(i + 1);
            var tones = Palette.BallColours[i];
            // The name is computed now, the drawing later. Both captured variables are declared
            // inside the loop body, so each delegate keeps its own pair.
            book.Add(ColorBallScript.LookName(color) + ColourSymbols.Suffix, ball, () => BallSymbolArt.Ball(tones, color));
        }
        book.Add("ball_random", ball, SpecialBallArt.Random);
        book.Add("ball_rainbow", ball, SpecialBallArt.Rainbow);
        book.Add("ball_light", ball, SpecialBallArt.Light);
        book.Add("ball_cloud", ball, SpecialBallArt.Cloud);
        book.Add("ball_black_hole", ball, SpecialBallArt.BlackHole);
        // Frame 0 carries the plain name and the later frames add their number, so there is no
        // "ball_cat_0".
        book.Add("ball_cat", ball, () => CatBallArt.Frame(0));
        book.Add("ball_cat_1", ball, () => CatBallArt.Frame(1));
        book.Add("ball_cat_2", ball, () => CatBallArt.Frame(2));
        book.Add("ball_cat_3", ball, () => CatBallArt.Frame(3));
        book.Add("ball_color_boost", ball, () => BoostBallArt.ColourBall());
        book.Add("ball_fire", ball, () => BoostBallArt.FireBall());
        book.Add("animal", ball, TrappedArt.Puppy);
        // Registered under two names, which makes two recipes: GameArt measures and draws them
        // separately and shares no pixels between them.
        book.Add("chicken", ball, TrappedArt.Chick);
        // The colour component looks balls up as "ball_" + colour name, and chickens have a colour too.
        book.Add("ball_chicken", ball, TrappedArt.Chick);
    }

    /// <summary>
    /// Creatures use the world scale, while the two bonuses use the ball scale. The liana has its
    /// own: 1024 / 7.88 is about 130 pixels per unit, at which 1024 pixels cover 7.88 units.
    /// </summary>
    private static void Critters(ArtBook book)
    {
        float world = SpriteSizes.WorldPixelsPerUnit;
        for (int kind = 1; kind <= 3; kind++)
        {
            // A for variable is shared by all iterations, and the drawings run after the loop has
            // ended. Capturing kind directly would hand 4 to all six of them; the copy keeps 1, 2
            // and 3.
            int k = kind;
            book.Add($"spider_{k}", world, () => SpiderArt.Draw(k, walking: false));
            book.Add($"spider_{k}_walk", world, () => SpiderArt.Draw(k, walking: true));
        }
        book.Add("butterfly_1", world, () => ButterflyArt.Draw(wingsOpen: true));
        book.Add("butterfly_2", world, () => ButterflyArt.Draw(wingsOpen: false));
        book.Add("bonus_liana", SpriteSizes.BallPixelsPerUnit, BonusArt.LianaBonus);
        book.Add("bonus_score", SpriteSizes.BallPixelsPerUnit, BonusArt.ScoreBonus);
        // The liana spans the play field wall to wall.
        book.Add("liana", 1024 / 7.88f, BonusArt.Liana);
    }

    private static void Launcher(ArtBook book)
    {
        float world = SpriteSizes.WorldPixelsPerUnit;
        book.Add("rabbit_idle", world, () => RabbitArt.Draw(shooting: false));
        book.Add("rabbit_move", world, () => RabbitArt.Draw(shooting: true));
        book.Add("launcher_base", world, LauncherArt.Base);
        book.Add("swap_button", world, LauncherArt.Swap);
        book.Add("aim_dot", world, LauncherArt.AimDot);
        book.Add("aim_outline", world, LauncherArt.AimOutline);
    }

    /// <summary>
    /// Mixes both scales: Add entries are placed in the world, AddUi entries are laid out on the
    /// interface canvas. Swapping one call for the other changes the sprite's size in units, not
    /// its pixels.
    /// </summary>
    private static void Scoring(ArtBook book)
    {
        float world = SpriteSizes.WorldPixelsPerUnit;
        book.Add("pot", world, ScoringArt.Pot);
        book.Add("target_star", world, ScoringArt.TargetStar);
        book.AddUi("star", () => ScoringArt.Star());
        book.AddUi("star_empty", ScoringArt.EmptyStar);
        book.AddUi("progress_bar_bg", LevelButtonArt.BarBack);
        book.AddUi("progress_bar_fill", LevelButtonArt.BarFill);
        book.AddUi("perfect", BannerArt.Perfect);
        // At 160 pixels per unit, a drawing 320 pixels wide spans 2 units.
        book.Add("fire_effect", 160f, EffectArt.FireBurst);
    }

    private static void Interface(ArtBook book)
    {
        book.AddUi("heart", IconArt.Heart);
        book.AddUi("heart_empty", IconArt.EmptyHeart);
        book.AddUi("gem", IconArt.Gem);
        book.AddUi("coin", IconArt.Coin);
        book.AddUi("icon_five_moves", IconArt.FiveMoves);
        book.AddUi("icon_twenty_moves", IconArt.TwentyMoves);
        book.AddUi("tip_pots", TipArt.Pots);
        book.AddUi("tip_bounce", TipArt.Bounce);
        book.AddUi("tip_combo", TipArt.Combo);
        book.AddUi("tip_spider", TipArt.Spider);
        book.AddUi("icon_color_ball", IconArt.ColourBallIcon);
        book.AddUi("icon_fire_ball", IconArt.FireBallIcon);
        book.AddUi("lock", IconArt.Lock);
        // A recipe's delegate takes no arguments, so a lambda binds the palette; the four pills
        // differ in that alone.
        book.AddUi("button_green", () => ButtonArt.Pill(ButtonArt.Green));
        book.AddUi("button_orange", () => ButtonArt.Pill(ButtonArt.Orange));
        book.AddUi("button_blue", () => ButtonArt.Pill(ButtonArt.Blue));
        book.AddUi("button_red", () => ButtonArt.Pill(ButtonArt.Red));
        book.AddUi("button_round", () => ButtonArt.Round(150, ButtonArt.Blue));
        // The callback adds the symbol to the button. Its centre stays at (50, 46) whether the
        // first argument is 100, 120, 130 or 150, so symbol coordinates do not follow that number.
        book.AddUi("button_close", () => ButtonArt.Round(120, ButtonArt.Red, c => ButtonArt.Symbol(c, Symbols.Cross(50, 46, 15, 6.5f), ButtonArt.Red.Outline, 3f)));
        book.AddUi("button_pause", () => ButtonArt.Round(130, ButtonArt.Orange, c => ButtonArt.Symbol(c, Symbols.Pause(50, 46), ButtonArt.Orange.Outline, 3f)));
        book.AddUi("button_next", () => ButtonArt.Round(150, ButtonArt.Green, c => ButtonArt.Symbol(c, Symbols.Arrow(50, 46, 22), ButtonArt.Green.Outline, 3f)));
        // The same arrow as button_next, turned by left: true; keep the two calls' numbers equal
        // so the buttons match.
        book.AddUi("button_back", () => ButtonArt.Round(150, ButtonArt.Blue, c => ButtonArt.Symbol(c, Symbols.Arrow(50, 46, 22, left: true), ButtonArt.Blue.Outline, 3f)));
        book.AddUi("button_plus", () => ButtonArt.Round(100, ButtonArt.Green, c => ButtonArt.Symbol(c, Symbols.Plus(50, 46, 18, 7f), ButtonArt.Green.Outline, 3f)));
        book.AddUi("icon_sound", IconArt.Sound);
        book.AddUi("icon_music", IconArt.Music);
        book.AddUi("icon_off", IconArt.Off);
        book.AddUi("icon_settings", IconArt.Settings);
        book.AddUi("icon_home", IconArt.Home);
        book.AddUi("icon_replay", IconArt.Replay);
        book.AddUi("icon_play", IconArt.Play);
        book.AddUi("icon_clock", IconArt.Clock);
        book.AddUi("panel", () => PanelArt.Dialog(900, 1000));
        book.AddUi("panel_small", () => PanelArt.Dialog(800, 560));
        book.AddUi("title_logo_back", PanelArt.TitleBack);
        book.AddUi("level_button", LevelButtonArt.Open);
        book.AddUi("level_button_locked", LevelButtonArt.Locked);
        book.AddUi("hud_bar", PanelArt.HudBar);
        book.AddUi("ribbon", PanelArt.Ribbon);
        book.AddUi("gem_pile", IconArt.GemPile);
        book.AddUi("map_dot", LevelButtonArt.PathDot);
        book.AddUi("hint_vertical", HintArt.Vertical);
        book.AddUi("hint_rounded", HintArt.Rounded);
        book.AddUi("hint_animals", HintArt.Animals);
    }

    private static void Effects(ArtBook book)
    {
        float world = SpriteSizes.WorldPixelsPerUnit;
        book.Add("particle_pop", world, EffectArt.PopShard);
        book.Add("particle_splash", world, EffectArt.Splash);
        book.Add("particle_spark", world, EffectArt.Spark);
        book.Add("particle_fire", world, EffectArt.FireParticle);
        book.Add("particle_star", world, EffectArt.StarParticle);
        book.Add("glow", world, EffectArt.Glow);
    }

    private static void Scenery(ArtBook book)
    {
        float bg = SpriteSizes.BackgroundPixelsPerUnit;
        // Banded pictures run the drawing once per 64 rows, possibly on several threads at once,
        // so it must consist of fills and share no mutable state. A picture 1000 rows high takes
        // (1000 + 63) / 64 = 16 bands, the last of 40 rows. Reading the sprite's Pixels still
        // paints the whole canvas in one go.
        book.AddBanded("bg_menu", bg, BackgroundArt.Menu);
        book.AddBanded("bg_map", bg, BackgroundArt.Map);
        book.AddBanded("bg_game", bg, BackgroundArt.Game);
        book.Add("deco_cloud", 160f, DecoArt.Cloud);
        book.Add("deco_bubble", SpriteSizes.WorldPixelsPerUnit, DecoArt.Bubble);
        // A lower scale makes a larger sprite: 320 pixels span 2.5 units at 128, but 2 units at
        // the cloud's 160.
        book.Add("deco_sun", 128f, DecoArt.Sun);
    }
}
