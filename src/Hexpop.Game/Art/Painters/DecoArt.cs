using Hexpop.Engine;

namespace Hexpop.Game.Art;

/// <summary>Decoration sprites that drift over the scenery.</summary>
internal static class DecoArt
{
    /// <summary>A fluffy cloud, 2.5 x 1.4 units.</summary>
    public static Canvas Cloud()
    {
        var c = new Canvas(400, 224, 4f);
        SceneryArt.Cloud(c, 50, 34, 84, 1f, outline: true);
        return c;
    }

    /// <summary>A rising soap bubble, 0.48 units.</summary>
    public static Canvas Bubble()
    {
        var c = new Canvas(96, 96, 0.96f);
        Features.BubbleOver(c, 50, 50, 46);
        return c;
    }

    /// <summary>A smiling sun with rays, 2 units.</summary>
    public static Canvas Sun()
    {
        var c = new Canvas(256, 256, 2.56f);
        SceneryArt.Sun(c, 50, 50, 25, true);
        return c;
    }
}
