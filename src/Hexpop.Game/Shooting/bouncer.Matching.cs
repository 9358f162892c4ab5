namespace Hexpop.Game.Shooting;

/// <summary>The twin of the colour group's flood fill: the fill alternates between a ball's two components.</summary>
#pragma warning disable IDE1006 // a declared class name (DeclaredNames.cs)
public partial class bouncer
#pragma warning restore IDE1006
{
    public void checkNextNearestColor(List<SceneObject> b, int counter) =>
        ColourGroup.Grow(Owner, b, counter, static (o, list, next) => o.GetComponent<ball>()?.checkNextNearestColor(list, next));

    public bool findInArray(List<SceneObject> b, SceneObject? o) => ball.findInArray(b, o);
}
