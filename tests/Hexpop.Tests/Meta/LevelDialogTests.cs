/*
 * Plays a level headless and checks what its dialogs and HUD buttons do to gems, moves, boosts,
 * time and sound. A test calls StartLevel first, then forces a situation by writing to Store,
 * LevelData or GamePlay, clicks by scene path, and reads the outcome back from the same static
 * state. Frames advance only through Host.Step and Seconds, so a check placed straight after a
 * click sees the immediate effect and one placed after a wait sees the delayed one.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class LevelDialogTests : LevelSceneBase
{
    /// <summary>
    /// The two rows sit on either side of the price: 20 gems pay for the offer and leave 0, while
    /// 19 gems stay untouched and leave 0 moves.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void Extra_moves_cost_twenty_gems(int gems, bool continues)
    {
        StartLevel(gems: gems);
        // The moves must be at zero when the loss begins, because the offer comes up only if none
        // are left once the wait is over.
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.GameOver;
        // 1.7 s is 102 frames at 60 a second, by when the offer must be open to be clicked.
        Seconds(1.7f);
        Host.Click("Canvas/MenuPreGameOver/Image/Play");
        Assert.Equal(continues ? 0 : 19, Store.GetInt("Gems"));
        Assert.Equal(continues ? 20 : 0, Moves);
        Assert.Equal(!continues, Shown("Canvas/GemsShop"));
        // When the gems fall short the offer stays open together with the gem shop, so the player
        // can still come back to it.
        Assert.Equal(!continues, Shown("Canvas/MenuPreGameOver"));
        Seconds(1.1f);
        Assert.Equal(continues ? GameState.Playing : GameState.GameOver, State);
    }

    /// <summary>The offer shows what it sells (twenty moves, not the five of the boost) and its gem after the price.</summary>
    [Fact]
    public void The_offer_shows_twenty_moves_and_its_gem_beside_the_price()
    {
        StartLevel();
        // Opened directly, without a loss, since only the look of the dialog matters here.
        At("Canvas/MenuPreGameOver").SetActive(true);
        Seconds(0.5f);
        Assert.Equal("icon_twenty_moves", At("Canvas/MenuPreGameOver/Image/Moves").GetComponent<UIImage>()!.Sprite!.Name);
        Assert.Equal(("+20 moves", "20"), (TextAt("Canvas/MenuPreGameOver/Image/Play/Caption"), TextAt("Canvas/MenuPreGameOver/Image/Play/Price")));
        var price = Rt.UI.RectOf(At("Canvas/MenuPreGameOver/Image/Play/Price"));
        var gem = Rt.UI.RectOf(At("Canvas/MenuPreGameOver/Image/Play/Gem"));
        // The price is set flush right in its box, and the gem starts where the box ends.
        Assert.Equal(TextAlign.Right, At("Canvas/MenuPreGameOver/Image/Play/Price").GetComponent<UIText>()!.Align);
        // Centre minus half the width is a left edge, plus half is a right edge: a price centred
        // at 100 and 40 wide ends at 120, so a gem 20 wide needs its centre at 130 or beyond.
        Assert.True(gem.Center.X - gem.Size.X / 2 >= price.Center.X + price.Size.X / 2, $"gem {gem} price {price}");
    }

    [Fact]
    public void Giving_up_opens_the_game_over_dialog_and_its_play_goes_to_the_map()
    {
        StartLevel();
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.GameOver;
        Seconds(1.7f);
        Host.Click("Canvas/MenuPreGameOver/Image/GiveUp");
        Assert.True(Shown("Canvas/MenuGameOver"));
        Assert.False(Shown("Canvas/MenuPreGameOver"));
        Assert.Equal(1, Plays("gameOver"));
        Host.Click("Canvas/MenuGameOver/Image/Play");
        // The scene name is read after one more frame, which gives the click's scene change time
        // to happen.
        Host.Step();
        Assert.Equal("map", App.SceneName);
    }

    /// <summary>Outside play a boost button does nothing at all, not even a click.</summary>
    [Theory]
    [InlineData(GameState.Pause)]
    [InlineData(GameState.WaitAfterClose)]
    [InlineData(GameState.Win)]
    public void Boost_buttons_outside_play_do_nothing(GameState state)
    {
        StartLevel();
        // A stock of two gives the five-moves button something to spend; the fire ball button
        // would open the shop in play, hence the BoostShop check below.
        Store.SetInt("FiveBallsBoost", 2);
        InitScript.Instance!.ReloadBoosts();
        GamePlay.Instance!.EnterWithoutRules(state);
        // Moves and clicks are noted after the state change, so that only the effect of the two
        // presses is compared.
        float moves = Moves;
        int clicks = Plays("click");
        Host.Click("Canvas/HUD/BoostFiveBalls");
        Host.Click("Canvas/HUD/BoostFireBall");
        Assert.Equal(moves, Moves);
        Assert.Equal(clicks, Plays("click"));
        Assert.False(Shown("Canvas/BoostShop"));
        Assert.Equal(2, Store.GetInt("FiveBallsBoost"));
    }

    [Fact]
    public void Five_moves_boost_adds_moves_and_the_stock_shows_plus_when_empty()
    {
        StartLevel();
        Store.SetInt("FiveBallsBoost", 1);
        // The stock was written straight to Store, so InitScript has to read it again before the
        // badge can show it.
        InitScript.Instance!.ReloadBoosts();
        Host.Step();
        Assert.Equal("1", TextAt("Canvas/HUD/BoostFiveBalls/Badge/5BallsBoost"));
        float moves = Moves;
        Host.Click("Canvas/HUD/BoostFiveBalls");
        Host.Step();
        // One boost in stock gives five moves, and the stock falling from 1 to 0 turns the badge
        // from "1" into "+".
        Assert.Equal(moves + 5, Moves);
        Assert.Equal("+", TextAt("Canvas/HUD/BoostFiveBalls/Badge/5BallsBoost"));
    }

    /// <summary>An empty stock opens the shop, which holds the level; buying at the exact price applies the boost at once.</summary>
    [Fact]
    public void Boost_shop_sells_and_uses_the_colour_ball_for_its_exact_price()
    {
        StartLevel(gems: 35);
        Host.Click("Canvas/HUD/BoostColorBall");
        Assert.True(Shown("Canvas/BoostShop"));
        Assert.Equal(GameState.Pause, State);
        Assert.Equal("35", TextAt("Canvas/BoostShop/Image/Buy/Price"));
        Assert.Equal("Colour bomb", TextAt("Canvas/BoostShop/Image/Name"));
        // The ball is taken before the purchase, so the tag checked below belongs to the one that
        // was in the launcher when the boost was paid.
        var ready = ReadyBall()!;
        Host.Click("Canvas/BoostShop/Image/Buy");
        Assert.Equal(0, Store.GetInt("Gems"));
        // The stock ends at 0 because the boost bought is used in the same click.
        Assert.Equal(0, Store.GetInt("ColorBallBoost"));
        Assert.Equal("Ball", ready.Tag);
        Assert.False(Shown("Canvas/BoostShop"));
        Assert.Equal(GameState.WaitAfterClose, State);
    }

    /// <summary>A colour or fire ball needs a launchable ready ball: without one nothing is paid.</summary>
    [Fact]
    public void Boost_shop_refuses_without_a_launchable_ball()
    {
        StartLevel(gems: 100);
        Host.Click("Canvas/HUD/BoostFireBall");
        // Clearing newBall makes ReadyBall return null although the ball is still in its slot. It
        // is done after the shop has opened, so that only the purchase meets the missing ball.
        ReadyBall()!.newBall = false;
        Host.Click("Canvas/BoostShop/Image/Buy");
        Assert.Equal(100, Store.GetInt("Gems"));
        Assert.True(Shown("Canvas/BoostShop"));
    }

    [Fact]
    public void Boost_shop_short_of_gems_opens_the_gem_shop()
    {
        StartLevel(gems: 44);
        Host.Click("Canvas/HUD/BoostFireBall");
        Host.Click("Canvas/BoostShop/Image/Buy");
        Assert.Equal(44, Store.GetInt("Gems"));
        // The boost shop stays open with the gem shop, and the 44 gems are left as they were.
        Assert.True(Shown("Canvas/GemsShop") && Shown("Canvas/BoostShop"));
    }

    /// <summary>The pause dialog stops the level's time; closing it resumes through the short wait.</summary>
    [Fact]
    public void Pause_stops_time_and_resumes()
    {
        StartLevel();
        Host.Click("Canvas/HUD/Pause");
        Assert.Equal(GameState.Pause, State);
        Assert.Equal(0, Time.TimeScale);
        Host.Step(30);
        // The dialog reaches full size within 30 frames although TimeScale is 0, so its opening
        // must not depend on scaled time.
        Assert.Equal(1, At("Canvas/MenuPause/Image").Transform.LocalScale.X, 3);
        Host.Click("Canvas/MenuPause/Image/Resume");
        // Time runs again at the click itself, but the state turns to Playing only after the wait,
        // which must end within 66 frames.
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(GameState.WaitAfterClose, State);
        Seconds(1.1f);
        Assert.Equal(GameState.Playing, State);
    }

    [Fact]
    public void Pause_switches_show_the_stored_state_and_flip_it()
    {
        StartLevel();
        // Sound off and music on start the two switches in opposite states, so one test covers
        // both directions: 0 becomes 1 and 1 becomes 0, in Store and in the actual volumes.
        Store.SetInt("Sound", 0);
        Store.SetInt("Music", 1);
        Host.Click("Canvas/HUD/Pause");
        Assert.True(Shown("Canvas/MenuPause/Image/Sound/SoundOff"));
        Assert.False(Shown("Canvas/MenuPause/Image/Music/MusicOff"));
        Host.Click("Canvas/MenuPause/Image/Sound");
        Host.Click("Canvas/MenuPause/Image/Music");
        Assert.Equal(1, Store.GetInt("Sound"));
        Assert.Equal(0, Store.GetInt("Music"));
        Assert.Equal(1, SoundBase.Instance!.Player.Volume);
        Assert.Equal(0, At("Music").GetComponent<AudioSource>()!.Volume);
        Host.Click("Canvas/MenuPause/Image/Quit");
        Host.Step();
        // "Quit level" goes back to where the level was started from: the map.
        Assert.Equal("map", App.SceneName);
        // TimeScale is static and outlives the scene, so quitting from the pause has to set it
        // back or the map would stand still.
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Low_moves_warn_in_play_only()
    {
        StartLevel();
        LevelData.LimitAmount = 6;
        Host.Step(2);
        Assert.Equal(0, Plays("alert"));
        // Five is the first count that warns: six stays silent, and two frames at five still give
        // a single alert, not one a frame.
        LevelData.LimitAmount = 5;
        Host.Step(2);
        Assert.Equal(1, Plays("alert"));
        Assert.Equal(UiColors.Warning, At("Canvas/TopBar/Moves").GetComponent<UIText>()!.Color);
        GamePlay.Instance!.EnterWithoutRules(GameState.GameOver);
        // Two seconds outside play with the moves still at five must leave the count of alerts at
        // one.
        Seconds(2);
        Assert.Equal(1, Plays("alert"));
    }
}
