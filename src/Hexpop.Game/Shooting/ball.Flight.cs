using System.Numerics;

namespace Hexpop.Game;

/// <summary>The launch on release, the speed regulation in flight and the border rules.</summary>
public partial class ball
{
    const float MinSpeed = 15f, MaxSpeed = 20f;
    const float SlowClimb = 1.5f, ClimbSpeed = 1.7f;
    /// <summary>The looks of the two boost balls, unless the scene gives others.</summary>
    public const string ColorBoostLook = "ball_color_boost", FireBoostLook = "ball_fire";

    protected override void Awake()
    {
        rabbit = SceneObject.Find("Rabbit")?.GetComponent<SpriteAnimation>();
        Meshes = SceneObject.Find("-Ball");
        var level = mainscript.Instance;
        if (level != null)
        {
            bottomBorder = level.bottomBorder;
            topBorder = level.topBorder;
            leftBorder = level.leftBorder;
            rightBorder = level.rightBorder;
            gameOver = level.gameOver;
            isPaused = level.isPaused;
        }
        else
        {
            (bottomBorder, topBorder, leftBorder, rightBorder) = (Layout.BottomBorder, Layout.TopBorder, Layout.LeftBorder, Layout.RightBorder);
        }
        meshPos = new Vector3(-1000, -1000, -10);
        if (boosts.Count == 0) boosts.AddRange(new[] { Assets.Sprite(ColorBoostLook), Assets.Sprite(FireBoostLook) });
        dropTarget = Transform.Position;
    }

    protected override void Update()
    {
        if (Input.PointerUp) TryLaunch();
        RegulateFlight();
        if (setTarget) triggerEnter();
        LeaveScreen();
    }

    /// <summary>True when the pointer is over an element of the on-screen interface.</summary>
    public bool ClickOnGUI(Vector3 mousePos) => Input.PointerOverUI;

    void TryLaunch()
    {
        if (ClickOnGUI(default) || !MayLaunch()) return;
        var camera = Camera.Main;
        if (camera == null) return;
        var point = Input.PointerInWorld(camera);
        if (point.Y <= Layout.LowestLaunchPoint || mainscript.StopControl) return;
        ShotTurn.Release(this, new Vector3(point.X, point.Y, 0));
    }

    /// <summary>
    /// The shoot key's launch towards <paramref name="aim"/>: the gates of a release, but no
    /// interface under a pointer to test. True when the ball launched.
    /// </summary>
    public bool TryLaunchAt(Vector2 aim)
    {
        if (!MayLaunch() || aim.Y <= Layout.LowestLaunchPoint || mainscript.StopControl) return false;
        ShotTurn.Release(this, new Vector3(aim.X, aim.Y, 0));
        return true;
    }

    /// <summary>
    /// The ball is the fresh ball of the launcher, no shot is unresolved, the board is still (a scroll
    /// neither under way nor about to start) and the level is in play. The headless runners ask it
    /// too, so that they never spend a release the launcher refuses.
    /// </summary>
    internal bool MayLaunch()
    {
        var level = mainscript.Instance;
        if (level == null || launched || setTarget || level.newBall2.Alive() || !newBall || level.gameOver) return false;
        if (creatorBall.Instance?.IsMoving == true) return false;
        var state = GamePlay.GameStatus;
        return state == GameState.Playing || state == GameState.WaitForChicken;
    }

    /// <summary>The release's look and shapes: the rabbit's shot, the swish, the flying shape on, the aim taken.</summary>
    internal void StartFlight(Vector3 aim)
    {
        if (rabbit != null && rabbit.Has("rabbit_move")) rabbit.Play("rabbit_move");
        GameSfx.Play(GameSfx.Swish);
        if (!fireBall && Circle != null) Circle.Enabled = true;
        target = aim;
        setTarget = true;
        startTime = Time.GameTime;
        dropTarget = Transform.Position;
    }

    /// <summary>The push of a released ball towards its aim; the speed rule keeps it in range from then on.</summary>
    internal void PushTowardsAim()
    {
        var body = Body;
        if (body != null)
        {
            body.Continuous = true;
            body.ConstantForce = new Vector2(target.X - dropTarget.X, target.Y - dropTarget.Y);
        }
    }

    /// <summary>Keeps a flying ball between 15 and 20 units a second and stops it creeping sideways.</summary>
    void RegulateFlight()
    {
        var body = Body;
        if (body == null || !setTarget || stopedBall || isPaused) return;
        if (Transform.Position == target) return;
        var level = mainscript.Instance;
        if (level != null && !(level.dropDownTime < Time.GameTime)) return;
        body.Velocity = RegulatedVelocity(body.Velocity);
    }

    /// <summary>The speed rule of a flying ball: clamp the speed to [15, 20] (zero stays zero), then lift a slow climb to 1.7.</summary>
    public static Vector2 RegulatedVelocity(Vector2 v)
    {
        float m = v.Length();
        if (m > MaxSpeed) v /= m / MaxSpeed;
        else if (m < MinSpeed && m != 0) v /= m / MinSpeed;
        if (v.Y > 0 && v.Y < SlowClimb) v.Y = ClimbSpeed;
        return v;
    }

    /// <summary>The border rules of a flying ball: lost at the bottom, a fire ball's side reflection, one bounce off the top of a wheel.</summary>
    public void triggerEnter()
    {
        var p = Transform.Position;
        var body = Body;
        if (p.Y <= bottomBorder && target.Y < 0)
        {
            LoseShot();
            return;
        }
        if (fireBall && ((p.X <= leftBorder && target.X < 0) || (p.X >= rightBorder && target.X > 0)))
        {
            target.X = -target.X;
            if (body != null) body.Velocity = new Vector2(-body.Velocity.X, body.Velocity.Y);
        }
        if (p.Y >= topBorder && target.Y > 0 && LevelData.mode == ModeGame.Rounded && !touchedTop)
        {
            touchedTop = true;
            if (body != null) body.Velocity = new Vector2(body.Velocity.X, -body.Velocity.Y);
        }
    }

    /// <summary>
    /// A shot that leaves the field is lost: a fire ball off the screen, any other ball far below it
    /// or high above a wheel.
    /// </summary>
    void LeaveScreen()
    {
        if (!setTarget || Destroyed) return;
        float y = Transform.Position.Y;
        bool lost = fireBall
            ? y <= Layout.ShotLostBelowY || y >= Layout.ShotLostAboveY
            : y <= Layout.ShotLostBelowY || (LevelData.mode == ModeGame.Rounded && y > Layout.ShotLostAboveRoundedY);
        if (lost) LoseShot();
    }

    /// <summary>A launched shot still flying (the win sequence's pushed balls are not shots).</summary>
    internal bool IsShotInFlight => setTarget && launched && !Destroyed;

    /// <summary>
    /// A shot in flight that found no cell (it left the field, or came down to the pots) pops itself
    /// and is handed to the turn cycle, so its move counts and it earns nothing but its pop. Only a
    /// spent fire ball, which burned through balls on its way, looks for a freed chicken. The shot is
    /// over at once: it is no longer the launcher's fresh ball, so the next release, even within the
    /// second its pop takes to clear, launches the ready ball and never this one again.
    /// </summary>
    internal void LoseShot()
    {
        if (!IsShotInFlight) return;
        var level = mainscript.Instance;
        if (fireBall) level?.CheckFreeChicken();
        setTarget = false;
        newBall = false;
        if (Body is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.ConstantForce = Vector2.Zero;
        }
        DestroySingle(Owner, 0);
        if (level != null) level.checkBall = Owner;
    }
}
