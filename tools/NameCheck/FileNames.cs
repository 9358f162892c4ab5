using System.Text.RegularExpressions;

namespace Hexpop.NameCheck;

/// <summary>
/// Source files named for no type they declare. A file is named for a type as Type.cs, or as
/// Type.Part.cs for a slice of a partial type; a file that declares several small types of one
/// family (the interface elements, the ad SDK's values) is named for the family and is not listed.
/// </summary>
public static partial class FileNames
{
    public static IReadOnlyList<string> Misnamed(string root)
    {
        var found = new List<string>();
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Split(Path.DirectorySeparatorChar).Any(d => d is "bin" or "obj"))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var types = TopLevelTypes(File.ReadAllLines(file)).Distinct().ToList();
            var stem = Path.GetFileName(file).Split('.')[0];
            if (types.Count == 1 && types[0] != stem) found.Add($"{Path.GetRelativePath(root, file)}: {types[0]}");
        }
        return found;
    }

    // Top-level types start a line (file-scoped namespaces); a block-scoped namespace indents them once.
    static IEnumerable<string> TopLevelTypes(string[] lines)
    {
        var unindented = lines.Select(l => Declaration().Match(l)).Where(m => m.Success).Select(m => m.Groups["name"].Value).ToList();
        return unindented.Count > 0
            ? unindented
            : lines.Where(l => l.StartsWith("    ", StringComparison.Ordinal) && !l.StartsWith("     ", StringComparison.Ordinal))
                .Select(l => Declaration().Match(l.TrimStart())).Where(m => m.Success).Select(m => m.Groups["name"].Value);
    }

    [GeneratedRegex(@"^(?:(?:public|internal|file|static|sealed|abstract|readonly|partial|ref|unsafe)\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>\[\],.? ]+?)\s+(?<name>@?\w+)")]
    private static partial Regex Declaration();
}
