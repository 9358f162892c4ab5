using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Board;

/// <summary>The scrolling runs of a tall board: the rise at level start, and after each shot the follow of the lowest balls.</summary>
public static class BoardScroll
{
    /// <summary>Balls lower than this are brought up; at level start the lowest ends at −1.3 + 2.5 = 1.2.</summary>
    const float LowLine = -1.3f;
    const float StartLift = 2.5f;
    /// <summary>After a shot the lowest collected ball ends at −1.3 + 1.5 = 0.2.</summary>
    const float ShotLift = 1.5f;
    /// <summary>After a shot with the top edge on screen, the board rises only for a ball below this.</summary>
    const float HangLine = -0.3f;
    /// <summary>The top edge of the play field: rows above it are hidden.</summary>
    const float TopEdge = 5f;
    /// <summary>Every move takes about this long, whatever its length.</summary>
    const float MoveSeconds = 1.5f;
    /// <summary>
    /// How long a tall board of a clear-the-top level holds still at its start, before it rises: its
    /// top row, which holds the targets, lies in view below the top bar only until then.
    /// </summary>
    public const float TopRowLookSeconds = 1.2f;

    /// <summary>
    /// One scrolling run (<c>creatorBall.MoveUpDownCor</c>). At level start the board rises until its
    /// lowest ball is at 1.2 (if it starts below −1.3; a clear-the-top board first shows its top row
    /// for a moment); after a shot it follows the lowest ball to 0.2 while rows are hidden above,
    /// never bringing the top edge below 5, and once the top edge shows it only rises for balls below −0.3.
    /// </summary>
    public static IEnumerator Run(creatorBall board, bool inGameCheck)
    {
        // The board is about to move from now on: nothing may take it for still during the first wait.
        board.MovesRunning++;
        yield return Wait.Seconds(0.1f);
        if (!inGameCheck) GamePlay.GameStatus = GameState.BlockedGame;
        bool grow = CollectHeights(board, inGameCheck);
        if (board.Heights.Count > 0)
        {
            if (grow) Lattice.AddRow(board);
            // Every rise at the start takes the top row out of view: the player sees the targets first.
            if (!inGameCheck && LevelData.mode == ModeGame.Vertical) yield return Wait.Seconds(TopRowLookSeconds);
            yield return Slide(board, inGameCheck);
        }
        board.MovesRunning--;
        if (GamePlay.GameStatus == GameState.BlockedGame) GamePlay.GameStatus = GameState.PreTutorial;
        else if (GamePlay.GameStatus is not (GameState.GameOver or GameState.Win)) GamePlay.GameStatus = GameState.Playing;
    }

    static bool CollectHeights(creatorBall board, bool inGameCheck)
    {
        var heights = board.Heights;
        heights.Clear();
        bool grow = false;
        float top = TopBorderY();
        foreach (var child in board.Meshes!.Transform.Children)
        {
            float y = child.Position.Y;
            if (!inGameCheck)
            {
                if (y < LowLine) heights.Add(y);
                continue;
            }
            var b = child.Owner.GetComponent<ball>();
            if (b == null || b.Destroyed) continue;
            if (y > LowLine && top > TopEdge) heights.Add(y);
            else if (y < HangLine)
            {
                heights.Add(y);
                grow = true;
            }
        }
        return grow;
    }

    static IEnumerator Slide(creatorBall board, bool inGameCheck)
    {
        var meshes = SceneObject.Find("-Meshes")!.Transform;
        float lift = (inGameCheck ? ShotLift : StartLift) + (LowLine - board.Heights.Min());
        var startPos = meshes.Position;
        var targetPos = startPos + new Vector3(0, lift, 0);
        float startTime = Time.GameTime, speed = 0.5f, distCovered = 0;
        while (distCovered < 1)
        {
            // The divisor grows with the frame time, so every move takes about 1.5 s.
            speed += Time.FrameTime / MoveSeconds;
            distCovered = (Time.GameTime - startTime) / speed;
            meshes.Position = Vector3.Lerp(startPos, targetPos, Math.Min(1, distCovered));
            yield return Wait.EndOfFrame;
            if (inGameCheck && startPos.Y > targetPos.Y && TopBorderY() <= TopEdge) break;
        }
    }

    static float TopBorderY() => mainscript.Instance?.TopBorderMarker?.Transform.Position.Y ?? float.MaxValue;
}
