using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>
/// A shot's turn, from the release to the score, in the order the game runs it. The game's own
/// entry points call these steps (the launcher ball's release and snap, the level controller's
/// per-frame step, the colour match, the detached-ball check, a pot's contact), and the steps hand
/// the turn on as one value, the <see cref="Shot"/>:
/// <list type="number">
/// <item><see cref="Release"/>: the ready ball launches and becomes the ball in flight; the shot is made and rides with it.</item>
/// <item><see cref="Settle"/>: it has stopped, taken the highest free cell found and is handed to the turn.</item>
/// <item><see cref="Resolve"/>: the next frame, the match, the move counted, the detached-ball check started, a miss's board check.</item>
/// <item><see cref="Match"/>: the shot's colour group (<see cref="ColourGroup"/>) pops from three on and raises the combo, or is a miss.</item>
/// <item><see cref="Pop(Shot, float)"/>: the group pops one ball at a time and scores by its size (<see cref="ShotScore.OfGroup"/>).</item>
/// <item><see cref="ClearDetached"/>: after a pause the balls that lost the anchor are found, cluster by cluster (<see cref="DetachedCluster"/>) ...</item>
/// <item><see cref="Fall"/>: ... and fall; a falling target ball sends its marker to the counter, an animal counts one target.</item>
/// <item><see cref="Catch"/>: a pot catches a falling ball and scores its value (<see cref="ShotScore.OfPot"/>).</item>
/// <item>The end of the turn (end of <see cref="ClearDetached"/>): the board moves, the launcher is freed, the colours refreshed;
/// <see cref="TestEnd"/> then decides win and loss every frame.</item>
/// </list>
/// </summary>
public static class ShotTurn
{
    /// <summary>The pause after each pop of a small group (one pop a frame).</summary>
    const float GroupPause = 1e-5f;
    /// <summary>A miss leads to one re-binding of cells and balls this long after its shot.</summary>
    const float MissCheckDelay = 0.5f;
    /// <summary>The detached-ball check waits this long, and longer after a large pop.</summary>
    const float CheckPause = 0.6f, PausePerPoppedBall = 1f / 50f;
    /// <summary>A Vertical level is won with this many targets.</summary>
    const int VerticalTargets = 6;
    static readonly Vector3 PotScoreOffset = new(0, 1f, 0);

    // 1. Release

    /// <summary>The ready ball flies towards <paramref name="aim"/> and becomes the ball in flight (<c>mainscript.newBall</c>), carrying its shot.</summary>
    public static Shot Release(ball ball, Vector3 aim)
    {
        var shot = new Shot(ball);
        ball.Shot = shot;
        ball.launched = true;
        LevelState.Current.Shots++;
        BallFlight.Start(ball, aim);
        var level = mainscript.Instance!;
        level.newBall = ball.Owner;
        level.newBall2 = ball.Owner;
        BallFlight.PushTowardsAim(ball);
        return shot;
    }

    // 2. Settle

    /// <summary>The shot has snapped into its cell: it joins the board and waits for the next frame's resolution.</summary>
    public static void Settle(ball shot)
    {
        shot.newBall = false;
        shot.Owner.Layer = Layers.Ball;
        if (shot.Circle != null) shot.Circle.Enabled = false;
        HandOver(shot);
        shot.Enabled = false;
    }

    /// <summary>Hands the shot to the turn (<c>mainscript.checkBall</c>); a shot that found no free cell is handed over popped, so that its move still counts.</summary>
    public static void HandOver(ball shot)
    {
        if (mainscript.Instance != null) mainscript.Instance.checkBall = shot.Owner;
    }

    // 3. Resolve

    /// <summary>
    /// The level controller's per-frame step for a settled shot, while the state is <c>Playing</c> or
    /// <c>WaitForChicken</c> (a shot that arrives in another state waits for one of them).
    /// </summary>
    public static void Resolve(mainscript level)
    {
        // A shot that popped and was removed before it could be resolved still counts its move.
        if (level.checkBall == null) return;
        var state = GamePlay.GameStatus;
        if (state != GameState.Playing && state != GameState.WaitForChicken) return;
        var settled = level.checkBall.Alive() ? level.checkBall!.GetComponent<ball>() : null;
        var shot = settled == null ? null : Match(ShotOf(settled));
        LevelData.LimitAmount = LevelData.LimitAmount - 1;
        level.checkBall = null;
        level.StartCoroutine(ClearDetached(level, shot));
        if (level.arcadeMode || level.bounceCounter < 1) return;
        level.bounceCounter = 0;
        level.dropDownTime = Time.GameTime + MissCheckDelay;
    }

    // 4. Match

    /// <summary>The shot that <paramref name="ball"/> carries since its release, or a new one for a ball that was never released.</summary>
    public static Shot ShotOf(ball ball) => ball.Shot ?? new Shot(ball);

    /// <summary>The colour match of the shot (<c>ball.checkNearestColor</c>): the shot comes back with its group and combo.</summary>
    public static Shot Match(Shot shot)
    {
        var level = mainscript.Instance!;
        shot.Match(ColourGroup.Of(shot.Ball));
        level.countOfPreparedToDestroy = shot.GroupSize;
        if (shot.Pops)
        {
            level.ComboCount = level._ComboCount + 1;
            shot.Ball.StartCoroutine(Pop(shot, GroupPause));
            ChickenRescue.Check(level);
        }
        else
        {
            level.bounceCounter++;
            level.ComboCount = 0;
        }
        shot.Combo = level._ComboCount;
        level.dropingDown = false;
        SpecialBalls.ReactNear(shot.Ball, shot.Owner);
        return shot;
    }

    // 5. Pop

    /// <summary>
    /// Pops the shot's group one by one, run by the shot's ball, where the whole score shows at the
    /// end. The pace and the banner go by the group's size up to the first pause; after it the rest
    /// pops as a group of none would, one pop a pause and no banner: the game has always paced a
    /// large group so (the match let go of the group once the pop had started).
    /// </summary>
    public static IEnumerator Pop(Shot shot, float pause) => Pop(shot.Ball, shot.Group, shot.GroupSize, 0, pause);

    /// <summary>Pops the members of <paramref name="group"/> one by one, run by <paramref name="at"/> (<c>ball.DestroyCor</c>): the pace and the banner go by the list's size throughout.</summary>
    public static IEnumerator Pop(ball at, List<SceneObject> group, float pause) => Pop(at, group, group.Count, group.Count, pause);

    /// <summary>
    /// The pop of a group, where the whole score shows at the end: while the size counted holds fewer
    /// than 10 the sequence pauses after every pop, otherwise after every 20th; a size of 11 or more
    /// may show the praise banner. <paramref name="sizeAfterPause"/> is the size counted from the first pause on.
    /// </summary>
    static IEnumerator Pop(ball at, IReadOnlyList<SceneObject> group, int size, int sizeAfterPause, float pause)
    {
        var members = new List<SceneObject>(group);
        var level = mainscript.Instance!;
        level.bounceCounter = 0;
        int popped = 0;
        foreach (var m in members)
        {
            var mb = m.Alive() ? m.GetComponent<ball>() : null;
            if (mb == null || mb.Destroyed) continue;
            if (m.Name.StartsWith("ball")) m.Layer = Layers.Default;
            PopEffect.Start(mb);
            popped++;
            if (size >= 11 && Rand.Range(0, 10) >= 6 && level.perfect != null) level.perfect.SetActive(true);
            mb.Destroyed = true;
            if (size < 10 || popped % 20 == 0)
            {
                size = sizeAfterPause;
                yield return Wait.Seconds(pause);
            }
        }
        ScorePopup.Award(level, ShotScore.OfGroup(popped), at.Transform.Position);
    }

    // 6. Detached clusters

    /// <summary>
    /// The detached-ball check (<c>mainscript.destroyAloneBall</c>): frees the launcher at once, waits,
    /// then makes every cluster that lost the anchor fall; at its end the board moves on and the ball
    /// in flight is cleared, which the loss test waits for. The pause grows with the shot's group; a
    /// check without a matched shot (a light ball's, or after a shot popped before its match) waits as
    /// long as the last match's group asks (<c>countOfPreparedToDestroy</c>).
    /// </summary>
    public static IEnumerator ClearDetached(mainscript level, Shot? shot)
    {
        level.newBall2 = null;
        int groupSize = shot is { Matched: true } ? shot.GroupSize : level.countOfPreparedToDestroy;
        yield return Wait.Seconds(Math.Max(CheckPause, groupSize * PausePerPoppedBall));
        Neighbours.LinkAll(level.Owner.Runtime);
        level.destringAloneBall = true;
        level.controlArray.Clear();
        var all = level.Owner.Runtime.Scene.Objects.ToArray();
        foreach (var o in all)
        {
            if (!DetachedCluster.IsStart(o, level.controlArray)) continue;
            yield return Wait.EndOfFrame;
            // The candidate may have gone in the frame between its test and its search.
            if (!DetachedCluster.IsStart(o, level.controlArray)) continue;
            var cluster = DetachedCluster.Of(o);
            if (cluster.Count > 0) Fall(level, cluster);
        }
        level.destringAloneBall = false;
        EndTurn(level);
        yield return Wait.NextFrame;
        BoardColours.Rebuild(level);
        level.newBall = null;
        BoardColours.RecolourReadyBall(level);
    }

    // 7. Fall

    /// <summary>
    /// Makes every member of <paramref name="cluster"/> fall (<c>mainscript.destroy(list)</c>); popped
    /// members only leave the board's layer. A falling ball leaves its cell; in a Vertical level a
    /// target ball sends its marker up to the counter, in an Animals level an animal counts one target.
    /// </summary>
    public static void Fall(mainscript level, List<SceneObject> cluster)
    {
        level.bounceCounter = 0;
        foreach (var o in cluster.ToArray())
        {
            if (!o.Alive()) continue;
            if (o.Name.StartsWith("ball")) o.Layer = Layers.Default;
            var member = o.GetComponent<ball>();
            if (member != null && !member.Destroyed) BallFall.Start(member);
        }
        ChickenRescue.Check(level);
    }

    // 8. Score at the pots

    /// <summary>
    /// A pot's contact with a falling ball: the pot takes it once, removes it and scores it. A shot
    /// still in flight that comes down here is lost, as one that leaves the field: its move counts
    /// and it scores no pot value (a missed wheel shot would otherwise be free points).
    /// </summary>
    public static void Catch(Pot pot, Collision collision)
    {
        var o = collision.Other;
        var caught = o.GetComponent<ball>();
        // A ball reports a contact per shape and per step: the pot takes it once.
        if (caught == null || caught.CaughtByPot) return;
        caught.CaughtByPot = true;
        if (caught.IsShotInFlight)
        {
            BallFlight.Lose(caught);
            return;
        }
        RemoveCaught(caught);
        var body = o.GetComponent<Rigidbody>();
        if (body != null) body.Kind = BodyKind.Kinematic;
        collision.Collider.Enabled = false;
        var points = collision.ContactPoints;
        pot.PlaySplash(points.Length > 0 ? points[0] : pot.Transform.Position2);
    }

    /// <summary>Removes a caught ball (<c>ball.SplashDestroy</c>); a shot still in flight frees the launcher first.</summary>
    public static void RemoveCaught(ball caught)
    {
        if (caught.setTarget && mainscript.Instance != null) mainscript.Instance.newBall2 = null;
        SceneObject.Destroy(caught.Owner);
    }

    /// <summary>The points of one caught ball, shown above the pot.</summary>
    public static void ScoreCatch(Pot pot)
    {
        var level = mainscript.Instance;
        if (level == null) return;
        LevelState.Current.Fallen++;
        ScorePopup.Award(level, ShotScore.OfPot(pot.score), pot.Transform.Position + PotScoreOffset);
    }

    // 9. End of the turn

    /// <summary>The board settles after the check: cells re-bound, the board moved on (or, on a wheel, its border test).</summary>
    static void EndTurn(mainscript level)
    {
        level.StartCoroutine(CellBinding.Rebind(level));
        level.dropingDown = false;
        // A wheel ball popped by the border may have been the last one holding the chicken; a turn
        // that popped nothing starts no chicken check (and so keeps the swap and boosts free).
        if (LevelData.mode == ModeGame.Rounded)
        {
            if (ChickenRescue.PopBorderCrossers(level) > 0) ChickenRescue.Check(level);
        }
        else if (creatorBall.Instance is { } board) board.StartCoroutine(BoardScroll.Run(board, true));
    }

    /// <summary>
    /// The end conditions, tested every frame in this order: the mode's win, then the loss once no
    /// moves are left and the last shot is fully resolved (<c>mainscript.newBall</c> cleared).
    /// </summary>
    public static void TestEnd(mainscript level)
    {
        var state = GamePlay.GameStatus;
        var mode = LevelData.mode;
        int targets = level.TargetCounter;
        if (mode == ModeGame.Vertical && targets >= VerticalTargets && state == GameState.Playing) GamePlay.GameStatus = GameState.Win;
        else if (mode == ModeGame.Rounded && targets >= 1 && state == GameState.WaitForChicken) GamePlay.GameStatus = GameState.Win;
        else if (mode == ModeGame.Animals && targets >= level.TotalTargets && state == GameState.Playing) GamePlay.GameStatus = GameState.Win;
        else if (LevelData.LimitAmount <= 0 && state == GameState.Playing && !level.newBall.Alive()) GamePlay.GameStatus = GameState.GameOver;
    }
}
