using System.Globalization;

namespace Hexpop.Game;

/// <summary>One line of a step script: its verb and what follows it, with its place in the file.</summary>
public sealed record ScriptStep(int Line, string Verb, string Argument)
{
    public static readonly string[] Verbs =
    {
        "click", "key", "type", "wait", "aim", "aim-cell", "bot-shot", "bot-play", "wait-calibration",
        "expect-scene", "expect-state", "expect", "expect-store", "screenshot",
    };

    /// <summary>
    /// Reads a script: one step a line; empty lines and lines starting with "#" are skipped. Throws
    /// <see cref="ScriptException"/> naming the file and line of the first step that cannot be read.
    /// </summary>
    public static List<ScriptStep> Parse(string file, string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int space = line.IndexOf(' ');
            var verb = space < 0 ? line : line[..space];
            var argument = space < 0 ? "" : line[(space + 1)..].Trim();
            var step = new ScriptStep(i + 1, verb, argument);
            if (step.Problem() is { } problem) throw new ScriptException($"{file}:{i + 1}: {problem}");
            steps.Add(step);
        }
        return steps;
    }

    /// <summary>What is wrong with the step's form, or null.</summary>
    string? Problem()
    {
        if (Array.IndexOf(Verbs, Verb) < 0) return $"unknown step '{Verb}' (steps: {string.Join(", ", Verbs)})";
        bool needsArgument = Verb is not ("bot-shot" or "bot-play" or "wait-calibration");
        if (needsArgument && Argument.Length == 0) return $"'{Verb}' needs an argument";
        return Verb switch
        {
            "wait" when !TryNumber(Argument, out var s) || s < 0 => $"wait: '{Argument}' is not a number of seconds",
            "aim" when !TryPair(Argument, out _, out _) => $"aim: '{Argument}' is not X,Y",
            "aim-cell" when !TryCell(Argument, out _, out _) => $"aim-cell: '{Argument}' is not ROW,COL",
            "key" when !ScriptKeys.TryParse(Argument, out _) => $"key: no key named '{Argument}'",
            "wait-calibration" when Argument.Length > 0 && (!TryNumber(Argument, out var cap) || cap <= 0) => $"wait-calibration: '{Argument}' is not a number of seconds",
            "expect-state" when !Enum.TryParse<GameState>(Argument, out _) => $"expect-state: no state named '{Argument}'",
            "expect" when !ExpectationOk() => $"expect: '{Argument}' is not PATH active|inactive|text=TEXT|text~=PART",
            "expect-store" when Argument.IndexOf(' ') < 0 => $"expect-store: '{Argument}' is not KEY VALUE",
            _ => null,
        };
    }

    bool ExpectationOk()
    {
        int space = Argument.IndexOf(' ');
        if (space < 0) return false;
        var what = Argument[(space + 1)..];
        return what is "active" or "inactive" || what.StartsWith("text=", StringComparison.Ordinal) || what.StartsWith("text~=", StringComparison.Ordinal);
    }

    public static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool TryPair(string text, out float x, out float y)
    {
        x = y = 0;
        var parts = text.Split(',');
        return parts.Length == 2 && TryNumber(parts[0].Trim(), out x) && TryNumber(parts[1].Trim(), out y);
    }

    public static bool TryCell(string text, out int row, out int col)
    {
        row = col = 0;
        var parts = text.Split(',');
        return parts.Length == 2
            && int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out row)
            && int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out col);
    }
}

/// <summary>A script that cannot be read or a step that failed: the message reads "FILE:LINE: ...".</summary>
public sealed class ScriptException(string message) : Exception(message);
