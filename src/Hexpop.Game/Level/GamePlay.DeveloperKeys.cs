using Hexpop.Engine;

namespace Hexpop.Game.Level;

public partial class GamePlay
{
    /// <summary>
    /// The developer keys, read every frame while held, and only when the game was started with
    /// --dev: W wins, L uses up the moves and loses, D clears the board, M leaves one move.
    /// </summary>
    protected override void Update()
    {
        if (!DeveloperKeys) return;
        if (Input.GetKey(Key.W)) Request(GameState.Win);
        if (Input.GetKey(Key.L))
        {
            LevelData.LimitAmount = 0;
            Request(GameState.GameOver);
        }
        if (Input.GetKey(Key.D)) mainscript.Instance?.DeveloperClearBoard();
        if (Input.GetKey(Key.M)) LevelData.LimitAmount = 1;
    }
}
