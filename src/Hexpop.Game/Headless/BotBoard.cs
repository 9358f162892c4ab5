/*
 * Predicts what a shot would do without touching the scene. Capture copies the settled balls, the
 * free cells and the anchor height into plain values, and Outcome then works on that copy alone,
 * so one snapshot serves a whole sweep of candidate cells. Outcome first floods the colour group
 * from the landing cell through Group, then, if the group is big enough to pop, floods from the
 * anchors through Detached to find what would fall. The two share ball indices: flag i in each
 * array belongs to Balls[i].
 */
using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// What the built-in player knows of the board at the moment of a shot: the settled balls with
/// their tags, the free cells, and how a ball of a colour in a cell would pop and drop.
/// </summary>
public sealed class BotBoard
{
    const float FirstRing = 0.9f, GroupLink = 1.0f, Link = 0.9f, AnchorLine = 0.5f;

    public readonly record struct SeenBall(Vector2 Position, string Tag, bool Rainbow, bool Target);

    public readonly List<SeenBall> Balls = new();
    public readonly List<Vector2> FreeCells = new();
    public float AnchorY;
    public bool Wheel;

    /// <summary>The board as it lies now.</summary>
    public static BotBoard Capture()
    {
        var board = new BotBoard { Wheel = LevelData.mode == ModeGame.Rounded };
        var level = mainscript.Instance;
        // With no marker the line lies at float.MaxValue, so outside wheel mode no ball counts as
        // anchored.
        board.AnchorY = level?.TopBorderMarker?.Transform.Position.Y ?? float.MaxValue;
        if (level?.Balls != null)
            foreach (var child in level.Balls.Transform.Children)
            {
                var o = child.Owner;
                var b = o.GetComponent<ball>();
                if (o.Layer != Layers.Ball || b == null || b.Destroyed) continue;
                board.Balls.Add(new SeenBall(o.Transform.Position2, o.Tag, o.Name.Contains("Rainbow"), b.isTarget));
            }
        foreach (var cell in creatorBall.Instance?.squares ?? new List<Grid>())
            if (cell.Alive() && !cell.Busy.Alive()) board.FreeCells.Add(cell.Transform.Position2);
        return board;
    }

    /// <summary>What a ball tagged <paramref name="tag"/> settling at <paramref name="at"/> would do.</summary>
    public (int Popped, int Fallen, int Targets, int SameNeighbours, float Height) Outcome(Vector2 at, string tag)
    {
        int n = Balls.Count;
        var popped = new bool[n];
        // Group fills the flags as it counts, and they exclude the shot itself, which has no entry
        // in Balls.
        var group = Group(at, tag, popped);
        int same = 0;
        for (int i = 0; i < n; i++)
            if (Vector2.Distance(Balls[i].Position, at) <= FirstRing && Matches(Balls[i], tag)) same++;
        // The shot is the extra one: two linked matches make 3 and pop, giving a popped count of
        // 3; one match makes 2, so the flags are cleared and nothing falls.
        bool pops = group + 1 >= 3;
        if (!pops) Array.Clear(popped);
        var fell = pops ? Detached(popped) : new bool[n];
        int targets = 0, fallen = 0, poppedCount = pops ? 1 : 0;
        // Starts at 0, so a pop wholly below y = 0 reports 0, not a negative height.
        float height = 0;
        for (int i = 0; i < n; i++)
        {
            if (popped[i]) poppedCount++;
            if (fell[i]) fallen++;
            if (popped[i] || fell[i]) height = MathF.Max(height, Balls[i].Position.Y);
            if ((popped[i] || fell[i]) && (Balls[i].Target || Balls[i].Tag.Contains(Tags.Animal) || Balls[i].Tag == Tags.Chicken)) targets++;
        }
        return (poppedCount, fallen, targets, same, height);
    }

    /// <summary>
    /// A rainbow ball matches whatever tag is asked for, so it also links balls of that colour on
    /// either side of it.
    /// </summary>
    static bool Matches(SeenBall p, string tag) => p.Rainbow || p.Tag == tag;

    /// <summary>Marks the balls of the shot's colour group (the shot itself not counted); returns their number.</summary>
    int Group(Vector2 at, string tag, bool[] inGroup)
    {
        var stack = new Stack<int>();
        int count = 0;
        for (int i = 0; i < Balls.Count; i++)
        {
            float d = Vector2.Distance(Balls[i].Position, at);
            // A ball touching the shot may already have been reached through another one; the flag
            // keeps it from being counted twice.
            if (d <= 0 || d > FirstRing || !Matches(Balls[i], tag) || inGroup[i]) continue;
            inGroup[i] = true;
            count++;
            stack.Push(i);
            while (stack.Count > 0)
            {
                int k = stack.Pop();
                for (int j = 0; j < Balls.Count; j++)
                {
                    if (inGroup[j] || !Matches(Balls[j], tag) || Vector2.Distance(Balls[j].Position, Balls[k].Position) > GroupLink) continue;
                    inGroup[j] = true;
                    count++;
                    stack.Push(j);
                }
            }
        }
        return count;
    }

    /// <summary>The balls left hanging from nothing once the popped ones are gone.</summary>
    bool[] Detached(bool[] popped)
    {
        int n = Balls.Count;
        var held = new bool[n];
        var stack = new Stack<int>();
        for (int i = 0; i < n; i++)
            if (!popped[i] && Anchored(Balls[i]))
            {
                held[i] = true;
                stack.Push(i);
            }
        while (stack.Count > 0)
        {
            var p = Balls[stack.Pop()].Position;
            for (int j = 0; j < n; j++)
            {
                // Popped balls are never pushed, so support can't pass through the gap they leave.
                if (held[j] || popped[j] || Vector2.Distance(Balls[j].Position, p) > Link) continue;
                held[j] = true;
                stack.Push(j);
            }
        }
        var fell = new bool[n];
        for (int i = 0; i < n; i++) fell[i] = !popped[i] && !held[i];
        return fell;
    }

    /// <summary>
    /// The line is inclusive and open upwards: with AnchorY 4, a ball at 3.5 or higher holds. In
    /// wheel mode height is ignored and the balls tagged Chicken hold the rest.
    /// </summary>
    bool Anchored(SeenBall p) => Wheel ? p.Tag == Tags.Chicken : AnchorY - p.Position.Y <= AnchorLine;
}
