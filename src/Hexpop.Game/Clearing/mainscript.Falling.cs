namespace Hexpop.Game;

/// <summary>The entry points of the detached-ball check and of the fall of a cluster (steps of <see cref="ShotTurn"/>).</summary>
public partial class mainscript
{
    /// <summary>Makes every member of <paramref name="b"/> fall; popped members only leave the board's layer.</summary>
    public void destroy(List<SceneObject> b) => ShotTurn.Fall(this, b);

    /// <summary>Starts the detached-ball check (it frees the launcher for the next shot at once).</summary>
    public void destroyAloneBall() => StartCoroutine(ShotTurn.ClearDetached(this, null));
}
