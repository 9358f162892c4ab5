namespace Hexpop.Game;

/// <summary>A ball that a pot has caught.</summary>
public partial class ball
{
    /// <summary>Removes a caught ball; a shot still in flight frees the launcher first.</summary>
    public void SplashDestroy()
    {
        if (setTarget && mainscript.Instance != null) mainscript.Instance.newBall2 = null;
        SceneObject.Destroy(Owner);
    }
}
