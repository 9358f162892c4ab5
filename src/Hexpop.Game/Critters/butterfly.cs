using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// A butterfly that crosses the play field sideways and is gone past |x| > 4, or as soon as a shot
/// ball touches it. It scores nothing. A gone butterfly rests with its spawner, to be sent again.
/// </summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public sealed class butterfly : Component
#pragma warning restore IDE1006
{
    public const float StartX = 3f, FlightLength = 18f, Depth = -20f, FlightStep = 0.02f;
    public const float ArcadeSpeed = 0.3f;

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

    protected override void Start() => TakeOff();

    /// <summary>Shows the butterfly on its side and starts its flight (its start step, or the frame after a rested one is sent again).</summary>
    void TakeOff()
    {
        SetShown(true);
        var level = mainscript.OnMainCamera();
        isPaused = level != null && level.isPaused;
        arcadeMode = level != null && level.arcadeMode;
        if (!placed) Place();
        placed = takeOffDue = false;
        tempPosition = Transform.Position;
        startTime = Time.GameTime;
        speed = arcadeMode ? ArcadeSpeed : 1f;
        flying = true;
        FlyOn();
    }

    /// <summary>Puts the butterfly at a random height on its side, facing the way it will fly.</summary>
    void Place()
    {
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
    }

    /// <summary>
    /// One step of the flight, every 0.02 s of game time and at most once a frame, until the
    /// butterfly is near its target or the level is paused (the flight was a timed sequence: a
    /// butterfly that comes back makes none, so no garbage).
    /// </summary>
    void FlyOn()
    {
        if (!(Vector3.Distance(Transform.Position, targetPrepare) > 1f && !isPaused))
        {
            flying = false;
            return;
        }
        Transform.Position = Mathf.Lerp(tempPosition, targetPrepare, (Time.GameTime - startTime) * speed);
        nextStepAt = Time.GameTime + FlightStep;
        stepFrame = Time.FrameCount;
    }

    protected override void Update()
    {
        float x = Transform.Position.X;
        if (x < -Layout.ButterflyGoneX || x > Layout.ButterflyGoneX)
        {
            Leave();
            return;
        }
        if (takeOffDue)
        {
            takeOffDue = false;
            TakeOff();
        }
        else if (flying && Time.GameTime >= nextStepAt && Time.FrameCount > stepFrame) FlyOn();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ShotBall.IsFlying(other.Owner)) Leave();
    }

    /// <summary>Gone from the field: back to its spawner to rest until it is sent again (or removed, without one).</summary>
    void Leave()
    {
        if (Home.Alive()) Home!.Rest(this);
        else SceneObject.Destroy(Owner);
    }

    /// <summary>Sends a rested butterfly again: placed on its side at once, hidden, and off in the next frame, as a new one is.</summary>
    internal void SendAgain(creatorButterFly spawner, int side, Vector3 templateScale)
    {
        Home = spawner;
        revertButterFly = side;
        Transform.LocalScale = templateScale;
        flying = false;
        Owner.SetActive(true);
        SetShown(false);
        Place();
        placed = true;
        takeOffDue = true;
    }

    internal creatorButterFly? Home;
    bool placed, takeOffDue, flying;
    float speed, nextStepAt;
    long stepFrame;
}
