using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class mainscript
{
    const float LiftStep = 0.5f;
    const float LiftSeconds = 0.3f;

    /// <summary>
    /// The arcade drop: every board ball glides one cell down and a new row of random balls appears
    /// at the top. <see cref="dropingDown"/> stays set until the resolution of the next shot clears it.
    /// </summary>
    public void dropDown()
    {
        dropingDown = true;
        // The balls find the cell below through the cells' shapes, which are off between shots.
        bool shapesWereOn = creatorBall?.GridCollidersOn == true;
        if (!shapesWereOn) creatorBall?.EnableGridColliders();
        var objects = Owner.Runtime.Scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.Layer == Layers.Ball && !o.IsDestroyed) o.GetComponent<bouncer>()?.dropDown();
        }
        if (!shapesWereOn) creatorBall?.OffGridColliders();
        creatorBall?.createRow(0);
    }

    /// <summary>Lifts the board by half a unit in 0.3 s, growing the lattice by a row; nothing while a board move runs.</summary>
    public void dropUp()
    {
        if (dropingDown) return;
        var meshes = SceneObject.Find("-Meshes");
        if (creatorBall == null || !meshes.Alive()) return;
        creatorBall.AddMesh();
        dropingDown = true;
        Owner.Runtime.Tweens.MoveBy(meshes!, new Vector3(0, LiftStep, 0), LiftSeconds, Ease.Linear, OnMoveFinished);
    }

    /// <summary>The end of the lift of <see cref="dropUp"/>.</summary>
    public void OnMoveFinished() => dropingDown = false;
}
