/*
 * Finds example scripts in the repository's Markdown pages and runs each one through the program
 * in a separate process. Pages lists the files, ExampleScripts.In cuts their code blocks and keeps
 * those with a script header, and Examples turns them into theory rows. The failing case runs
 * in-process instead, so its log and output can be caught apart.
 */
using System.Text.RegularExpressions;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>
/// The example scripts the README and the docs show are run as a reader would run them: a code block
/// whose first line is "# NAME.hexpop ..." is a script. Each is seeded, so it passes on every run.
/// </summary>
public sealed partial class ReadmeScriptTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-readme-script-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, string> Examples()
    {
        var examples = new TheoryData<string, string>();
        foreach (var (name, text) in ExampleScripts.In(Pages())) examples.Add(name, text);
        return examples;
    }

    static IEnumerable<string> Pages()
    {
        var root = BuildProps.Root();
        var docs = Path.Combine(root, "docs");
        // Sorted, because the order in which the file system lists files is not fixed; without a
        // docs directory there are simply no pages from it.
        var pages = Directory.Exists(docs) ? Directory.GetFiles(docs, "*.md", SearchOption.AllDirectories).Order() : Enumerable.Empty<string>();
        return new[] { Path.Combine(root, "README.md"), Path.Combine(root, "CONTRIBUTING.md") }.Where(File.Exists).Concat(pages);
    }

    [Fact]
    public void The_scripts_page_shows_an_example_script()
    {
        // Ties the block finder to a real page: it fails if the header is renamed or the block is
        // no longer recognised.
        Assert.Contains(ExampleScripts.In(new[] { Path.Combine(BuildProps.Root(), "docs", "scripts.md") }), e => e.Name == "level1.hexpop");
    }

    [Theory]
    [MemberData(nameof(Examples))]
    public void An_example_script_is_seeded_and_passes_with_one_line(string name, string text)
    {
        // Counts steps as the program reports them: blank lines and # lines, the header included,
        // are left out.
        var steps = text.Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')).ToArray();
        Assert.True(SeedStep().IsMatch(steps[0]), $"{name} starts with '{steps[0]}', not a seed step: it would pass on some draws only");
        var path = Path.Combine(dir, name);
        File.WriteAllText(path, text);

        var (code, output, errors) = HexpopProcess.Run(["script", path], virtualScreen: false);

        Assert.True(code == 0, $"exit {code}: {errors}");
        // The whole output is compared, so one extra line would fail the test.
        Assert.Equal($"{path}: {steps.Length} steps passed\n", output);
        Assert.Equal("", errors);
    }

    [Fact]
    public void A_failed_script_prints_no_passed_line()
    {
        var path = Path.Combine(dir, "fails.hexpop");
        File.WriteAllText(path, "expect-scene menu\nexpect-scene map\n");
        var (log, output) = (new StringWriter(), new StringWriter());

        Assert.Equal(1, ScriptSession.RunHeadless(path, null, log, output: output));
        Assert.Equal($"{path}:2: expected scene map, found menu\n", log.ToString());
        Assert.Equal("", output.ToString());
    }

    /// <summary>
    /// Matches a whole trimmed line, such as "seed 42" or "seed -7".
    /// </summary>
    [GeneratedRegex(@"^seed -?\d+$")]
    private static partial Regex SeedStep();
}

/// <summary>Code blocks of Markdown pages (indented or fenced) that begin "# NAME.hexpop": the pages' example scripts.</summary>
public static partial class ExampleScripts
{
    /// <summary>
    /// CodeBlocks yields no empty block, so block[0] exists. The header stays in the text, where
    /// the script reads it as a comment.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> In(IEnumerable<string> pages) =>
        pages.SelectMany(page => CodeBlocks(File.ReadAllLines(page)))
            .Select(block => (Match: ScriptHeader().Match(block[0]), Block: block))
            .Where(b => b.Match.Success)
            .Select(b => (b.Match.Groups[1].Value, string.Join('\n', b.Block) + "\n"));

    /// <summary>Each code block's lines (the indent or fences taken off), as Markdown reads them: an indented block goes on over blank lines.</summary>
    static IEnumerable<string[]> CodeBlocks(string[] lines)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            var block = new List<string>();
            if (lines[i].TrimStart().StartsWith("```", StringComparison.Ordinal))
            {
                // Stops on the closing fence, which the outer loop then steps over; an unclosed
                // fence runs to the end of the page.
                for (i++; i < lines.Length && !lines[i].TrimStart().StartsWith("```", StringComparison.Ordinal); i++) block.Add(lines[i]);
            }
            else if (lines[i].StartsWith("    ", StringComparison.Ordinal) && (i == 0 || lines[i - 1].Trim().Length == 0))
            {
                // Takes four characters off each line; a blank line shorter than that becomes
                // empty and does not end the block.
                for (; i < lines.Length && (lines[i].StartsWith("    ", StringComparison.Ordinal) || lines[i].Trim().Length == 0); i++) block.Add(lines[i].Length >= 4 ? lines[i][4..] : "");
                // The inner loop stops on the first line after the block. Stepping back lets the
                // outer i++ land on it, so a fence there is not missed.
                i--;
            }
            while (block.Count > 0 && block[^1].Trim().Length == 0) block.RemoveAt(block.Count - 1);
            if (block.Count > 0) yield return block.ToArray();
        }
    }

    /// <summary>
    /// "# level1.hexpop plays a level" gives level1.hexpop as group 1; a heading without that
    /// ending is no script.
    /// </summary>
    [GeneratedRegex(@"^#\s*([\w.-]+\.hexpop)\b")]
    private static partial Regex ScriptHeader();
}
