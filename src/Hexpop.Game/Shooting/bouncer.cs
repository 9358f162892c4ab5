using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Shooting;

/// <summary>The movement of a ball between launcher slots and one cell down: short linear glides.</summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public partial class bouncer : Component
#pragma warning restore IDE1006
{
    const float GlideSeconds = 0.3f;

    public Vector3 tempPosition;
    public Vector3 targetPrepare;
    public bool startBounce;
    public float startTime;
    public bool isPaused;
    public float gameOverBorder;
    /// <summary>The row shift of the cell the ball lies in, copied by the cell re-binding.</summary>
    public float offset;
    public List<SceneObject> nearBalls = new();
    public SceneObject? Meshes;
    public int countNEarBalls;

    protected override void Start()
    {
        var level = mainscript.Instance;
        if (level != null)
        {
            isPaused = level.isPaused;
            gameOverBorder = level.gameOverBorder;
        }
        targetPrepare = Transform.Position;
    }

    /// <summary>The glide into the launcher; when it ends the ball may be launched.</summary>
    public void bounceToCatapult(Vector3 position)
    {
        PrepareGlide(position);
        Owner.Runtime.Tweens.MoveTo(Owner, targetPrepare, GlideSeconds, Ease.Linear, newBall);
        Grid.waitForAnim = false;
    }

    /// <summary>A glide of the board drop and of a slot hand-over: moves only while playing, jumps during the win sequence.</summary>
    public void bounceTo(Vector3 position)
    {
        PrepareGlide(position);
        var state = GamePlay.LevelStatus;
        if (state == GameState.Playing) Owner.Runtime.Tweens.MoveTo(Owner, targetPrepare, GlideSeconds);
        else if (state == GameState.Win) Owner.Runtime.Tweens.MoveTo(Owner, targetPrepare, 0.00001f);
    }

    /// <summary>The end of the glide into the launcher.</summary>
    public void newBall()
    {
        var b = GetComponent<ball>();
        if (b != null) b.newBall = true;
        Grid.waitForAnim = false;
    }

    void PrepareGlide(Vector3 position)
    {
        targetPrepare = new Vector3(position.X, position.Y, Transform.Position.Z);
        tempPosition = Transform.Position;
        startBounce = true;
        startTime = Time.GameTime;
    }
}
