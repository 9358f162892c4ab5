using System.Collections;
using System.Numerics;

namespace Hexpop.Game;

/// <summary>
/// A butterfly that crosses the play field sideways and is gone past |x| > 4, or as soon as a shot
/// ball touches it. It scores nothing.
/// </summary>
public sealed class butterfly : Component
{
    public const float StartX = 3f, FlightLength = 18f, Depth = -20f, FlightStep = 0.02f;
    public const float ArcadeSpeed = 0.3f;
    // One wait for every step of every flight: no garbage while butterflies fly.
    static readonly Wait FlightWait = Wait.Seconds(FlightStep);

    public Vector3 tempPosition;
    public Vector3 targetPrepare;
    public float startTime;
    public bool isPaused;
    public bool arcadeMode;
    /// <summary>+1 flies from the right to the left; any other value from the left to the right. Set by the spawner.</summary>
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
        var level = mainscript.OnMainCamera();
        isPaused = level != null && level.isPaused;
        arcadeMode = level != null && level.arcadeMode;
        float height = CritterRandom.Range(-2, 5);
        if (revertButterFly == 1)
        {
            Transform.Position = new Vector3(StartX, height, Depth);
            targetPrepare = Transform.Position - new Vector3(FlightLength, 0, 0);
        }
        else
        {
            // The picture faces left; coming from the left it is turned round.
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
            Transform.Position = new Vector3(-StartX, height, Depth);
            targetPrepare = Transform.Position + new Vector3(FlightLength, 0, 0);
        }
        tempPosition = Transform.Position;
        startTime = Time.GameTime;
        StartCoroutine(Fly());
    }

    IEnumerator Fly()
    {
        float speed = arcadeMode ? ArcadeSpeed : 1f;
        while (Vector3.Distance(Transform.Position, targetPrepare) > 1f && !isPaused)
        {
            Transform.Position = Mathf.Lerp(tempPosition, targetPrepare, (Time.GameTime - startTime) * speed);
            yield return FlightWait;
        }
    }

    protected override void Update()
    {
        float x = Transform.Position.X;
        if (x < -Layout.ButterflyGoneX || x > Layout.ButterflyGoneX) SceneObject.Destroy(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ShotBall.IsFlying(other.Owner)) SceneObject.Destroy(Owner);
    }
}
