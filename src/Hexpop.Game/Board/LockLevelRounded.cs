using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>
/// The wheel of a Rounded level, on "-Meshes": each settled shot sets a new goal rotation, and the
/// board turns towards it every frame, slowing as it gets close.
/// </summary>
public class LockLevelRounded : Component
{
    /// <summary>A turn is a quarter of the angle at the ball between the launcher and the wheel's centre.</summary>
    const float TurnShare = 0.25f;
    /// <summary>Closer than this (degrees) the wheel counts as at rest.</summary>
    const float RestAngle = 0.1f;

    public static LockLevelRounded? Instance { get => RunningGame.CurrentOrNull?.Wheel; set => RunningGame.Current.Wheel = value; }
    /// <summary>The rotation the board turns towards, in degrees counter-clockwise.</summary>
    public float newRot;
    /// <summary>The last turn step, in degrees; positive turns the wheel clockwise as the player sees it.</summary>
    public float angle;
    public Vector3 staticPos;
    public bool addForce;

    /// <summary>The wheel is still turning towards its goal.</summary>
    public bool IsTurning => MathF.Abs(Mathf.DeltaAngle(Transform.Rotation, newRot)) > RestAngle;

    protected override void Start()
    {
        Instance = this;
        staticPos = Transform.Position;
        newRot = 0;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Sets the next turn for a ball that settled at <paramref name="ballPos"/>: clockwise when it lies
    /// left of the centre (or straight above it), anticlockwise when right of it. The direction is not used.
    /// </summary>
    public void Rotate(Vector3 direction, Vector3 ballPos)
    {
        var launcher = mainscript.Instance?.boxCatapult?.Transform.Position ?? Layout.CatapultPosition;
        var toLauncher = launcher.XY() - ballPos.XY();
        var fromCentre = ballPos.XY() - Transform.Position.XY();
        angle = Mathf.Angle(toLauncher, fromCentre) * TurnShare;
        if (Transform.Position.X < ballPos.X) angle = -angle;
        // A positive angle turns clockwise as seen, that is against the counter-clockwise rotation.
        newRot = Transform.Rotation - angle;
        addForce = true;
        SoundBase.Play(SoundBase.Instance.InThisRun() ? SoundBase.Instance!.kreakWheel : null);
    }

    protected override void Update()
    {
        if (!IsTurning) return;
        Transform.Rotation = Mathf.LerpAngle(Transform.Rotation, newRot, Time.FrameTime);
    }
}
