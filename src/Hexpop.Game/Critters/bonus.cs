using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// A bonus item drifting across the play field, slowly at first and then faster. A shot that touches
/// it takes it: the liana bonus switches the electric liana on; the score bonus pays nothing.
/// </summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public sealed class bonus : Component
#pragma warning restore IDE1006
{
    public const string LianaKind = "bonus_liana", ScoreKind = "bonus_score";
    public const float StartX = 3f, DriftLength = 8f, Depth = -10f, Pace = 0.02f;

    /// <summary>Where the item drifts to.</summary>
    public Vector3 target;
    /// <summary>When it started (seconds of game time).</summary>
    public float timed;
    /// <summary>The side it comes from: 1 the right, 0 the left.</summary>
    public int revertButterFly;

    // Made at the template's place, it only shows once its start step has put it on its side.
    protected override void Awake() => SetShown(false);

    void SetShown(bool shown)
    {
        if (GetComponent<SpriteRenderer>() is { } picture) picture.Enabled = shown;
    }

    protected override void Start()
    {
        SetShown(true);
        timed = Time.GameTime;
        if (Name.Contains(ScoreKind))
            Transform.Position = new Vector3(Transform.Position.X, Rand.Range(-2, 5), Depth);
        revertButterFly = Rand.Range(0, 2);
        float y = Transform.Position.Y;
        if (revertButterFly == 1)
        {
            Transform.Position = new Vector3(StartX, y, Depth);
            target = Transform.Position - new Vector3(DriftLength, 0, 0);
        }
        else
        {
            Transform.Position = new Vector3(-StartX, y, Depth);
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
            target = Transform.Position + new Vector3(DriftLength, 0, 0);
        }
    }

    protected override void Update()
    {
        Transform.Position = Mathf.Lerp(Transform.Position, target, (Time.GameTime - timed) * Pace);
        float x = Transform.Position.X;
        if (x < -Layout.ButterflyGoneX || x > Layout.ButterflyGoneX) SceneObject.Destroy(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ShotBall.IsFlying(other.Owner)) return;
        if (Name.Contains(LianaKind) && !mainscript.ElectricBoost) mainscript.OnMainCamera()?.SwitchLianaBoost();
        SceneObject.Destroy(Owner);
    }
}
