using System.Diagnostics;

namespace Hexpop.Game.Headless;

/// <summary>
/// How to start the hexpop program itself as a child process: the calibration's runs of the
/// built-in player each play in one, so that no second thread ever runs inside a game. The
/// executable sets <see cref="Current"/> from its own location once at start; each game starts its
/// helpers with its own <see cref="RunningGame.Command"/>, that one unless its host (a test) gives another.
/// </summary>
public sealed record HexpopCommand(string File, IReadOnlyList<string> LeadingArguments)
{
    /// <summary>The command of this program, set once at its start; null where the program is not hexpop.</summary>
    public static HexpopCommand? Current { get; set; }

    /// <summary>
    /// The running program, as it was started: the published executable, or the dotnet host with
    /// hexpop.dll when it runs through <c>dotnet</c>.
    /// </summary>
    public static HexpopCommand? OfThisProcess()
    {
        var self = Environment.ProcessPath;
        if (string.IsNullOrEmpty(self)) return null;
        if (Path.GetFileNameWithoutExtension(self) != "dotnet") return new HexpopCommand(self, Array.Empty<string>());
        var entry = System.Reflection.Assembly.GetEntryAssembly()?.Location;
        return string.IsNullOrEmpty(entry) ? null : new HexpopCommand(self, new[] { entry });
    }

    /// <summary>
    /// A start of hexpop with <paramref name="arguments"/>: no shell, both outputs read by the caller.
    /// The child ends when its parent does (<see cref="ParentWatch"/>): the caller keeps the child's
    /// standard input open, unwritten, as long as it wants the child to run.
    /// </summary>
    public ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(File)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            CreateNoWindow = true,
        };
        foreach (var a in LeadingArguments.Concat(arguments)) start.ArgumentList.Add(a);
        start.Environment[ParentWatch.Variable] = "1";
        return start;
    }
}
