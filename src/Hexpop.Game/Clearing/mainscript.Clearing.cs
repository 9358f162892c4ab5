namespace Hexpop.Game;

/// <summary>The level controller's pops: silent pops that score nothing.</summary>
public partial class mainscript
{
    /// <summary>Pops a ball without scoring (a popped ball is left alone).</summary>
    public void destroy(SceneObject obj) => BallPops.PopSilently(this, obj);

    /// <summary>Silently pops every board ball but the chickens (a developer key).</summary>
    public void destroyAllballs()
    {
        if (Balls == null) return;
        foreach (var child in Balls.Transform.Children.ToArray())
            if (child.Owner.Tag != "chicken") destroy(child.Owner);
        CheckFreeChicken();
    }

    public bool findInArray(List<SceneObject> b, SceneObject? o) => ball.findInArray(b, o);

    /// <summary>A popping ball's effect is its own; the level controller adds nothing. Declared for the scene; does nothing.</summary>
    public void explode(SceneObject obj) { }

    /// <summary>Declared for the scene; does nothing. Nothing in the game calls it.</summary>
    public void playPop() { }

    partial void LinkNeighboursOf(ball b) => Neighbours.Link(b);

    partial void PopAllButChickens() => destroyAllballs();
}
