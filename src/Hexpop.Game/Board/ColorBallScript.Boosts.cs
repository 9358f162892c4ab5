namespace Hexpop.Game.Board;

/// <summary>A cloud ball's change of colour, and the removal of a fallen ball below the screen.</summary>
public partial class ColorBallScript
{
    /// <summary>Takes a random colour still on the board; with none in play the ball stays as it is.</summary>
    public void ChangeRandomColor()
    {
        var level = mainscript.Instance;
        level?.GetColorsInGame();
        var colors = mainscript.colorsDict;
        if (colors.Count == 0) return;
        SetColor(colors[Rand.Range(0, colors.Count)]);
        GetComponent<SpriteAnimation>()?.Stop();
    }

    protected override void Update()
    {
        if (Transform.Parent == null && Transform.Position.Y <= Layout.FallRemovalY) SceneObject.Destroy(Owner);
    }
}
