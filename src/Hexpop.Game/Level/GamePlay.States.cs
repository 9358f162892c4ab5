namespace Hexpop.Game.Level;

public partial class GamePlay
{
    /// <summary>
    /// The entry rules for a requested state. A won level stays won; a lost one may only be left for
    /// <see cref="GameState.WaitAfterClose"/> (the accepted offer of extra moves).
    /// </summary>
    public void Request(GameState value)
    {
        var current = gameStatus;
        if (value == current)
        {
            // A repeated request starts no second sequence, except a fresh wait after a close.
            if (value == GameState.WaitAfterClose) StartCoroutine(WaitAfterClose());
            return;
        }
        // Once won, the level stays won: a late request would undo the win and stall its sequence.
        if (current == GameState.Win) return;
        if (current == GameState.GameOver && value != GameState.WaitAfterClose) return;
        Enter(value, current);
    }

    void Enter(GameState value, GameState current)
    {
        switch (value)
        {
            case GameState.GameOver:
                gameStatus = GameState.GameOver;
                StartLoseSequence();
                break;
            case GameState.Win:
                gameStatus = GameState.Win;
                if (!winStarted) StartWinSequence();
                break;
            case GameState.WaitAfterClose:
                gameStatus = GameState.WaitAfterClose;
                StartCoroutine(WaitAfterClose());
                break;
            case GameState.Tutorial:
                // Closing the pre-level panel (not yet playing) starts play.
                gameStatus = current == GameState.Playing ? GameState.Tutorial : GameState.Playing;
                break;
            case GameState.PreTutorial:
                if (current != GameState.Playing) ShowPreTutorial();
                gameStatus = GameState.PreTutorial;
                break;
            default:
                gameStatus = value;
                break;
        }
    }
}
