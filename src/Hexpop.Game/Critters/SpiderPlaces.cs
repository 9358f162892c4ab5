namespace Hexpop.Game.Critters;

/// <summary>
/// The places of the spiders: the children of the scene object "Spiders". A place is taken while it
/// has a child, the spider seated in it or walking to it.
/// </summary>
public static class SpiderPlaces
{
    public const string ContainerName = "Spiders";

    public static SceneObject? Container() => SceneObject.Find(ContainerName);

    /// <summary>The spiders of the taken places, in place order.</summary>
    public static List<Bug> Seated()
    {
        var list = new List<Bug>();
        var container = Container();
        if (container == null) return list;
        foreach (var place in container.Transform.Children)
        {
            if (place.ChildCount == 0) continue;
            var spider = place.GetChild(0).Owner.GetComponent<Bug>();
            if (spider.Alive()) list.Add(spider!);
        }
        return list;
    }

    /// <summary>The places without a spider, in place order.</summary>
    public static List<Transform> Free(SceneObject? container)
    {
        var list = new List<Transform>();
        if (container == null) return list;
        foreach (var place in container.Transform.Children)
            if (place.ChildCount == 0) list.Add(place);
        return list;
    }
}
