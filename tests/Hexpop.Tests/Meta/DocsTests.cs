using System.Text.RegularExpressions;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>
/// The README, CONTRIBUTING.md and the pages of docs/ point at what is there: every link leads to a
/// file (and a heading) that exists, every path of the source tree written in backticks exists, and
/// docs/layout.md names every folder of the three projects, so a folder moved or added shows here.
/// </summary>
public sealed partial class DocsTests
{
    static readonly string Root = BuildProps.Root();

    static IEnumerable<string> Pages() =>
        new[] { "README.md", "CONTRIBUTING.md" }.Select(p => Path.Combine(Root, p))
            .Concat(Directory.GetFiles(Path.Combine(Root, "docs"), "*.md").Order());

    static string Name(string page) => Path.GetRelativePath(Root, page);

    [Fact]
    public void Every_link_leads_to_a_page_and_a_heading_that_exist()
    {
        var broken = new List<string>();
        foreach (var page in Pages())
        {
            foreach (Match link in Link().Matches(Prose(File.ReadAllText(page))))
            {
                var target = link.Groups[1].Value;
                if (target.Contains("://", StringComparison.Ordinal)) continue;
                var (file, anchor) = target.Split('#', 2) is [var f, var a] ? (f, a) : (target, "");
                var path = file.Length == 0 ? page : Path.GetFullPath(Path.Combine(Path.GetDirectoryName(page)!, file));
                if (!File.Exists(path) && !Directory.Exists(path)) broken.Add($"{Name(page)}: {target} (no such file)");
                else if (anchor.Length > 0 && !Anchors(path).Contains(anchor)) broken.Add($"{Name(page)}: {target} (no such heading)");
            }
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    [Fact]
    public void Every_path_of_the_source_tree_in_backticks_exists()
    {
        var missing = new List<string>();
        foreach (var page in Pages())
        {
            foreach (Match span in Backticked().Matches(File.ReadAllText(page)))
            {
                var path = span.Groups[1].Value;
                // Build outputs exist only after a build.
                if (path.Contains("/bin/", StringComparison.Ordinal)) continue;
                var full = Path.Combine(Root, path);
                if (!File.Exists(full) && !Directory.Exists(full)) missing.Add($"{Name(page)}: {path}");
            }
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    /// <summary>Each folder of src/Hexpop.Engine, src/Hexpop.Game and src/Hexpop.Desktop (but bin and obj) is named "Folder/" in docs/layout.md, and every folder it names is there.</summary>
    [Fact]
    public void The_layout_names_every_folder_of_the_projects_and_only_those()
    {
        var layout = File.ReadAllText(Path.Combine(Root, "docs", "layout.md"));
        var named = new HashSet<string>();
        string? project = null;
        foreach (var line in layout.Split('\n'))
        {
            if (!line.StartsWith("    ", StringComparison.Ordinal)) continue;
            var start = ProjectLine().Match(line);
            if (start.Success) project = start.Groups[1].Value;
            else if (!line.StartsWith("     ", StringComparison.Ordinal) || line.Trim().Length == 0) project = null;
            if (project == null) continue;
            foreach (Match folder in FolderName().Matches(start.Success ? line[start.Length..] : line))
            {
                // "Art/Painters/" names Art and Art/Painters.
                var parts = folder.Groups[1].Value.TrimEnd('/').Split('/');
                for (int i = 1; i <= parts.Length; i++) named.Add($"{project}/{string.Join('/', parts[..i])}");
            }
        }
        var present = new[] { "Hexpop.Engine", "Hexpop.Game", "Hexpop.Desktop" }
            .SelectMany(p => Directory.GetDirectories(Path.Combine(Root, "src", p))
                .Select(d => Path.GetFileName(d))
                .Where(d => d is not ("bin" or "obj"))
                .Select(d => $"{p}/{d}"))
            .ToHashSet();
        var unnamed = present.Where(f => !named.Contains(f)).Order().ToList();
        var gone = named.Where(n => !Directory.Exists(Path.Combine(Root, "src", n))).Order().ToList();
        Assert.True(unnamed.Count == 0 && gone.Count == 0,
            $"folders docs/layout.md does not name: {string.Join(", ", unnamed)}; folders it names that are not there: {string.Join(", ", gone)}");
    }

    /// <summary>The text outside code blocks and code spans, where a link is a link.</summary>
    static string Prose(string text)
    {
        var lines = new List<string>();
        bool fenced = false;
        foreach (var line in text.Split('\n'))
        {
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal)) fenced = !fenced;
            else if (!fenced && !line.StartsWith("    ", StringComparison.Ordinal)) lines.Add(CodeSpan().Replace(line, ""));
        }
        return string.Join('\n', lines);
    }

    /// <summary>The anchors of a page's headings, as GitHub makes them: lower case, spaces to hyphens, other signs dropped.</summary>
    static HashSet<string> Anchors(string page) =>
        File.ReadAllLines(page).Where(l => l.StartsWith('#'))
            .Select(l => l.TrimStart('#').Trim().ToLowerInvariant())
            .Select(h => Regex.Replace(h, @"[^\p{L}\p{N}\- _]", "").Replace(' ', '-'))
            .ToHashSet();

    [GeneratedRegex(@"\]\(([^)\s]+)\)")]
    private static partial Regex Link();

    [GeneratedRegex(@"`[^`]*`")]
    private static partial Regex CodeSpan();

    [GeneratedRegex(@"`((?:src|tests|tools|packaging|bench|docs|\.ci)/[\w./-]*)`")]
    private static partial Regex Backticked();

    [GeneratedRegex(@"^    src/(Hexpop\.\w+)/")]
    private static partial Regex ProjectLine();

    [GeneratedRegex(@"(?<![\w/])([A-Z]\w*/(?:[A-Z]\w*/)?)")]
    private static partial Regex FolderName();
}
