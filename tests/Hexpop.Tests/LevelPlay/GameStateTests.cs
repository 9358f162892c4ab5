/*
 * Checks what becomes of a requested game state: each case puts the level in a starting state,
 * asks for another through GamePlay.GameStatus and reads back what was entered. The timed tests
 * then step frames to let the wait after a close run out, with or without another state entered
 * meanwhile. The last test presses keys and follows both the state and the moves left. All start
 * from the constructor, which brings the level to PreTutorial.
 */
using Hexpop.Engine;
using Hexpop.Tests.Board;
using Xunit;

namespace Hexpop.Tests.LevelPlay;

/// <summary>The entry rules of the game state, on the level scene held in its pre-level panel.</summary>
public class GameStateTests : LevelStartFixture
{
    readonly SceneObject panel;

    public GameStateTests()
    {
        Open(Level(ModeGame.Vertical, Rows(3)));
        RunTo(GameState.PreTutorial);
        panel = Host.Scene.FindPath("Canvas/PreTutorial")!;
        // Hidden by hand, so that a panel found active later was shown by the request under test
        // and not left over from the opening.
        panel.SetActive(false);
    }

    static GamePlay StateHolder => GamePlay.Instance!;

    /// <summary>
    /// Goes past the rules, so a test can leave a state that a request cannot: the developer keys
    /// test returns from Win to Playing this way.
    /// </summary>
    static void From(GameState state) => StateHolder.EnterWithoutRules(state);

    /// <summary>
    /// Where the second and third columns differ, a rule turned the request aside or refused it:
    /// Tutorial asked for in PreTutorial gives Playing. PreTutorial shows the panel when it is
    /// entered from BlockedGame, but not from Playing.
    /// </summary>
    public static TheoryData<GameState, GameState, GameState, bool> Rules => new()
    {
        // current, requested, resulting state, pre-level panel shown
        { GameState.Playing, GameState.Tutorial, GameState.Tutorial, false },
        { GameState.PreTutorial, GameState.Tutorial, GameState.Playing, false },
        { GameState.BlockedGame, GameState.Tutorial, GameState.Playing, false },
        { GameState.BlockedGame, GameState.PreTutorial, GameState.PreTutorial, true },
        { GameState.Playing, GameState.PreTutorial, GameState.PreTutorial, false },
        { GameState.Playing, GameState.Pause, GameState.Pause, false },
        { GameState.Pause, GameState.WaitAfterClose, GameState.WaitAfterClose, false },
        { GameState.Playing, GameState.WaitForChicken, GameState.WaitForChicken, false },
        { GameState.WaitForChicken, GameState.Win, GameState.Win, false },
        { GameState.Playing, GameState.GameOver, GameState.GameOver, false },
        // A won level stays won, whatever is asked later.
        { GameState.Win, GameState.Playing, GameState.Win, false },
        { GameState.Win, GameState.Pause, GameState.Win, false },
        { GameState.Win, GameState.GameOver, GameState.Win, false },
        { GameState.Win, GameState.WaitAfterClose, GameState.Win, false },
        // A lost level is left only for the wait after an accepted offer of moves.
        { GameState.GameOver, GameState.Playing, GameState.GameOver, false },
        { GameState.GameOver, GameState.Pause, GameState.GameOver, false },
        { GameState.GameOver, GameState.Win, GameState.GameOver, false },
        { GameState.GameOver, GameState.WaitAfterClose, GameState.WaitAfterClose, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_request_enters_the_state_its_rule_gives(GameState current, GameState requested, GameState result, bool panelShown)
    {
        From(current);
        GamePlay.GameStatus = requested;
        // No frame is stepped in between, so the rule must take effect within the assignment
        // itself.
        Assert.Equal(result, GamePlay.GameStatus);
        Assert.Equal(panelShown, panel.ActiveSelf);
    }

    [Theory]
    [InlineData(GameState.WaitAfterClose, GameState.Playing)]
    [InlineData(GameState.Win, GameState.Win)]
    [InlineData(GameState.GameOver, GameState.GameOver)]
    [InlineData(GameState.Pause, GameState.Pause)]
    public void The_wait_after_a_close_resumes_play_after_a_second_only_if_nothing_else_happened(GameState meanwhile, GameState after)
    {
        From(GameState.Pause);
        GamePlay.GameStatus = GameState.WaitAfterClose;
        // At 60 frames a second this is half of the wait, so the state must still hold.
        Host.Step(30);
        Assert.Equal(GameState.WaitAfterClose, GamePlay.GameStatus);
        // A win or a loss reached meanwhile, or a menu opened again, stands.
        if (meanwhile != GameState.WaitAfterClose) From(meanwhile);
        // Makes 65 frames in all, just past the second.
        Host.Step(35);
        Assert.Equal(after, GamePlay.GameStatus);
    }

    [Fact]
    public void A_second_wait_after_a_close_starts_a_fresh_wait()
    {
        From(GameState.Pause);
        GamePlay.GameStatus = GameState.WaitAfterClose;
        // With the 25 frames below, the first wait is 65 frames old and over, while the second is
        // only 25 old; the return to Playing is therefore the first one's work.
        Host.Step(40);
        GamePlay.GameStatus = GameState.WaitAfterClose;
        Host.Step(25);
        // The first wait ended and resumed play; the second then finds the state moved on and leaves it.
        Assert.Equal(GameState.Playing, GamePlay.GameStatus);
    }

    [Theory]
    [InlineData(false, GameState.Playing, 30f)]
    [InlineData(true, GameState.Win, 30f)]
    public void The_developer_keys_work_only_when_switched_on(bool dev, GameState afterW, float movesAfterL)
    {
        GamePlay.DeveloperKeys = dev;
        LevelData.LimitAmount = 30;
        From(GameState.Playing);
        Host.PressKey(Key.W);
        Assert.Equal(afterW, GamePlay.GameStatus);
        // With the keys on, W has just won the level, so play is restored before the next key.
        From(GameState.Playing);
        Host.PressKey(Key.M);
        Assert.Equal(dev ? 1f : 30f, LevelData.LimitAmount);
        // Despite its name, this is the amount set before L is pressed. It is 30 in both rows and
        // replaces the 1 left by M, so with the keys on the 0 below comes from L, and with them
        // off the 30 must stay.
        LevelData.LimitAmount = movesAfterL;
        Host.PressKey(Key.L);
        Assert.Equal(dev ? (0f, GameState.GameOver) : (30f, GameState.Playing), (LevelData.LimitAmount, GamePlay.GameStatus));
    }
}
