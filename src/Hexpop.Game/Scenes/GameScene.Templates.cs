using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Game.Scenes;

public static partial class GameScene
{
    public const string TargetStarPath = "Prefabs/TargetStar";
    /// <summary>The short grow of a new launcher ball.</summary>
    public const string BallAppearClip = "ball_appear";
    /// <summary>The placeholder cat's idle loop.</summary>
    public const string CatIdleClip = "cat_idle";

    /// <summary>The looks of a ball by colour number: 1-5 the colours, 6 random, 7 the chicken, 11 the placeholder cat.</summary>
    static readonly string?[] BallLooks =
    {
        null, "ball_blue", "ball_green", "ball_red", "ball_violet", "ball_yellow", "ball_random", "ball_chicken",
        null, null, null, "ball_cat",
    };

    /// <summary>A board cell: tag "Mesh", layer 10, a 1 × 1 trigger box (scaled to 0.67 × 0.58 at level start), off until a shot looks for a cell.</summary>
    static Template CellTemplate() => new("cell", o =>
    {
        o.Tag = Tags.Mesh;
        o.Layer = Layers.Mesh;
        o.AddComponent<Grid>();
        o.AddComponent(new BoxCollider { Size = Vector2.One, IsTrigger = true }).Enabled = false;
    });

    /// <summary>
    /// Every ball: layer 9, a 0.5 × 0.5 trigger box (on) for the board's queries and a solid circle of
    /// radius 0.3 (off until it flies or falls).
    /// </summary>
    static Template BallTemplate() => new("ball", o =>
    {
        o.Layer = Layers.Ball;
        o.AddComponent<ball>();
        var look = o.AddComponent<ColorBallScript>();
        foreach (var name in BallLooks) look.sprites.Add(name == null ? null : Assets.Sprite(name));
        o.AddComponent<bouncer>();
        o.AddComponent(new SpriteRenderer { SortingLayerName = "Balls" });
        var animation = o.AddComponent<SpriteAnimation>();
        animation.Add(new AnimationClip(BallAppearClip, 0.25f, pose: Appear));
        animation.Add(new AnimationClip(CatIdleClip, 0.8f, loop: true, frames: CatFrames()));
        o.AddComponent(new BoxCollider { Size = Layout.BallBox, IsTrigger = true });
        o.AddComponent(new CircleCollider { Radius = Layout.BallRadius }).Enabled = false;
    });

    static void Appear(SceneObject ball, float t)
    {
        float s = 0.5f + 0.5f * Math.Min(1, t / 0.25f);
        ball.Transform.LocalScale = new Vector3(s, s, 1);
    }

    static Sprite[] CatFrames() =>
        new[] { Assets.Sprite("ball_cat"), Assets.Sprite("ball_cat_1"), Assets.Sprite("ball_cat_2"), Assets.Sprite("ball_cat_3") };

    /// <summary>The spider: its looks and behaviour come with the critters; it walks on layer 15.</summary>
    static Template SpiderTemplate() => new("bug", o => o.Layer = Layers.Spiders);

    /// <summary>The target marker: a root with a child that carries the star and its flight.</summary>
    static Template TargetStarTemplate() => new("TargetStar", o =>
    {
        var star = new SceneObject("star", o);
        star.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("target_star"), SortingLayerName = "Balls", SortingOrder = 5 });
        star.AddComponent(new SmoothMove { targetPos = Layout.TargetCounterPosition });
    });
}
