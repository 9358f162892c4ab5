using System.Text;
using System.Text.RegularExpressions;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Thousands of broken twins of the shipped levels: the reader, the menus' quick look and the level
/// checker never crash and never hang; a refusal names the file and a line the file has.
/// </summary>
public sealed partial class LevelFuzzTests
{
    private const int Seed = 4242, Cases = 3000;
    private const string FilePath = "fuzz/1";
    // A case takes milliseconds; only one that never ends comes near this, however busy the machine.
    private static readonly TimeSpan CaseLimit = TimeSpan.FromMinutes(2);

    [Fact]
    public async Task Broken_level_files_are_refused_by_file_and_line_and_never_crash_or_hang()
    {
        var sources = LevelCheckSources.Embedded();
        Assert.NotEmpty(sources);
        for (int i = 0; i < Cases; i++)
        {
            var (text, what) = Make(sources, i);
            var caseSeed = i;
            // Each case runs on a worker, so one that never ends fails the run instead of stalling it.
            var check = Task.Run(() => Check(text, caseSeed));
            string? fault;
            try
            {
                var ended = await Task.WhenAny(check, Task.Delay(CaseLimit));
                fault = ended == check ? await check : $"still running after {CaseLimit.TotalSeconds} s";
            }
            catch (Exception e)
            {
                fault = "threw " + e;
            }
            if (fault is not null) Assert.Fail($"seed {Seed}, case {i} ({what}): {fault}\ntext: {Show(text)}");
        }
    }

    /// <summary>Case <paramref name="index"/>: one to three mutations of a shipped level, reproducible from the seed.</summary>
    private static (string text, string what) Make(List<(string path, string text)> sources, int index)
    {
        var random = new Random(unchecked(Seed * 100_003 + index));
        var (path, text) = sources[random.Next(sources.Count)];
        var names = new List<string>();
        for (int k = random.Next(1, 4); k > 0; k--)
        {
            var (name, apply) = LevelMutations.All[random.Next(LevelMutations.All.Length)];
            text = apply(random, text);
            names.Add(name);
        }
        return (text, $"{path}: {string.Join(", ", names)}");
    }

    /// <summary>Null when every reader behaves; else what went wrong. Other exceptions than refusals escape.</summary>
    private static string? Check(string text, int seed)
    {
        // The readers run in a game of the case's own, on the worker that runs the case.
        using var game = new Runtime();
        Rand.Seed(seed);
        int lines = text.Split('\n').Length;
        string? refusal = null;
        try
        {
            LevelFile.Read(FilePath, text);
        }
        catch (LevelFileException e)
        {
            refusal = e.Message;
            if (BadPlace(e, lines) is string bad) return "the reader " + bad;
        }
        try
        {
            LevelFileModeLine.Read(FilePath, text);
        }
        catch (LevelFileException e)
        {
            if (BadPlace(e, lines) is string bad) return "the mode look " + bad;
        }
        var faults = LevelCheck.CheckAll(new[] { (FilePath, text) }).Select(n => n.Format()).ToList();
        foreach (var fault in faults)
        {
            var m = Located().Match(fault);
            if (!m.Success || !int.TryParse(m.Groups[1].Value, out var line) || line < 1 || line > lines)
                return $"the checker reports '{fault}' for a file of {lines} lines";
        }
        if (refusal is not null && !faults.Contains(refusal))
            return $"the checker misses the reader's refusal '{refusal}': {string.Join(" | ", faults)}";
        return null;
    }

    private static string? BadPlace(LevelFileException e, int lines) =>
        e.Path == FilePath && e.Line >= 1 && e.Line <= lines && e.Fault.Length > 0 && e.Message == $"{FilePath}:{e.Line}: {e.Fault}"
            ? null
            : $"refuses with line {e.Line} of {lines}: '{e.Message}'";

    /// <summary>The text with control and non-ASCII characters escaped, cut short when long.</summary>
    private static string Show(string text)
    {
        const int Most = 4000;
        var shown = new StringBuilder();
        foreach (var c in text.Length > Most ? text[..Most] : text)
            shown.Append(c == '\n' ? "\\n\n" : c is >= ' ' and <= '~' && c != '\\' ? c.ToString() : $"\\u{(int)c:X4}");
        return text.Length > Most ? $"{shown}... ({text.Length} characters in all)" : shown.ToString();
    }

    [GeneratedRegex(@"^fuzz/1:(\d+): .", RegexOptions.Singleline)]
    private static partial Regex Located();
}
