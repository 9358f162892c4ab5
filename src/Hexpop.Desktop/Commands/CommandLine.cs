namespace Hexpop.Desktop.Commands;

/// <summary>A command of <c>hexpop</c>: its name, a line for the overview, its own help and what runs it.</summary>
public sealed record Command(string Name, string Summary, string Help, Func<string[], int> Run);

/// <summary>
/// The entry of <c>hexpop</c>: a first argument that names a command runs that command, anything else
/// is the window run with its options. Each command lives in its own file with a
/// <c>static int Run(string[] args)</c> and its help text; adding one is a file and a line in
/// <see cref="Table"/>. <c>--help</c> (or <c>-h</c>) anywhere prints the help of the command it
/// follows on standard output; a bad argument prints the message and that help on standard error.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a bad argument.</summary>
    public const int BadArguments = 2;

    static readonly Command[] Table =
    {
        new("play", "play one level headless and print its outcome", PlayCommand.Help, PlayCommand.Run),
        new("script", "run a step script against the game", ScriptCommand.Help, ScriptCommand.Run),
        new("check-levels", "check every level file", CheckLevelsCommand.Help, CheckLevelsCommand.Run),
        new("bench", "the headless frame benchmark", BenchCommand.Help, BenchCommand.Run),
        new("soak", "the built-in player plays every level headless", SoakCommand.Help, SoakCommand.Run),
        new("reset-profile", "delete the profile and its backup (asks first)", ResetProfileCommand.Help, ResetProfileCommand.Run),
        new("install-desktop-entry", "put Hexpop in the desktop's menu (Linux)", InstallDesktopEntryCommand.Help, InstallDesktopEntryCommand.Run),
    };

    public static IReadOnlyList<Command> Commands => Table;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args is ["--version"])
        {
            output.WriteLine(GameVersion.Text);
            return 0;
        }
        var command = args.Length > 0 ? Array.Find(Table, c => c.Name == args[0]) : null;
        var rest = command == null ? args : args[1..];
        var help = command?.Help ?? Usage.Text;
        if (rest.Any(a => a is "--help" or "-h"))
        {
            output.Write(help);
            return 0;
        }
        try
        {
            return command == null ? WindowCommand.Run(rest) : command.Run(rest);
        }
        catch (UsageError e)
        {
            errors.WriteLine($"hexpop{(command == null ? "" : " " + command.Name)}: {e.Message}");
            errors.WriteLine();
            errors.Write(help);
            return BadArguments;
        }
    }
}
