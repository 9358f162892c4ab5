using System.Collections;

namespace Hexpop.Game;

/// <summary>The detached-ball check after each shot: clusters that lost the anchor fall.</summary>
public partial class mainscript
{
    const float CheckPause = 0.6f, PausePerPoppedBall = 1f / 50f;
    const int MostLinksOfAStart = 6;

    /// <summary>Makes every member of <paramref name="b"/> fall; popped members only leave the board's layer.</summary>
    public void destroy(List<SceneObject> b)
    {
        bounceCounter = 0;
        foreach (var o in b.ToArray())
        {
            if (!o.Alive()) continue;
            if (o.Name.StartsWith("ball")) o.Layer = Layers.Default;
            var member = o.GetComponent<ball>();
            if (member != null && !member.destroyed) member.StartFall();
        }
        CheckFreeChicken();
    }

    /// <summary>Starts the detached-ball check (it frees the launcher for the next shot at once).</summary>
    public void destroyAloneBall() => StartCoroutine(DestroyAloneBallCor());

    IEnumerator DestroyAloneBallCor()
    {
        newBall2 = null;
        yield return Wait.Seconds(Math.Max(CheckPause, countOfPreparedToDestroy * PausePerPoppedBall));
        connectNearBallsGlobal();
        destringAloneBall = true;
        controlArray.Clear();
        var all = Owner.Runtime.Scene.Objects.ToArray();
        foreach (var o in all)
        {
            if (!IsSearchStart(o)) continue;
            yield return Wait.EndOfFrame;
            // The candidate may have gone in the frame between its test and its search.
            if (!IsSearchStart(o)) continue;
            var cluster = new List<SceneObject>();
            o.GetComponent<ball>()!.checkNearestBall(cluster);
            if (cluster.Count > 0) destroy(cluster);
        }
        destringAloneBall = false;
        StartCoroutine(getBallsForMesh());
        dropingDown = false;
        // A wheel ball popped by the border may have been the last one holding the chicken; a turn
        // that popped nothing starts no chicken check (and so keeps the swap and boosts free).
        if (LevelData.mode == ModeGame.Rounded)
        {
            if (CheckBallsBorderCross() > 0) CheckFreeChicken();
        }
        else creatorBall.Instance?.MoveLevelDown();
        yield return Wait.NextFrame;
        GetColorsInGame();
        newBall = null;
        SetColorsForNewBall();
    }

    bool IsSearchStart(SceneObject o)
    {
        if (!ball.IsMatchable(o) || findInArray(controlArray, o)) return false;
        var b = o.GetComponent<ball>();
        return b != null && b.nearBalls.Count >= 1 && b.nearBalls.Count <= MostLinksOfAStart;
    }
}
