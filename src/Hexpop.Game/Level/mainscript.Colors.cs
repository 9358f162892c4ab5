using System.Collections;
using Hexpop.Engine;

namespace Hexpop.Game;

public partial class mainscript
{
    /// <summary>
    /// For the life of the scene: the board colour set is rebuilt at once, then at the end of every
    /// frame the ready ball is recoloured if its colour has left the board, and the set rebuilt
    /// (only when a tag or a parent changed since: else it would come out the same).
    /// </summary>
    IEnumerator CheckColors()
    {
        GetColorsInGame();
        while (true)
        {
            yield return Wait.EndOfFrame;
            SetColorsForNewBall();
            if (Owner.Runtime.Scene.Revision != colorsRevision) GetColorsInGame();
        }
    }

    /// <summary>
    /// Rebuilds <see cref="colorsDict"/> from the direct children of the ball container, in child
    /// order. Only tags that name the colours 1-6 count; every other tag (chickens, placeholders,
    /// boost and falling balls, special objects) is skipped.
    /// </summary>
    public void GetColorsInGame()
    {
        colorsRevision = Owner.Runtime.Scene.Revision;
        var set = colorsDict;
        set.Clear();
        if (!Balls.Alive()) return;
        int key = 0;
        var children = Balls!.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryColorOfTag(children[i].Owner.Tag, out var color)) continue;
            if (ContainsColor(set, color)) continue;
            set[key++] = color;
        }
    }

    /// <summary>
    /// Recolours the ready ball with a random colour still on the board when its own colour has left
    /// it. Boost balls (tag "Ball") and a ball already launched keep their looks.
    /// </summary>
    public void SetColorsForNewBall()
    {
        if (colorsDict.Count == 0 || !boxCatapult.Alive()) return;
        var ready = boxCatapult!.GetComponent<Grid>()?.Busy;
        if (!ready.Alive() || ready!.Tag == "Ball") return;
        var b = ready.GetComponent<ball>();
        if (b != null && (b.setTarget || b.launched)) return;
        var look = ready.GetComponent<ColorBallScript>();
        if (look == null || ContainsColor(colorsDict, look.mainColor)) return;
        look.SetColor(colorsDict[Rand.Range(0, colorsDict.Count)]);
    }

    /// <summary>A tag that names one of the colours 1-6, by name or as its number (no garbage: it runs every frame).</summary>
    internal static bool TryColorOfTag(string tag, out BallColor color)
    {
        color = tag switch
        {
            "blue" or "1" => BallColor.blue,
            "green" or "2" => BallColor.green,
            "red" or "3" => BallColor.red,
            "violet" or "4" => BallColor.violet,
            "yellow" or "5" => BallColor.yellow,
            "random" or "6" => BallColor.random,
            _ => default,
        };
        return color != default;
    }

    internal static bool ContainsColor(Dictionary<int, BallColor> set, BallColor color)
    {
        foreach (var c in set.Values)
            if (c == color) return true;
        return false;
    }
}
