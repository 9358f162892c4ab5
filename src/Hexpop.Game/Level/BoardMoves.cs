using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Level;

/// <summary>The level's moves of the whole board: the arcade drop of a row every 10 s, and the lift by half a unit.</summary>
public static class BoardMoves
{
    const float ArcadeInterval = 10f, ArcadeCheckDelay = 0.2f;
    const float LiftStep = 0.5f, LiftSeconds = 0.3f;

    /// <summary>In arcade mode, while playing, every 10 s the board drops a row and the cells are re-bound 0.2 s later.</summary>
    public static void ArcadeStep(mainscript level)
    {
        if (!(Time.GameTime > level.ArcadedropDownTime) || GamePlay.GameStatus != GameState.Playing) return;
        level.bounceCounter = 0;
        level.ArcadedropDownTime = Time.GameTime + ArcadeInterval;
        level.dropDownTime = Time.GameTime + ArcadeCheckDelay;
        Drop(level);
    }

    /// <summary>
    /// The arcade drop (<c>mainscript.dropDown</c>): every board ball glides one cell down and a new
    /// row of random balls appears at the top. <c>dropingDown</c> stays set until the resolution of
    /// the next shot clears it.
    /// </summary>
    public static void Drop(mainscript level)
    {
        level.dropingDown = true;
        var board = level.creatorBall;
        // The balls find the cell below through the cells' shapes, which are off between shots.
        bool shapesWereOn = board?.GridCollidersOn == true;
        if (!shapesWereOn) board?.EnableGridColliders();
        var objects = level.Owner.Runtime.Scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Layer == Layers.Ball && !o.IsDestroyed) o.GetComponent<bouncer>()?.dropDown();
        }
        if (!shapesWereOn) board?.OffGridColliders();
        board?.createRow(0);
    }

    /// <summary>Lifts the board by half a unit in 0.3 s, growing the lattice by a row; nothing while a board move runs (<c>mainscript.dropUp</c>).</summary>
    public static void Lift(mainscript level)
    {
        if (level.dropingDown) return;
        var meshes = SceneObject.Find("-Meshes");
        if (level.creatorBall == null || !meshes.Alive()) return;
        level.creatorBall.AddMesh();
        level.dropingDown = true;
        level.Owner.Runtime.Tweens.MoveBy(meshes!, new Vector3(0, LiftStep, 0), LiftSeconds, Ease.Linear, level.OnMoveFinished);
    }
}
