namespace Hexpop.Engine;

/// <summary>Named drawing layers, drawn in the order they are defined (later on top).</summary>
public static class SortingLayers
{
    static readonly List<string> names = new() { "Background", "Default" };

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the layer list (the game defines its own once at start-up).</summary>
    public static void Define(params string[] layers)
    {
        names.Clear();
        names.AddRange(layers);
        if (!names.Contains("Default")) names.Insert(0, "Default");
    }

    /// <summary>The drawing rank of a layer; unknown names draw with "Default".</summary>
    public static int Rank(string name)
    {
        int i = names.IndexOf(name);
        return i >= 0 ? i : names.IndexOf("Default");
    }
}
