using System.Collections;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>
/// A target marker (on the child of "Prefabs/TargetStar"): it counts one reached target. A marker
/// placed while the level is being built stays on the board; one released in play dips, flies up to
/// the target counter and is removed, root and all.
/// </summary>
public class SmoothMove : Component
{
    /// <summary>How far the flight dips before it rises to the counter.</summary>
    const float Dip = 4f;

    /// <summary>Where the marker flies: the target counter on the screen.</summary>
    public Vector3 targetPos = Layout.TargetCounterPosition;
    public bool Flying { get; private set; }

    protected override void Start()
    {
        var marker = Transform.Parent?.Owner;
        var board = SceneObject.Find("-Meshes");
        if (marker != null && board.Alive()) marker.Transform.SetParent(board!.Transform);
        var level = mainscript.Instance;
        if (level != null) level.TargetCounter++;
        if (GamePlay.GameStatus != GameState.Playing) return;
        var picture = GetComponent<SpriteRenderer>();
        if (picture != null) picture.SortingLayerName = "UI layer";
        StartCoroutine(Fly());
    }

    IEnumerator Fly()
    {
        Flying = true;
        var own = Transform.Position;
        var curveX = new Curve(new CurveKey(0, own.X), new CurveKey(0.5f, targetPos.X));
        var curveY = new Curve(new CurveKey(0, own.Y), new CurveKey(0.2f, own.Y - Dip), new CurveKey(0.5f, targetPos.Y));
        float startTime = Time.GameTime, speed = Rand.Range(0.4f, 0.6f), t = 0;
        while (t < 1)
        {
            t = (Time.GameTime - startTime) * speed;
            Transform.Position = new Vector3(curveX.Evaluate(t), curveY.Evaluate(t), 0);
            yield return Wait.EndOfFrame;
        }
        // The marker's root goes with it: an emptied marker object must not stay behind.
        SceneObject.Destroy(Transform.Parent?.Owner ?? Owner);
    }
}
