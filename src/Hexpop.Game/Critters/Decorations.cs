using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// Small builders for the scenery that moves by itself: drifting clouds, rising bubbles, a turning
/// sun, which draw on the "Background" layer (above the backdrop, below everything else), and the
/// win's firework rockets, which draw on the "UI layer" above the board.
/// </summary>
public static class Decorations
{
    public const string Layer = "Background";
    /// <summary>Clouds are 2.5 units wide: past |x| = 5.5 they are off the screen.</summary>
    public const float CloudWrapX = 5.5f;

    /// <summary>A cloud drifting sideways at <paramref name="speed"/> units a second (negative: to the left), wrapping round off the screen.</summary>
    public static SceneObject Cloud(SceneObject parent, Vector2 at, float scale, float speed, float alpha = 0.85f)
    {
        var cloud = Picture("deco_cloud", parent, at, scale, 2, alpha);
        Drift(cloud, speed, CloudWrapX);
        return cloud;
    }

    /// <summary>Sets <paramref name="obj"/> drifting sideways; past ±<paramref name="wrapX"/> it comes back in from the other side.</summary>
    public static CrabMove Drift(SceneObject obj, float speed, float wrapX)
    {
        var drift = obj.AddComponent<CrabMove>();
        drift.speed = speed;
        drift.reverse = speed < 0;
        drift.greaterPosition = drift.reverse ? -wrapX : wrapX;
        drift.resetPosition = drift.reverse ? wrapX : -wrapX;
        return drift;
    }

    /// <summary>A bubble rising from <paramref name="at"/> and starting there again once it is above <paramref name="top"/>.</summary>
    public static SceneObject Bubble(SceneObject parent, Vector2 at, float top, float scale = 1f)
    {
        var bubble = Picture("deco_bubble", parent, at, scale, 3, 0.9f);
        bubble.AddComponent<Bubbles>().greaterPosition = top;
        bubble.AddComponent<MoveUp>();
        return bubble;
    }

    /// <summary>A firework rocket bursting at <paramref name="at"/>: a rising spark, its sounds and a burst of stars above the board.</summary>
    public static SceneObject Rocket(SceneObject parent, Vector2 at)
    {
        var rocket = new SceneObject("Rocket", parent);
        rocket.Transform.LocalPosition = new Vector3(at, 0);
        rocket.AddComponent<SpriteAnimation>();
        rocket.AddComponent<SoundParticle>();
        rocket.AddComponent(new ParticleBurst
        {
            Sprite = Assets.Sprite("particle_star"), Count = 20, SpeedMin = 1.8f, SpeedMax = 3.4f, LifeMin = 0.5f, LifeMax = 0.9f,
            SizeMin = 0.24f, SizeMax = 0.42f, Gravity = -1.5f, PlayOnStart = false,
        });
        rocket.AddComponent<ParticleSorting>().sortingOrder = RocketOrder;
        rocket.AddComponent<MoveUp>();
        rocket.AddComponent<FireworkRocket>();
        var spark = new SceneObject(FireworkRocket.SparkName, rocket);
        spark.AddComponent(new SpriteRenderer { Sprite = Assets.Sprite("particle_spark"), SortingLayerName = ParticleSorting.LayerName, SortingOrder = RocketOrder });
        spark.SetActive(false);
        return rocket;
    }

    /// <summary>The rockets' place among the things drawn on the "UI layer".</summary>
    const int RocketOrder = 20;

    /// <summary>A sun turning slowly at <paramref name="degreesPerSecond"/>.</summary>
    public static SceneObject Sun(SceneObject parent, Vector2 at, float scale, int degreesPerSecond)
    {
        var sun = Picture("deco_sun", parent, at, scale, 1, 1f);
        sun.AddComponent<Rotaiton>().speed = degreesPerSecond;
        return sun;
    }

    static SceneObject Picture(string sprite, SceneObject parent, Vector2 at, float scale, int order, float alpha)
    {
        var obj = new SceneObject(sprite, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var picture = obj.AddComponent<SpriteRenderer>();
        picture.Sprite = Assets.Sprite(sprite);
        picture.SortingLayerName = Layer;
        picture.SortingOrder = order;
        picture.Color = Color.White.WithAlpha(alpha);
        return obj;
    }
}
