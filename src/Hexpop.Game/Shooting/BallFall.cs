using System.Collections;
using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>The fall of a ball that lost the board: it leaves its cell and drops under gravity towards the pots.</summary>
public static class BallFall
{
    const float FallRadius = 0.3f, FallAfterPush = 0.4f;

    /// <summary>The ball leaves its cell and the board and drops under gravity towards the pots (<c>ball.StartFall</c>).</summary>
    public static void Start(ball b)
    {
        var owner = b.Owner;
        b.Enabled = false;
        if (b.mesh.Alive())
        {
            var cell = b.mesh!.GetComponent<Grid>();
            // The cell may hold another ball by now; only empty it while it names this one.
            if (cell != null && cell.Busy == owner) cell.Busy = null;
        }
        if (!owner.Alive()) return;
        if (LevelData.mode == ModeGame.Vertical && b.isTarget) PopEffect.SpawnTargetStar(b);
        CountAnimal(b);
        b.setTarget = false;
        b.Transform.SetParent(null, true);
        owner.Layer = Layers.Falling;
        owner.Tag = Tags.Ball;
        var body = b.Body ?? owner.AddComponent<Rigidbody>();
        body.Kind = BodyKind.Dynamic;
        body.GravityScale = 1;
        body.FixedAngle = false;
        body.ConstantForce = Vector2.Zero;
        body.Velocity += new Vector2(Rand.Range(-2, 2), 0);
        var circle = b.Circle;
        if (circle != null)
        {
            circle.Enabled = true;
            circle.IsTrigger = false;
            circle.Radius = FallRadius;
        }
        b.falling = true;
    }

    /// <summary>In an animal level each animal that leaves the board is a reached target, once.</summary>
    static void CountAnimal(ball b)
    {
        if (LevelData.mode != ModeGame.Animals || b.CountedAsTarget || !b.Owner.Tag.Contains(Tags.Animal)) return;
        b.CountedAsTarget = true;
        if (mainscript.Instance != null) mainscript.Instance.TargetCounter++;
    }

    /// <summary>A launcher ball taken by the win sequence flies off and falls 0.4 s later (<c>ball.PushBallAFterWin</c>).</summary>
    public static void PushOffAfterWin(ball b)
    {
        if (b.Box != null)
        {
            b.Box.Offset = Vector2.Zero;
            b.Box.Size = Layout.BallBox;
        }
        b.setTarget = true;
        b.startTime = Time.GameTime;
        b.target = Vector3.Zero;
        b.StartCoroutine(FallAfter(b, FallAfterPush));
    }

    static IEnumerator FallAfter(ball b, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Start(b);
    }
}
