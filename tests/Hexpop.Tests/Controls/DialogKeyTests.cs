using Hexpop.Engine;
using Hexpop.Tests.Meta;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>
/// The keys where a player could be stuck or pay by accident: the full-screen ads, the offer of more
/// moves, the failed level and its way back, and quitting with the editor's work unsaved.
/// </summary>
public sealed class DialogKeyTests : LevelSceneBase
{
    void Press(Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    /// <summary>Lets the ad service's threads answer and the game thread take what they handed over.</summary>
    void Settle()
    {
        for (int i = 0; i < 5; i++)
        {
            Assert.True(AdSdk.WaitIdle(TimeSpan.FromMinutes(2)));
            Host.Step();
        }
    }

    void StartLevelWithAds()
    {
        AdSdk.Reset(AdSdkSettings.Instant());
        AdController.SwitchedOff = false;
        StartLevel();
        Settle();
    }

    /// <summary>The level won, its dialog open and the interstitial of its opening over it.</summary>
    void WinUnderAnAd()
    {
        StartLevelWithAds();
        At("Canvas/MenuComplete").SetActive(true);
        Seconds(1);
        Assert.Equal(AdOverlayKind.Interstitial, AdSdk.FullScreen?.Kind);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadB)]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadA)]
    public void Back_and_confirm_close_the_interstitial_and_nothing_beneath_takes_the_press(Key key)
    {
        WinUnderAnAd();
        Press(key);
        Assert.Null(AdSdk.FullScreen);
        Assert.True(Shown("Canvas/MenuComplete"));
        Assert.Equal("game", App.SceneName);
        // The next press is the dialog's.
        Press(Key.Enter);
        Host.Step();
        Assert.Equal("map", App.SceneName);
    }

    [Fact]
    public void Every_other_key_leaves_the_interstitial_up_and_the_dialog_beneath_alone()
    {
        WinUnderAnAd();
        foreach (var key in new[] { Key.Space, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Backspace, Key.P, Key.PadX, Key.PadStart })
            Press(key);
        Seconds(30);
        Assert.Equal(AdOverlayKind.Interstitial, AdSdk.FullScreen?.Kind);
        Assert.True(Shown("Canvas/MenuComplete"));
        Assert.Equal("game", App.SceneName);
    }

    /// <summary>A rewarded video: Confirm waits for its close button; Back closes it at once and no reward is paid.</summary>
    [Fact]
    public void The_video_closes_by_confirm_once_it_may_and_by_back_at_once_without_its_reward()
    {
        StartLevelWithAds();
        At("Canvas/GemsShop").SetActive(true);
        Host.Click("Canvas/GemsShop/Image/Video");
        Seconds(5);
        Press(Key.Enter);
        Assert.Equal(AdOverlayKind.Rewarded, AdSdk.FullScreen?.Kind);
        Press(Key.Escape);
        Assert.Null(AdSdk.FullScreen);
        Settle();
        Seconds(20);
        Assert.Equal(50, Store.GetInt("Gems"));
        Assert.True(Shown("Canvas/GemsShop"));

        Host.Click("Canvas/GemsShop/Image/Video");
        Seconds(AdSdk.Settings.RewardedSeconds + 1);
        Press(Key.PadA);
        Assert.Null(AdSdk.FullScreen);
        Settle();
        Assert.Equal(100, Store.GetInt("Gems"));
    }

    void OutOfMoves()
    {
        StartLevel();
        LevelData.LimitAmount = 0;
        GamePlay.GameStatus = GameState.GameOver;
        Seconds(1.7f);
        Assert.True(Shown("Canvas/MenuPreGameOver"));
    }

    /// <summary>No key alone gives up or pays on "Out of moves": Back is "not now" and the choice stays open.</summary>
    [Fact]
    public void No_key_alone_spends_gems_or_the_level_on_the_offer_of_more_moves()
    {
        OutOfMoves();
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.PadA, Key.PadB, Key.Space, Key.P, Key.PadStart, Key.B, Key.Tab })
            Press(key);
        Seconds(2);
        Assert.Equal((50, 0f, GameState.GameOver), (Store.GetInt("Gems"), Moves, State));
        Assert.True(Shown("Canvas/MenuPreGameOver"));
        Assert.False(Shown("Canvas/MenuGameOver"));
        // A move to the offer, then a press on it: the second, explicit press buys.
        Press(Key.Down);
        Press(Key.Enter);
        Assert.Equal((30, 20f), (Store.GetInt("Gems"), Moves));
        Seconds(1.1f);
        Assert.Equal(GameState.Playing, State);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void Level_failed_offers_retry_while_a_life_is_left_and_retry_starts_the_level_at_once(int lives, bool retry)
    {
        OutOfMoves();
        Store.SetInt(ProfileKeys.Lifes, lives);
        InitScript.Lifes = lives;
        Host.Click("Canvas/MenuPreGameOver/Image/GiveUp");
        Host.Step();
        Assert.Equal(retry, Shown("Canvas/MenuGameOver/Image/Retry"));
        if (!retry) return;
        Host.Click("Canvas/MenuGameOver/Image/Retry");
        Host.Step();
        Assert.Equal("game", App.SceneName);
        Assert.Equal(lives - 1, Store.GetInt(ProfileKeys.Lifes));
        Assert.False(Shown("LoadingCanvas/LoadingPanel"));
        Host.RunUntil("the pre-level panel of the retried level", () => Shown("Canvas/PreTutorial"), 600);
    }

    [Theory]
    [InlineData("Canvas/MenuPause/Image/Quit")]
    [InlineData("Canvas/MenuGameOver/Image/Play")]
    public void Quitting_or_failing_a_level_goes_straight_back_to_the_map(string button)
    {
        OutOfMoves();
        if (button.Contains("MenuPause")) At("Canvas/MenuPause").SetActive(true);
        else Host.Click("Canvas/MenuPreGameOver/Image/GiveUp");
        Host.Click(button);
        Host.Step(2);
        Assert.Equal("map", App.SceneName);
        Assert.False(Shown("LoadingCanvas/LoadingPanel"));
        Assert.True(Shown("Canvas/Levels/Level1"));
    }

    /// <summary>A level tried out from the editor: quitting or retrying it keeps to the editor's level, and costs no life.</summary>
    [Fact]
    public void A_level_tried_from_the_editor_quits_back_to_the_editor_and_retries_without_a_life()
    {
        Profile(lives: 2);
        Load(GameApp.Editor);
        PlayerLevelPlay.Start("mine", Assets.LoadText("Levels/1")!, GameApp.Editor);
        Host.Step(2);
        Assert.Equal("game", App.SceneName);
        At("Canvas/MenuGameOver").SetActive(true);
        Host.Step();
        Host.Click("Canvas/MenuGameOver/Image/Retry");
        Host.Step(2);
        Assert.Equal(("game", "mine", 2), (App.SceneName, PlayerLevelPlay.Current?.Name, Store.GetInt(ProfileKeys.Lifes)));
        At("Canvas/MenuPause").SetActive(true);
        Host.Click("Canvas/MenuPause/Image/Quit");
        Host.Step();
        Assert.Equal("editor", App.SceneName);
    }

    [Fact]
    public void Quitting_with_unsaved_editor_work_asks_and_the_focus_keeps_the_work()
    {
        Load(GameApp.Menu);
        EditorSession.Current.Paint(0, 5, Piece.Red);
        Press(Key.Escape);
        Assert.False(Rt.QuitRequested);
        Assert.True(Shown("QuitCanvas/QuitQuestion"));
        Assert.Equal("No", MenuKeys.Instance!.Focus.Focused?.Owner.Name);
        Press(Key.Enter);
        Host.Step();
        Assert.Equal("editor", App.SceneName);
        Assert.True(EditorSession.Current.Unsaved);

        // The window's close button asks too; pressed again while it asks, it closes.
        Assert.True(QuitQuestion.AskInstead());
        Assert.False(QuitQuestion.AskInstead());
        Press(Key.Left);
        Press(Key.Enter);
        Assert.True(Rt.QuitRequested);
    }

    public override void Dispose()
    {
        EditorSession.Current = new EditorSession();
        AdSdk.Reset();
        base.Dispose();
    }
}
