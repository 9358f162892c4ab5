namespace Hexpop.Game.Critters;

/// <summary>The templates of the critters: the spider, the butterfly and the two bonus items.</summary>
public static class CritterTemplates
{
    public const string CritterLayer = "Effects";
    /// <summary>Seated, the spider meets balls with this circle: small enough for a ball to pass between two places.</summary>
    public const float SpiderRadius = 0.35f;
    public const float SpiderBounce = 0.7f;
    public const float ButterflyRadius = 0.3f, BonusRadius = 0.3f;

    public static readonly Template Spider = new("bug", BuildSpider);
    public static readonly Template Butterfly = new("butterfly", BuildButterfly) { Z = butterfly.Depth };
    public static readonly Template BonusLiana = new(bonus.LianaKind, o => BuildBonus(o, "bonus_liana")) { Z = bonus.Depth };
    public static readonly Template BonusScore = new(bonus.ScoreKind, o => BuildBonus(o, "bonus_score")) { Z = bonus.Depth };

    static void BuildSpider(SceneObject spider)
    {
        spider.Layer = Layers.Spiders;
        var bug = spider.AddComponent<Bug>();
        for (int kind = 1; kind <= 3; kind++)
        {
            bug.textures.Add(Assets.Sprite($"spider_{kind}"));
            bug.WalkTextures.Add(Assets.Sprite($"spider_{kind}_walk"));
        }
        // A trigger while it walks in; solid once seated.
        var shape = spider.AddComponent<CircleCollider>();
        shape.Radius = SpiderRadius;
        shape.IsTrigger = true;
        // Balls bounce off a seated spider rather than roll over it.
        shape.Restitution = SpiderBounce;
        shape.Friction = 0;
        // The picture sits on a child so that the squash of a bounce leaves the shape alone.
        var look = new SceneObject("look", spider) { Layer = Layers.Spiders };
        var picture = look.AddComponent<SpriteRenderer>();
        picture.Sprite = bug.textures[0];
        picture.SortingLayerName = CritterLayer;
    }

    static void BuildButterfly(SceneObject fly)
    {
        fly.Layer = Layers.Critters;
        fly.AddComponent<butterfly>();
        var shape = fly.AddComponent<CircleCollider>();
        shape.Radius = ButterflyRadius;
        shape.IsTrigger = true;
        var picture = fly.AddComponent<SpriteRenderer>();
        picture.SortingLayerName = CritterLayer;
        var wings = fly.AddComponent<SpriteAnimation>();
        wings.Add(new AnimationClip("flap", 0.24f, loop: true, frames: new[] { Assets.Sprite("butterfly_1"), Assets.Sprite("butterfly_2") }));
        wings.Play("flap");
    }

    static void BuildBonus(SceneObject item, string sprite)
    {
        item.Layer = Layers.Critters;
        item.AddComponent<bonus>();
        var shape = item.AddComponent<CircleCollider>();
        shape.Radius = BonusRadius;
        shape.IsTrigger = true;
        var picture = item.AddComponent<SpriteRenderer>();
        picture.Sprite = Assets.Sprite(sprite);
        picture.SortingLayerName = CritterLayer;
    }
}
