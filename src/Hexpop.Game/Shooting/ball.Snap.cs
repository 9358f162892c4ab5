using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>Stopping a shot, the search for its free cell, the snap into it and the hand-over to the turn cycle.</summary>
public partial class ball
{
    const float FirstSearchRadius = 0.1f, SearchStart = 0.2f, SearchGrowth = 0.2f;

    /// <summary>Stops the ball where it is; with <paramref name="pulltoMesh"/> it searches its cell.</summary>
    public void StopBall(bool pulltoMesh, SceneObject? other)
    {
        launched = true;
        mainscript.lastBall = Transform.Position;
        creatorBall.Instance?.EnableGridColliders();
        target = Vector3.Zero;
        setTarget = false;
        var body = Body;
        if (body != null)
        {
            body.Velocity = Vector2.Zero;
            body.ConstantForce = Vector2.Zero;
        }
        findMesh = true;
        if (Box != null)
        {
            Box.Offset = Vector2.Zero;
            Box.Size = Layout.BallBox;
        }
        if (IsColorBoost) DestroyAround();
        if (pulltoMesh) StartCoroutine(pullToMesh());
    }

    /// <summary>Searches a free cell in a growing circle and takes the highest one found.</summary>
    public IEnumerator pullToMesh()
    {
        chosenCell = null;
        float r = SearchStart;
        while (findMesh)
        {
            SearchCells(FirstSearchRadius);
            if (findMesh) SearchCells(r);
            if (chosenCell != null) TakeCell(chosenCell);
            Transform.SetParent(Meshes?.Transform, true);
            if (Body != null) Owner.RemoveComponent(Body);
            yield return Wait.FixedStep;
            dropTarget = Transform.Position;
            if (findMesh)
            {
                if (!BoardHasFreeCell())
                {
                    GiveUpSearch();
                    break;
                }
                r += SearchGrowth;
            }
            yield return Wait.FixedStep;
        }
        mainscript.Instance?.connectNearBallsGlobal();
        if (chosenCell != null && mainscript.Instance != null)
        {
            mainscript.Instance.animTable.Clear();
            PlayHitAnim(Transform.Position, mainscript.Instance.animTable);
        }
        creatorBall.Instance?.OffGridColliders();
        yield return Wait.Seconds(0.5f);
    }

    void SearchCells(float radius)
    {
        var cellHits = RunningGame.Of(Owner.Runtime).SnapHits;
        Physics.OverlapCircle(Transform.Position2, radius, Layers.Mask(Layers.Mesh), cellHits);
        // The query's list is shared: copy what matters before anything else can query.
        for (int i = 0; i < cellHits.Count; i++)
        {
            var hit = cellHits[i].Owner;
            var cell = hit.GetComponent<Grid>();
            if (cell == null)
            {
                DestroySingle(Owner, 0);
                continue;
            }
            if (cell.busy.Alive()) continue;
            findMesh = false;
            stopedBall = true;
            if (meshPos.Y > cell.Transform.Position.Y) continue;
            meshPos = cell.Transform.Position;
            chosenCell = cell;
        }
    }

    void TakeCell(Grid cell)
    {
        cell.Busy = Owner;
        var move = GetComponent<bouncer>();
        if (move != null) move.offset = cell.offset;
        if (LevelData.mode == ModeGame.Rounded) LockLevelRounded.Instance?.Rotate(target, Transform.Position);
    }

    static bool BoardHasFreeCell()
    {
        var board = creatorBall.Instance;
        if (board == null) return false;
        foreach (var cell in board.squares)
            if (cell.Alive() && !cell.busy.Alive()) return true;
        return false;
    }

    /// <summary>A full board has no cell for the shot: it pops and the move still counts.</summary>
    void GiveUpSearch()
    {
        findMesh = false;
        DestroySingle(Owner, 0);
        if (newBall) ShotTurn.HandOver(this);
        newBall = false;
    }

    /// <summary>
    /// The physics step of a ball: a ball placed by the search snaps into its cell (a shot joins the
    /// board and is handed to the turn cycle); a flying ball looks for what it touches.
    /// </summary>
    protected override void FixedUpdate()
    {
        Snap();
        if (setTarget && !stopedBall) ProbeContacts();
    }

    void Snap()
    {
        if (mainscript.Instance?.gameOver == true || !stopedBall) return;
        var at = chosenCell.Alive() ? chosenCell!.Transform.Position : meshPos;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
        stopedBall = false;
        if (newBall) ShotTurn.Settle(this);
    }

    bool IsColorBoost => boosts.Count > 0 && Sprite?.Sprite != null && Sprite.Sprite.Name == boosts[0].Name;
}
