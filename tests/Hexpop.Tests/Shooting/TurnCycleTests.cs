/*
 * Checks how a level with a single move ends: in a win when the target is reached, otherwise in a
 * loss.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Shooting;

public class TurnCycleTests : PlayScene
{
    const string OneMove = "MODE 0\nSIZE 11/70\nLIMIT 0/1\nSTARS 100/200/300\n";

    [Fact]
    public void A_last_move_that_reaches_the_target_wins()
    {
        Load(OneMove, FullRed);
        ShootCell(1, 5);
        Settle();
        Assert.Equal(0f, LevelData.LimitAmount);
        Assert.Equal(GameState.Win, GamePlay.GameStatus);
    }

    [Fact]
    public void A_last_move_that_misses_loses_only_once_the_shot_is_resolved()
    {
        Load(OneMove, Animals);
        ShootCell(1, 5);
        // Waiting in two stages catches the moment between them: the limit is already 0, yet the
        // game is Playing while the shot is alive. Settle could run past it.
        Host.RunUntil("the last move counted", () => LevelData.LimitAmount == 0, 200);
        Assert.Equal(GameState.Playing, GamePlay.GameStatus);
        Assert.True(Level.newBall.Alive());
        Host.RunUntil("the state GameOver", () => GamePlay.GameStatus == GameState.GameOver, 300);
        Assert.False(Level.newBall.Alive());
    }
}
