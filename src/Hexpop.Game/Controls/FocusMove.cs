using System.Numerics;

namespace Hexpop.Game.Controls;

/// <summary>
/// Which button an arrow moves the focus to: the nearest one that lies that way on the screen, one
/// straight ahead before one off to the side, so that a grid moves by rows and columns and a column
/// of buttons moves by one. Screen pixels, y down.
/// </summary>
public static class FocusMove
{
    /// <summary>How much a step aside costs against a step ahead.</summary>
    const float AsideWeight = 2f;
    /// <summary>What lies ahead by less than it lies aside, out of a 63° cone, is taken only when nothing lies within it.</summary>
    const float OutOfConeCost = 100_000f;

    public static Vector2 Direction(Control towards) => towards switch
    {
        Control.FocusUp => new Vector2(0, -1),
        Control.FocusDown => new Vector2(0, 1),
        Control.FocusLeft => new Vector2(-1, 0),
        _ => new Vector2(1, 0),
    };

    public static Vector2 CenterOf(Component element) => element.Owner.Runtime.UI.RectOf(element.Owner).Center;

    /// <summary>
    /// The button of <paramref name="candidates"/> an arrow leads to from the point <paramref name="from"/>;
    /// null when none lies that way (or, <paramref name="withinCone"/>, none within the cone: an arrow at
    /// the edge of a tall screen stays rather than leaping to its far side).
    /// </summary>
    public static UIButton? Next(List<UIButton> candidates, Vector2 from, Control towards, UIButton? current, bool withinCone = false)
    {
        var direction = Direction(towards);
        UIButton? best = null;
        float bestCost = float.MaxValue;
        foreach (var button in candidates)
        {
            if (button == current) continue;
            var d = CenterOf(button) - from;
            float ahead = Vector2.Dot(d, direction);
            float aside = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            if (ahead < 1f || (withinCone && ahead * 2 < aside)) continue;
            float cost = ahead + AsideWeight * aside + (ahead * 2 < aside ? OutOfConeCost : 0);
            if (cost < bestCost)
            {
                best = button;
                bestCost = cost;
            }
        }
        return best;
    }

    /// <summary>Top to bottom, then left to right (a row is what lies within a few pixels of one height).</summary>
    public static int ReadingOrder(UIButton a, UIButton b)
    {
        var pa = CenterOf(a);
        var pb = CenterOf(b);
        if (MathF.Abs(pa.Y - pb.Y) > 4f) return pa.Y.CompareTo(pb.Y);
        return pa.X.CompareTo(pb.X);
    }
}
