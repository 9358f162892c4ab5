using System.Collections;

namespace Hexpop.Game.Level;

/// <summary>The board colour set (<c>mainscript.colorsDict</c>), rebuilt as the board changes, and the ready ball kept in a colour still on the board.</summary>
public static class BoardColours
{
    /// <summary>
    /// For the life of the scene: the board colour set is rebuilt at once, then at the end of every
    /// frame the ready ball is recoloured if its colour has left the board, and the set rebuilt
    /// (only when a tag or a parent changed since: else it would come out the same).
    /// </summary>
    public static IEnumerator Follow(mainscript level)
    {
        Rebuild(level);
        while (true)
        {
            yield return Wait.EndOfFrame;
            RecolourReadyBall(level);
            if (level.Owner.Runtime.Scene.Revision != level.ColorsRevision) Rebuild(level);
        }
    }

    /// <summary>
    /// Rebuilds the colour set from the direct children of the ball container, in child order. Only
    /// tags that name the colours 1-6 count; every other tag (chickens, placeholders, boost and
    /// falling balls, special objects) is skipped (<c>mainscript.GetColorsInGame</c>).
    /// </summary>
    public static void Rebuild(mainscript level)
    {
        level.ColorsRevision = level.Owner.Runtime.Scene.Revision;
        var set = mainscript.colorsDict;
        set.Clear();
        if (!level.Balls.Alive()) return;
        int key = 0;
        var children = level.Balls!.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!TryColorOfTag(children[i].Owner.Tag, out var color)) continue;
            if (Contains(set, color)) continue;
            set[key++] = color;
        }
    }

    /// <summary>
    /// Recolours the ready ball with a random colour still on the board when its own colour has left
    /// it. Boost balls (tag "Ball") and a ball already launched keep their looks (<c>mainscript.SetColorsForNewBall</c>).
    /// </summary>
    public static void RecolourReadyBall(mainscript level)
    {
        var set = mainscript.colorsDict;
        if (set.Count == 0 || !level.boxCatapult.Alive()) return;
        var ready = level.boxCatapult!.GetComponent<Grid>()?.Busy;
        if (!ready.Alive() || ready!.Tag == Tags.Ball) return;
        var b = ready.GetComponent<ball>();
        if (b != null && (b.setTarget || b.launched)) return;
        var look = ready.GetComponent<ColorBallScript>();
        if (look == null || Contains(set, look.mainColor)) return;
        look.SetColor(set[Rand.Range(0, set.Count)]);
    }

    /// <summary>A tag that names one of the colours 1-6, by name or as its number (no garbage: it runs every frame).</summary>
    public static bool TryColorOfTag(string tag, out BallColor color)
    {
        color = tag switch
        {
            Tags.Blue or "1" => BallColor.blue,
            Tags.Green or "2" => BallColor.green,
            Tags.Red or "3" => BallColor.red,
            Tags.Violet or "4" => BallColor.violet,
            Tags.Yellow or "5" => BallColor.yellow,
            "random" or "6" => BallColor.random,
            _ => default,
        };
        return color != default;
    }

    public static bool Contains(Dictionary<int, BallColor> set, BallColor color)
    {
        foreach (var c in set.Values)
            if (c == color) return true;
        return false;
    }
}
