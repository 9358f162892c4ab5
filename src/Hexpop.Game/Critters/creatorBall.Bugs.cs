using System.Numerics;

namespace Hexpop.Game;

/// <summary>The board builder's share of the spiders: the two that walk in at level start and one more with every combo step.</summary>
public partial class creatorBall
{
    /// <summary>Most spiders seated at once; one more combo step promotes a plain one instead.</summary>
    public const int MostSpiders = 6;

    /// <summary>At level start (the builder's last start step): a spider from off the screen on the left, then one from the right.</summary>
    partial void ShowBugs()
    {
        CreateBug(new Vector3(-Layout.SpiderEntryX, -3, 0), 0);
        CreateBug(new Vector3(Layout.SpiderEntryX, -3, 0), 0);
    }

    /// <summary>
    /// A combo step: a new spider at <paramref name="position"/>, or, with six seated, a plain one
    /// turned into colour 1 (none when all six are coloured). <paramref name="value"/> is not used.
    /// </summary>
    public void CreateBug(Vector3 position, int value)
    {
        var seated = SpiderPlaces.Seated();
        if (seated.Count >= MostSpiders)
        {
            seated.RemoveAll(s => s.color != 0);
            if (seated.Count > 0) seated[Rand.Range(0, seated.Count)].ChangeColor(1);
            return;
        }
        var template = bug ?? bug_hd ?? throw new InvalidOperationException("creatorBall on 'Creator' has no spider template");
        template.Instantiate(position, 0);
    }
}
