namespace Hexpop.Desktop.Commands;

/// <summary>A command of <c>hexpop</c>: its name, a line for the overview, its own help and what runs it.</summary>
public sealed record Command(string Name, string Summary, string Help, Func<string[], int> Run);

/// <summary>
/// The entry of <c>hexpop</c>: a first argument that names a command runs that command, a first
/// argument that is no option and names none is an unknown command (the nearest name is suggested),
/// anything else is the window run with its options. Each command lives in its own file with a
/// <c>static int Run(string[] args)</c> and its help text; adding one is a file and a line in
/// <see cref="Table"/>. <c>--help</c> (or <c>-h</c>) anywhere, or <c>hexpop help [COMMAND]</c>, prints
/// the help of the command on standard output; <c>version</c>, <c>-V</c> and <c>-v</c> stand for
/// <c>--version</c>. A bad argument prints the message and one line naming the command's help on
/// standard error, so the message stays on screen.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a bad argument.</summary>
    public const int BadArguments = 2;

    /// <summary>The words that ask for the version, alone on the command line.</summary>
    public static readonly string[] VersionWords = { "--version", "version", "-V", "-v" };

    const string HelpWord = "help";

    static readonly Command[] Table =
    {
        new("play", "play one level headless and print its outcome", PlayCommand.Help, PlayCommand.Run),
        new("replay", "play back a recorded level", ReplayCommand.Help, ReplayCommand.Run),
        new("script", "run a step script against the game", ScriptCommand.Help, ScriptCommand.Run),
        new("check-levels", "check every level file", CheckLevelsCommand.Help, CheckLevelsCommand.Run),
        new("calibrate", "prove a level winnable, propose limit and stars", CalibrateCommand.Help, CalibrateCommand.Run),
        new("bench", "the headless frame benchmark", BenchCommand.Help, BenchCommand.Run),
        new("soak", "the built-in player plays every level headless", SoakCommand.Help, SoakCommand.Run),
        new("reset-profile", "delete the profile and its backup (asks first)", ResetProfileCommand.Help, ResetProfileCommand.Run),
        new("install-desktop-entry", "put Hexpop in the desktop's menu (Linux)", InstallDesktopEntryCommand.Help, InstallDesktopEntryCommand.Run),
    };

    public static IReadOnlyList<Command> Commands => Table;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args is [var word] && VersionWords.Contains(word))
        {
            output.WriteLine(GameVersion.Text);
            return 0;
        }
        if (args is [HelpWord, .. var asked]) return Help(asked, output, errors);
        var command = args.Length > 0 ? Find(args[0]) : null;
        var rest = command == null ? args : args[1..];
        try
        {
            if (command == null && args.Length > 0 && !args[0].StartsWith('-')) throw UnknownCommand(args[0]);
            if (rest.Any(a => a is "--help" or "-h"))
            {
                output.Write(command?.Help ?? Usage.Text);
                return 0;
            }
            return command == null ? WindowCommand.Run(rest) : command.Run(rest);
        }
        catch (UsageError e)
        {
            return BadArgument(command?.Name, e.Message, errors);
        }
    }

    /// <summary>
    /// Prints a bad argument of <paramref name="command"/> (null: the window run) and the one line
    /// that names its help; returns <see cref="BadArguments"/>.
    /// </summary>
    public static int BadArgument(string? command, string message, TextWriter errors)
    {
        var name = command == null ? "hexpop" : "hexpop " + command;
        errors.WriteLine($"{name}: {message}");
        errors.WriteLine($"Try '{name} --help' for more information.");
        return BadArguments;
    }

    /// <summary><c>hexpop help [COMMAND]</c>: as <c>hexpop [COMMAND] --help</c>.</summary>
    static int Help(string[] asked, TextWriter output, TextWriter errors)
    {
        var topic = asked.Where(a => a is not ("--help" or "-h")).ToArray();
        if (topic.Length > 1) return BadArgument(null, $"help takes one COMMAND, not '{Engine.Shown.Text(string.Join(' ', topic))}'", errors);
        if (topic.Length == 0 || topic[0] is HelpWord || VersionWords.Contains(topic[0]))
        {
            output.Write(Usage.Text);
            return 0;
        }
        if (Find(topic[0]) is not { } command) return BadArgument(null, UnknownCommand(topic[0]).Message, errors);
        output.Write(command.Help);
        return 0;
    }

    static Command? Find(string name) => Array.Find(Table, c => c.Name == name);

    static UsageError UnknownCommand(string word)
    {
        if (word == "version") return new UsageError("version stands alone (hexpop version)");
        var known = Table.Select(c => c.Name).Append(HelpWord).Append("version");
        var text = $"unknown command '{Engine.Shown.Text(word)}'";
        return new UsageError(NearestName.Of(word, known) is { } near ? $"{text}; did you mean '{near}'?" : text);
    }
}
