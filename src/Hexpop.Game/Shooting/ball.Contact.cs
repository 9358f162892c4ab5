namespace Hexpop.Game;

/// <summary>What stops a flying ball: a board ball, the top border; and how a fire ball burns through.</summary>
public partial class ball
{
    const float FireClearPause = 1e-12f;

    protected override void OnTriggerEnter(Collider other) => OnContact(other);

    protected override void OnCollisionEnter(Collision collision) => OnContact(collision.Collider);

    /// <summary>
    /// The contact rule. Both shapes of a ball may report the same contact in one step; every case
    /// is guarded by the flight flags, so a second report changes nothing.
    /// </summary>
    void OnContact(Collider other)
    {
        var o = other.Owner;
        string n = o.Name, s = Owner.Name;
        if (n.Contains("ball") && setTarget && !s.Contains("bug")) HitBall(o);
        else if (n.StartsWith("ball") && setTarget && s.StartsWith("bug"))
        {
            if (o.Tag == Owner.Tag) Owner.Runtime.DestroyImmediate(o);
        }
        else if (n == "TopBorder" && setTarget) HitTopBorder();
    }

    void HitBall(SceneObject o)
    {
        var other = o.GetComponent<ball>();
        if (other != null && other.Enabled) return;
        if (o.Tag == "black_hole" && GamePlay.GameStatus == GameState.Playing)
        {
            GameSfx.Play(GameSfx.BlackHole);
            DestroySingle(Owner, 0);
        }
        if (!fireBall)
        {
            StopBall(true, o);
            return;
        }
        if (o.Tag.Contains("animal") || o.Tag.Contains("empty") || o.Tag.Contains("chicken")) return;
        // A ball that is already popped is not burned again and costs nothing.
        if (other != null && other.destroyed) return;
        fireBallLimit--;
        if (fireBallLimit >= 1)
        {
            DestroySingle(o, 0);
            return;
        }
        StopBall(true, o);
        destroy(fireballArray, FireClearPause);
    }

    void HitTopBorder()
    {
        if (LevelData.mode == ModeGame.Rounded || findMesh) return;
        StopBall(true, null);
        if (fireBall) destroy(fireballArray, FireClearPause);
    }
}
