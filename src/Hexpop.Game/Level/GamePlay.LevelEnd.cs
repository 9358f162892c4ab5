using System.Collections;

namespace Hexpop.Game.Level;

// The two sequences that end a level: the win (moves left become balls for the pots, the result
// is saved, the completion dialog opens) and the loss (the notice, then the offer of extra moves).
public partial class GamePlay
{
    /// <summary>The completion dialog never waits longer than this for the last falling ball.</summary>
    public const float StragglerSeconds = 8f;
    /// <summary>With moves left but no ball arriving in the launcher for this long, the rest are dropped.</summary>
    public const float LauncherSeconds = 5f;

    partial void StartWinSequence() => StartCoroutine(WinAction());

    partial void StartLoseSequence() => StartCoroutine(LoseAction());

    IEnumerator WinAction()
    {
        winStarted = true;
        // Starting the level cost a life; a won level gives it back. A level of the player's own cost none.
        if (PlayerLevelPlay.Current == null) InitScript.Instance?.AddLife(1);
        SetCanvasChild("LevelCleared", true);
        Owner.Runtime.Scene.FindIncludingInactive(Fireworks.ObjectName)?.SetActive(true);
        SoundBase.Play(SoundBase.Instance?.winSound);
        yield return Wait.Seconds(1f);
        if (LevelData.mode == ModeGame.Vertical)
        {
            yield return Wait.Seconds(1f);
            SceneObject.Find("CanvasPots")?.Transform.Find("Black")?.Owner.SetActive(false);
            yield return Wait.Seconds(0.5f);
        }
        var board = LetBoardFall();
        yield return SpendMovesLeft();
        foreach (var b in board)
            if (b.Alive()) b.StartFall();
        yield return Wait.Seconds(2f);
        yield return WaitForFallingBalls();
        SoundBase.Play(SoundBase.Instance?.aplauds);
        SaveResult();
        SetCanvasChild("LevelCleared", false);
        SetCanvasChild("MenuComplete", true);
    }

    static List<ball> LetBoardFall()
    {
        foreach (var o in SceneObject.FindAllWithTag(Tags.Ball)) o.GetComponent<ball>()?.StartFall();
        var list = new List<ball>();
        var container = mainscript.Instance?.Balls;
        if (container.Alive())
            foreach (var child in container!.Transform.Children.ToArray())
                if (child.Owner.GetComponent<ball>() is { } b) list.Add(b);
        foreach (var b in list) b.StartFall();
        return list;
    }

    // One move a frame becomes a launcher ball pushed out towards the pots.
    static IEnumerator SpendMovesLeft()
    {
        float lastBall = Time.GameTime;
        while (LevelData.LimitAmount > 0)
        {
            var level = mainscript.Instance;
            var slot = level?.boxCatapult?.GetComponent<Grid>();
            if (slot != null && slot.Busy.Alive())
            {
                var shot = slot.Busy!;
                LevelData.LimitAmount = LevelData.LimitAmount - 1;
                slot.Busy = null;
                if (level!.Balls.Alive()) shot.Transform.SetParent(level.Balls!.Transform);
                shot.Tag = Tags.Ball;
                shot.GetComponent<ball>()?.PushBallAFterWin();
                lastBall = Time.GameTime;
            }
            else if (Time.GameTime - lastBall > LauncherSeconds) yield break;
            yield return Wait.EndOfFrame;
        }
    }

    // Every ball tagged "Ball" must leave; stragglers that never do are removed after a while.
    static IEnumerator WaitForFallingBalls()
    {
        float giveUpAt = Time.GameTime + StragglerSeconds;
        while (SceneObject.FindWithTag(Tags.Ball) != null)
        {
            if (Time.GameTime >= giveUpAt)
            {
                foreach (var o in SceneObject.FindAllWithTag(Tags.Ball)) SceneObject.Destroy(o);
                yield return Wait.NextFrame;
                yield break;
            }
            yield return Wait.Seconds(0.1f);
        }
    }

    // Best stars and best score are only ever raised, and flushed before the dialog shows them.
    static void SaveResult()
    {
        if (PlayerLevelPlay.Current is { } own)
        {
            if (own.KeepsResult) PlayerLevels.SaveResult(own.Name, mainscript.Instance?.stars ?? 0, mainscript.score);
            return;
        }
        int level = mainscript.Instance?.currentLevel ?? Store.GetInt(ProfileKeys.OpenLevel, 1);
        int stars = mainscript.Instance?.stars ?? 0;
        if (Store.GetInt(ProfileKeys.Stars(level)) < stars) Store.SetInt(ProfileKeys.Stars(level), stars);
        if (Store.GetInt(ProfileKeys.Score(level)) < mainscript.score) Store.SetInt(ProfileKeys.Score(level), mainscript.score);
        Store.Save();
    }

    IEnumerator LoseAction()
    {
        SoundBase.Play(SoundBase.Instance?.OutOfMoves);
        SetCanvasChild("OutOfMoves", true);
        yield return Wait.Seconds(1.5f);
        SetCanvasChild("OutOfMoves", false);
        if (LevelData.LimitAmount <= 0) SetCanvasChild("MenuPreGameOver", true);
        yield return Wait.Seconds(0.1f);
    }

    void SetCanvasChild(string name, bool active)
    {
        var child = Owner.Runtime.Scene.FindPath("Canvas/" + name)
            ?? throw new InvalidOperationException($"the scene has no Canvas/{name}");
        child.SetActive(active);
    }
}
