namespace Hexpop.Desktop.Commands;

/// <summary>
/// The entry of <c>hexpop</c>: a first argument that names a command runs that command, anything else
/// is the window run with its options. Each command lives in its own file with a
/// <c>static int Run(string[] args)</c>; adding one is a file and a line in <see cref="Table"/>.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a bad argument.</summary>
    public const int BadArguments = 2;

    static readonly Dictionary<string, Func<string[], int>> Table = new(StringComparer.Ordinal)
    {
        ["check-levels"] = CheckLevelsCommand.Run,
        ["play"] = PlayCommand.Run,
        ["bench"] = BenchCommand.Run,
        ["script"] = ScriptCommand.Run,
        ["soak"] = SoakCommand.Run,
    };

    public static IReadOnlyCollection<string> Commands => Table.Keys;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            if (args.Length > 0 && Table.TryGetValue(args[0], out var command))
                return command(args[1..]);
            return WindowCommand.Run(args);
        }
        catch (UsageError e)
        {
            errors.WriteLine($"hexpop: {e.Message}");
            errors.WriteLine();
            errors.Write(Usage.Text);
            return BadArguments;
        }
        catch (HelpRequested)
        {
            output.Write(Usage.Text);
            return 0;
        }
    }
}
