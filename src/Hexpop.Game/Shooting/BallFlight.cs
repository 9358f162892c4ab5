using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>The launch on release, the speed regulation in flight and the border rules of a ball.</summary>
public static class BallFlight
{
    const float MinSpeed = 15f, MaxSpeed = 20f;
    const float SlowClimb = 1.5f, ClimbSpeed = 1.7f;
    /// <summary>The looks of the two boost balls, unless the scene gives others.</summary>
    const string ColorBoostLook = "ball_color_boost", FireBoostLook = "ball_fire";

    /// <summary>A new ball takes the scene's rabbit, the ball container, the play-field limits and the boost looks.</summary>
    public static void TakeScene(ball b)
    {
        b.rabbit = SceneObject.Find("Rabbit")?.GetComponent<SpriteAnimation>();
        b.Meshes = SceneObject.Find("-Ball");
        var level = mainscript.Instance;
        if (level != null)
        {
            b.bottomBorder = level.bottomBorder;
            b.topBorder = level.topBorder;
            b.leftBorder = level.leftBorder;
            b.rightBorder = level.rightBorder;
            b.gameOver = level.gameOver;
            b.isPaused = level.isPaused;
        }
        else
        {
            (b.bottomBorder, b.topBorder, b.leftBorder, b.rightBorder) = (Layout.BottomBorder, Layout.TopBorder, Layout.LeftBorder, Layout.RightBorder);
        }
        b.meshPos = new Vector3(-1000, -1000, -10);
        if (b.boosts.Count == 0) b.boosts.AddRange(new[] { Assets.Sprite(ColorBoostLook), Assets.Sprite(FireBoostLook) });
        b.dropTarget = b.Transform.Position;
    }

    /// <summary>A release of the pointer above the launch line launches the ball, when the launcher allows it.</summary>
    public static void TryLaunch(ball b)
    {
        if (b.ClickOnGUI(default) || !MayLaunch(b)) return;
        var camera = Camera.Main;
        if (camera == null) return;
        var point = Input.PointerInWorld(camera);
        if (point.Y <= Layout.LowestLaunchPoint || mainscript.StopControl) return;
        ShotTurn.Release(b, new Vector3(point.X, point.Y, 0));
    }

    /// <summary>The shoot key's launch towards <paramref name="aim"/> (<c>ball.TryLaunchAt</c>); true when the ball launched.</summary>
    public static bool TryLaunchAt(ball b, Vector2 aim)
    {
        if (!MayLaunch(b) || aim.Y <= Layout.LowestLaunchPoint || mainscript.StopControl) return false;
        ShotTurn.Release(b, new Vector3(aim.X, aim.Y, 0));
        return true;
    }

    /// <summary>
    /// The ball is the fresh ball of the launcher, no shot is unresolved, the board is still (a scroll
    /// neither under way nor about to start) and the level is in play.
    /// </summary>
    public static bool MayLaunch(ball b)
    {
        var level = mainscript.Instance;
        if (level == null || b.launched || b.setTarget || level.newBall2.Alive() || !b.newBall || level.gameOver) return false;
        if (creatorBall.Instance?.IsMoving == true) return false;
        var state = GamePlay.GameStatus;
        return state == GameState.Playing || state == GameState.WaitForChicken;
    }

    /// <summary>The release's look and shapes: the rabbit's shot, the swish, the flying shape on, the aim taken.</summary>
    public static void Start(ball b, Vector3 aim)
    {
        if (b.rabbit != null && b.rabbit.Has("rabbit_move")) b.rabbit.Play("rabbit_move");
        GameSfx.Play(GameSfx.Swish);
        if (!b.fireBall && b.Circle != null) b.Circle.Enabled = true;
        b.target = aim;
        b.setTarget = true;
        b.startTime = Time.GameTime;
        b.dropTarget = b.Transform.Position;
    }

    /// <summary>The push of a released ball towards its aim; the speed rule keeps it in range from then on.</summary>
    public static void PushTowardsAim(ball b)
    {
        var body = b.Body;
        if (body != null)
        {
            body.Continuous = true;
            body.ConstantForce = new Vector2(b.target.X - b.dropTarget.X, b.target.Y - b.dropTarget.Y);
        }
    }

    /// <summary>Keeps a flying ball between 15 and 20 units a second and stops it creeping sideways.</summary>
    public static void Regulate(ball b)
    {
        var body = b.Body;
        if (body == null || !b.setTarget || b.stopedBall || b.isPaused) return;
        if (b.Transform.Position == b.target) return;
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

    /// <summary>The border rules of a flying ball: lost at the bottom, a fire ball's side reflection, one bounce off the top of a wheel (<c>ball.triggerEnter</c>).</summary>
    public static void Borders(ball b)
    {
        var p = b.Transform.Position;
        var body = b.Body;
        if (p.Y <= b.bottomBorder && b.target.Y < 0)
        {
            Lose(b);
            return;
        }
        if (b.fireBall && ((p.X <= b.leftBorder && b.target.X < 0) || (p.X >= b.rightBorder && b.target.X > 0)))
        {
            b.target.X = -b.target.X;
            if (body != null) body.Velocity = new Vector2(-body.Velocity.X, body.Velocity.Y);
        }
        if (p.Y >= b.topBorder && b.target.Y > 0 && LevelData.mode == ModeGame.Rounded && !b.touchedTop)
        {
            b.touchedTop = true;
            if (body != null) body.Velocity = new Vector2(body.Velocity.X, -body.Velocity.Y);
        }
    }

    /// <summary>
    /// A shot that leaves the field is lost: a fire ball off the screen, any other ball far below it
    /// or high above a wheel.
    /// </summary>
    public static void LeaveScreen(ball b)
    {
        if (!b.setTarget || b.Destroyed) return;
        float y = b.Transform.Position.Y;
        bool lost = b.fireBall
            ? y <= Layout.ShotLostBelowY || y >= Layout.ShotLostAboveY
            : y <= Layout.ShotLostBelowY || (LevelData.mode == ModeGame.Rounded && y > Layout.ShotLostAboveRoundedY);
        if (lost) Lose(b);
    }

    /// <summary>
    /// A shot in flight that found no cell (it left the field, or came down to the pots) pops itself
    /// and is handed to the turn cycle, so its move counts and it earns nothing but its pop. Only a
    /// spent fire ball, which burned through balls on its way, looks for a freed chicken. The shot is
    /// over at once: it is no longer the launcher's fresh ball, so the next release, even within the
    /// second its pop takes to clear, launches the ready ball and never this one again.
    /// </summary>
    public static void Lose(ball b)
    {
        if (!b.IsShotInFlight) return;
        var level = mainscript.Instance;
        if (b.fireBall) level?.CheckFreeChicken();
        b.setTarget = false;
        b.newBall = false;
        if (b.Body is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.ConstantForce = Vector2.Zero;
        }
        BallPops.PopAndScore(b, b.Owner);
        if (level != null) level.checkBall = b.Owner;
    }
}
