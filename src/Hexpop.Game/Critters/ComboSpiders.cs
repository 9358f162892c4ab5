using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>The spiders of a level: the two that walk in at level start and one more with every combo step.</summary>
public static class ComboSpiders
{
    /// <summary>Most spiders seated at once; one more combo step promotes a plain one instead.</summary>
    public const int Most = 6;

    /// <summary>At level start (the builder's last start step): a spider from off the screen on the left, then one from the right.</summary>
    public static void WalkIn(creatorBall board)
    {
        Bring(board, new Vector3(-Layout.SpiderEntryX, -3, 0));
        Bring(board, new Vector3(Layout.SpiderEntryX, -3, 0));
    }

    /// <summary>
    /// A combo step: a new spider at <paramref name="position"/>, made from the builder's template, or,
    /// with six seated, a plain one turned into colour 1 (none when all six are coloured) (<c>creatorBall.CreateBug</c>).
    /// </summary>
    public static void Bring(creatorBall board, Vector3 position)
    {
        var seated = SpiderPlaces.Seated();
        if (seated.Count >= Most)
        {
            seated.RemoveAll(s => s.color != 0);
            if (seated.Count > 0) seated[Rand.Range(0, seated.Count)].ChangeColor(1);
            return;
        }
        var template = board.bug ?? board.bug_hd ?? throw new InvalidOperationException("creatorBall on 'Creator' has no spider template");
        template.Instantiate(position, 0);
    }
}
