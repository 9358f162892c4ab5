namespace Hexpop.Game;

/// <summary>The twin of the colour group's flood fill: the fill alternates between a ball's two components.</summary>
public partial class bouncer
{
    public void checkNextNearestColor(List<SceneObject> b, int counter) =>
        ColourGroup.Grow(Owner, b, counter, static (o, list, next) => o.GetComponent<ball>()?.checkNextNearestColor(list, next));

    public bool findInArray(List<SceneObject> b, SceneObject? o) => ball.findInArray(b, o);
}
