using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Board;

/// <summary><c>hexpop check-levels</c> as a command: what it prints and how it exits.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class CheckLevelsCommandTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-check-command").FullName;

    const string Level = "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n1 1 1 1 1 1 1 1 1 1 1\n";

    /// <summary>
    /// A folder it may not list is a fault of the check, "DIR: fault", exit 1 (it was a stack trace,
    /// exit 134). Root may list any folder, so as root the command runs as the user nobody.
    /// </summary>
    [LinuxFact]
    public void A_folder_it_may_not_read_is_a_fault_and_no_crash()
    {
        var locked = Path.Combine(dir, "locked");
        Directory.CreateDirectory(locked);
        File.WriteAllText(Path.Combine(locked, "1"), Level);
        File.SetUnixFileMode(locked, UnixFileMode.None);
        bool root = Environment.UserName == "root";
        if (root && !File.Exists("/usr/bin/setpriv")) return;
        // Nobody must reach the folder's parent to be refused by the folder itself.
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
        var wrapper = root ? new[] { "/usr/bin/setpriv", "--reuid=65534", "--regid=65534", "--clear-groups" } : new[] { "env" };
        var (code, output, errors) = HexpopProcess.RunUnder(wrapper, ["check-levels", locked]);
        Assert.True(code == 1, $"exit {code}: {output}{errors}");
        Assert.StartsWith($"{locked}: cannot read the folder: ", output);
        Assert.EndsWith("checked 0 level files: 1 fault\n", output);
        Assert.DoesNotContain("   at ", errors);
    }

    /// <summary>Warnings alone exit 0, printed as "PATH:LINE: warning: ..."; --strict makes them faults, exit 1.</summary>
    [Fact]
    public void Warnings_alone_exit_zero_and_strict_makes_them_faults()
    {
        File.WriteAllText(Path.Combine(dir, "1"), Level.Replace("1 1 1 1 1 1 1 1 1 1 1", "1L 1 1 1 1 1 1 1 1 1 1").Replace("MODE 0\n", ""));
        var (code, output, _) = HexpopProcess.Run(["check-levels", dir], virtualScreen: false);
        Assert.True(code == 0, output);
        Assert.Equal(new[]
        {
            $"{dir}/1:1: warning: no MODE line; the game reads mode 0 (Vertical)",
            $"{dir}/1:4: warning: '1L': a special piece stands on the digit 0, as in '0L'; here it is ignored",
            "checked 1 level files: 2 warnings",
        }, output.TrimEnd().Split('\n'));
        var strict = HexpopProcess.Run(["check-levels", "--strict", dir], virtualScreen: false);
        Assert.Equal(1, strict.Code);
        Assert.Contains($"{dir}/1:4: '1L': a special piece", strict.Output);
        Assert.EndsWith("checked 1 level files: 2 faults\n", strict.Output);
    }

    public void Dispose()
    {
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var locked = Path.Combine(dir, "locked");
        if (Directory.Exists(locked)) File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(dir, recursive: true);
    }
}
