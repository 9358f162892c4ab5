using System.Numerics;

namespace Hexpop.Game.Scenes;

/// <summary>The critters of the level scene: the spider places, the spider, butterfly and bonus templates, the electric liana and the moving scenery.</summary>
public static partial class GameScene
{
    public const string ElectricLianaName = "ElectricLiana";
    public static readonly Vector3 ElectricLianaPosition = new(0, -2.65f, 0);

    static partial void AddCritters()
    {
        // Every level's scenery moves alike, and a seeded run stays the same run.
        CritterRandom.Seed(CritterRandom.SceneSeed);
        AddSpiderPlaces();
        var creator = SceneObject.Find("Creator") ?? throw new InvalidOperationException("the critters need the board's 'Creator'");
        creator.GetComponent<creatorBall>()!.bug_hd = CritterTemplates.Spider;
        creator.AddComponent<creatorButterFly>().butterFly_hd = CritterTemplates.Butterfly;
        var level = Camera.Main?.Owner.GetComponent<mainscript>() ?? throw new InvalidOperationException("the critters need the level controller on the main camera");
        level.ElectricLiana = AddLiana();
        level.BonusLiana = CritterTemplates.BonusLiana;
        level.BonusScore = CritterTemplates.BonusScore;
        AddDecorations();
    }

    internal static void AddSpiderPlaces()
    {
        var spiders = new SceneObject(SpiderPlaces.ContainerName);
        for (int i = 0; i < Layout.SpiderPlaces.Length; i++)
        {
            var place = new SceneObject("Place" + (i + 1), spiders);
            place.Transform.LocalPosition = Layout.SpiderPlaces[i];
        }
    }

    /// <summary>The electric liana, hidden until a liana bonus switches it on.</summary>
    static SceneObject AddLiana()
    {
        var liana = new SceneObject(ElectricLianaName);
        liana.Transform.Position = ElectricLianaPosition;
        var picture = liana.AddComponent<SpriteRenderer>();
        picture.Sprite = Assets.Sprite("liana");
        picture.SortingLayerName = CritterTemplates.CritterLayer;
        liana.SetActive(false);
        return liana;
    }

    static void AddDecorations()
    {
        var root = new SceneObject("Decorations");
        Decorations.Sun(root, new Vector2(2.75f, -0.9f), 0.6f, 12);
        Decorations.Cloud(root, new Vector2(-2.5f, 0.4f), 0.8f, 0.12f, 0.7f);
        Decorations.Cloud(root, new Vector2(1.5f, -1.9f), 0.6f, -0.08f, 0.7f);
        foreach (var (x, y) in new[] { (-3.55f, -6.5f), (-3.2f, -9f), (3.25f, -7.5f), (3.6f, -10.5f) })
            Decorations.Bubble(root, new Vector2(x, y), 5.5f, 0.8f);
        AddFireworks();
    }

    /// <summary>The win's fireworks, hidden until the level is won: three rockets bursting above the board.</summary>
    static void AddFireworks()
    {
        var show = new SceneObject(Fireworks.ObjectName);
        show.AddComponent<Fireworks>();
        show.AddComponent<AutoDestroy>();
        foreach (var (x, y) in new[] { (-2.2f, 3.3f), (0.4f, 4f), (2.4f, 3f) })
            Decorations.Rocket(show, new Vector2(x, y));
        show.SetActive(false);
    }
}
