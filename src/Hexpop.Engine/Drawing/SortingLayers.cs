namespace Hexpop.Engine;

/// <summary>One game's named drawing layers (<see cref="Runtime.SortingLayers"/>), drawn in the order they are defined (later on top).</summary>
public sealed class SortingLayers
{
    readonly List<string> names = new() { "Background", "Default" };

    public IReadOnlyList<string> Names => names;

    /// <summary>Replaces the layer list (the game defines its own when it is installed).</summary>
    public void Define(params string[] layers)
    {
        names.Clear();
        names.AddRange(layers);
        if (!names.Contains("Default")) names.Insert(0, "Default");
    }

    /// <summary>The drawing rank of a layer; unknown names draw with "Default".</summary>
    public int Rank(string name)
    {
        int i = names.IndexOf(name);
        return i >= 0 ? i : names.IndexOf("Default");
    }
}
