using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>Stopping a shot, the search for its free cell, the snap into it and the hand-over to the turn cycle.</summary>
public static class CellSnap
{
    const float FirstSearchRadius = 0.1f, SearchStart = 0.2f, SearchGrowth = 0.2f;

    /// <summary>Stops <paramref name="b"/> where it is; with <paramref name="pulltoMesh"/> it searches its cell (<c>ball.StopBall</c>).</summary>
    public static void Stop(ball b, bool pulltoMesh)
    {
        b.launched = true;
        mainscript.lastBall = b.Transform.Position;
        if (creatorBall.Instance is { } board) Lattice.SetShapes(board, true);
        b.target = Vector3.Zero;
        b.setTarget = false;
        var body = b.Body;
        if (body != null)
        {
            body.Velocity = Vector2.Zero;
            body.ConstantForce = Vector2.Zero;
        }
        b.findMesh = true;
        if (b.Box != null)
        {
            b.Box.Offset = Vector2.Zero;
            b.Box.Size = Layout.BallBox;
        }
        if (IsColorBoost(b)) SpecialBalls.Blast(b);
        if (pulltoMesh) b.StartCoroutine(Search(b));
    }

    /// <summary>Searches a free cell in a growing circle and takes the highest one found (<c>ball.pullToMesh</c>).</summary>
    public static IEnumerator Search(ball b)
    {
        b.ChosenCell = null;
        float r = SearchStart;
        while (b.findMesh)
        {
            SearchCells(b, FirstSearchRadius);
            if (b.findMesh) SearchCells(b, r);
            if (b.ChosenCell != null) TakeCell(b, b.ChosenCell);
            b.Transform.SetParent(b.Meshes?.Transform, true);
            if (b.Body != null) b.Owner.RemoveComponent(b.Body);
            yield return Wait.FixedStep;
            b.dropTarget = b.Transform.Position;
            if (b.findMesh)
            {
                if (!BoardHasFreeCell())
                {
                    GiveUp(b);
                    break;
                }
                r += SearchGrowth;
            }
            yield return Wait.FixedStep;
        }
        mainscript.Instance?.connectNearBallsGlobal();
        if (b.ChosenCell != null && mainscript.Instance != null)
        {
            mainscript.Instance.animTable.Clear();
            Wobble.Spread(b, b.Transform.Position, mainscript.Instance.animTable);
        }
        if (creatorBall.Instance is { } board) Lattice.SetShapes(board, false);
        yield return Wait.Seconds(0.5f);
    }

    static void SearchCells(ball b, float radius)
    {
        var cellHits = RunningGame.Of(b.Owner.Runtime).SnapHits;
        Physics.OverlapCircle(b.Transform.Position2, radius, Layers.Mask(Layers.Mesh), cellHits);
        // The query's list is shared: copy what matters before anything else can query.
        for (int i = 0; i < cellHits.Count; i++)
        {
            var hit = cellHits[i].Owner;
            var cell = hit.GetComponent<Grid>();
            if (cell == null)
            {
                BallPops.PopAndScore(b, b.Owner);
                continue;
            }
            if (cell.Busy.Alive()) continue;
            b.findMesh = false;
            b.stopedBall = true;
            if (b.meshPos.Y > cell.Transform.Position.Y) continue;
            b.meshPos = cell.Transform.Position;
            b.ChosenCell = cell;
        }
    }

    static void TakeCell(ball b, Grid cell)
    {
        cell.Busy = b.Owner;
        var move = b.GetComponent<bouncer>();
        if (move != null) move.offset = cell.offset;
        if (LevelData.mode == ModeGame.Rounded) LockLevelRounded.Instance?.Rotate(b.target, b.Transform.Position);
    }

    static bool BoardHasFreeCell()
    {
        var board = creatorBall.Instance;
        if (board == null) return false;
        foreach (var cell in board.squares)
            if (cell.Alive() && !cell.Busy.Alive()) return true;
        return false;
    }

    /// <summary>A full board has no cell for the shot: it pops and the move still counts.</summary>
    static void GiveUp(ball b)
    {
        b.findMesh = false;
        BallPops.PopAndScore(b, b.Owner);
        if (b.newBall) ShotTurn.HandOver(b);
        b.newBall = false;
    }

    /// <summary>
    /// The physics step of a ball placed by the search: it snaps into its cell (where that cell is at
    /// this moment), and a shot joins the board and is handed to the turn cycle.
    /// </summary>
    public static void Snap(ball b)
    {
        if (mainscript.Instance?.gameOver == true || !b.stopedBall) return;
        var at = b.ChosenCell.Alive() ? b.ChosenCell!.Transform.Position : b.meshPos;
        b.Transform.Position = new Vector3(at.X, at.Y, b.Transform.Position.Z);
        b.stopedBall = false;
        if (b.newBall) ShotTurn.Settle(b);
    }

    static bool IsColorBoost(ball b) => b.boosts.Count > 0 && b.Sprite?.Sprite != null && b.Sprite.Sprite.Name == b.boosts[0].Name;
}
