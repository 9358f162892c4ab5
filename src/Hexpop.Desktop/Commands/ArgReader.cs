using System.Globalization;
using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// Reads arguments strictly, one after the other: every problem (a missing or malformed value, an
/// option given twice) is a <see cref="UsageError"/> naming the argument. Shared by the commands.
/// </summary>
public sealed class ArgReader(string[] args)
{
    readonly HashSet<string> seen = new(StringComparer.Ordinal);
    int next;

    public bool HasMore => next < args.Length;

    /// <summary>The next argument (--help never reaches a command: the command line answers it first).</summary>
    public string Next() => args[next++];

    /// <summary>Marks an option as given; a second time is an error (options that may repeat skip this).</summary>
    public void Once(string option)
    {
        if (!seen.Add(option)) throw new UsageError($"{option} is given twice");
    }

    /// <summary>The value after <paramref name="option"/>.</summary>
    public string Value(string option)
    {
        if (next >= args.Length || args[next].StartsWith("--", StringComparison.Ordinal))
            throw new UsageError($"{option} needs a value");
        var value = args[next++];
        if (value.Length == 0) throw new UsageError($"{option} needs a value, not an empty text");
        return value;
    }

    /// <summary>The whole number after <paramref name="option"/>, at least <paramref name="min"/>.</summary>
    public int Int(string option, int min = int.MinValue)
    {
        var text = Value(option);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new UsageError($"{option} needs a whole number, not '{Shown.Text(text)}'");
        if (n < min) throw new UsageError($"{option} needs a number of at least {min}, not {n}");
        return n;
    }

    /// <summary>The value after <paramref name="option"/>, which must be one of <paramref name="choices"/>.</summary>
    public string Choice(string option, params string[] choices)
    {
        var text = Value(option);
        if (Array.IndexOf(choices, text) < 0)
            throw new UsageError($"{option} needs one of {string.Join(", ", choices)}, not '{Shown.Text(text)}'");
        return text;
    }

    public static UsageError Unknown(string arg) =>
        new(arg.StartsWith('-') ? $"unknown option '{Shown.Text(arg)}'" : $"unexpected argument '{Shown.Text(arg)}'");
}
