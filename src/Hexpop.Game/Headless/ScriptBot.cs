using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// The script's own simple player for a `bot-shot` step: aims at the lowest board ball of the ready
/// ball's colour (the easiest match to reach), or straight up when that colour is not on the board.
/// </summary>
public static class ScriptBot
{
    static readonly Vector2 StraightUp = new(0, 4);

    public static Vector2 ChooseAim()
    {
        var level = mainscript.Instance;
        var ready = level?.boxCatapult?.GetComponent<Grid>()?.Busy;
        if (level == null || !ready.Alive() || !level.Balls.Alive()) return StraightUp;
        Vector2? best = null;
        foreach (var child in level.Balls!.Transform.Children)
        {
            var o = child.Owner;
            if (o.Layer != Layers.Ball || o.Tag != ready!.Tag) continue;
            var p = new Vector2(o.Transform.Position.X, o.Transform.Position.Y);
            if (best == null || p.Y < best.Value.Y) best = p;
        }
        return best ?? StraightUp;
    }
}
