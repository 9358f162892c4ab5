namespace Hexpop.NameCheck;

/// <summary>Types of the solution that share a simple name (nested types included; entry points' Program left out).</summary>
public static class TypeNames
{
    public static IReadOnlyList<string> Shared(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(a => a.WrittenTypes().Select(h => (Name: Simple(a.TypeName(h)), Full: a.Name + ":" + a.TypeName(h))))
            .Where(t => t.Name != "Program")
            .GroupBy(t => t.Name)
            .Where(g => g.Count() > 1)
            .OrderBy(g => g.Key, StringComparer.Ordinal)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(t => t.Full)))
            .ToList();

    static string Simple(string full) => full[(full.LastIndexOfAny(['.', '+']) + 1)..];
}
