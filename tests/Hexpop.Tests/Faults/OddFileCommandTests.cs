using Hexpop.Desktop.Commands;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Level files, scripts and profiles that are no regular files, handed to the commands: each is refused
/// by name, at once (a FIFO would keep a reader waiting, a device fill the memory), and left as it was.
/// Every case runs on a worker with a generous limit, so a reader that waits fails the case.
/// </summary>
public sealed class OddFileCommandTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("hexpop-odd-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, string> Kinds()
    {
        var data = new TheoryData<string, string>();
        foreach (var (kind, says) in OddFiles.Unreadable) data.Add(kind, says);
        return data;
    }

    [LinuxTheory]
    [MemberData(nameof(Kinds))]
    public void A_level_file_or_a_script_that_is_no_regular_file_is_refused_by_name(string kind, string says)
    {
        var path = OddFiles.Make(kind, Path.Combine(dir, "thing"));

        var errors = new StringWriter();
        Assert.Equal(1, Bounded(() => PlayCommand.Run(["--level-file", path], TextWriter.Null, errors)));
        Assert.StartsWith($"{path}: cannot read the level file: ", errors.ToString());
        Assert.Contains(says, errors.ToString());

        var log = new StringWriter();
        Assert.Equal(2, Bounded(() => ScriptSession.RunHeadless(path, null, log)));
        Assert.StartsWith($"{path}: cannot read the script: ", log.ToString());
        Assert.Contains(says, log.ToString());
    }

    // Devices are left out: no test hands a save anything of the machine's own.
    [LinuxTheory]
    [InlineData("fifo", "a FIFO")]
    [InlineData("folder", "a folder")]
    [InlineData("link loop", "a loop of links")]
    [InlineData("too large", "larger than 64 MB")]
    public void A_profile_that_is_no_regular_file_is_refused_before_the_game_starts(string kind, string says)
    {
        // The size is 67,108,865 bytes, a single byte more than 64 MB, the least that can be
        // called larger.
        var profile = OddFiles.Make(kind, Path.Combine(dir, "profile.json"), 64L * 1024 * 1024 + 1);
        // Entries are listed rather than files, so a folder standing in for the profile counts
        // too. The same listing at the end shows that no lock, backup or temporary file was added
        // and nothing was moved aside.
        var before = Directory.GetFileSystemEntries(dir).Order().ToArray();

        var errors = new StringWriter();
        Assert.Equal(2, Bounded(() => PlayCommand.Run(["--level", "1", "--profile", profile], TextWriter.Null, errors)));
        Assert.Contains($"the profile '{profile}' is {says}", errors.ToString());
        // A fresh writer keeps the first command's message from satisfying the check on the
        // second.
        errors = new StringWriter();
        Assert.Equal(2, Bounded(() => ResetProfileCommand.Run(["--profile", profile, "--yes"], TextReader.Null, TextWriter.Null, errors)));
        Assert.Contains($"the profile '{profile}' is {says}", errors.ToString());
        // Run without a display, the window game must still report the profile and not the missing
        // screen.
        var (code, _, windowErrors) = HexpopProcess.Run(["--profile", profile, "--no-audio"], virtualScreen: false, withoutDisplay: true);
        Assert.True(code == 2, windowErrors);
        Assert.Contains($"hexpop: the profile '{profile}' is {says}", windowErrors);

        Assert.Equal(before, Directory.GetFileSystemEntries(dir).Order());
    }

    /// <summary>
    /// A profile path with a trailing slash names a folder (the game made one, kept its lock inside and
    /// saved nothing), and a folder where the backup or a save's temporary file belongs makes every
    /// save fail: every command refuses both by name before it makes or writes anything.
    /// </summary>
    [Theory]
    [InlineData("a trailing slash", "new.json/", "", "ends with '/', so it names a folder, not a file")]
    [InlineData("a folder at the backup", "profile.json", ".bak", "' is where the profile's backup belongs, so no save could be made")]
    [InlineData("a folder at the temporary file", "profile.json", ".tmp", "' is where the profile's temporary file belongs")]
    public void A_profile_path_that_names_a_folder_or_whose_backup_is_one_is_refused(string what, string name, string folder, string says)
    {
        var profile = Path.Combine(dir, name);
        if (folder.Length > 0)
        {
            File.WriteAllText(profile, "{\"Gems\": 12}");
            Directory.CreateDirectory(profile + folder);
        }
        var before = Directory.GetFileSystemEntries(dir).Order().ToArray();
        var script = Path.Combine(dir, "..", Path.GetFileName(dir) + ".hexpop");
        File.WriteAllText(script, "wait 1\n");
        try
        {
            foreach (var args in new[]
            {
                new[] { "play", "--level", "1", "--profile", profile },
                ["script", script, "--profile", profile],
                ["reset-profile", "--yes", "--profile", profile],
                ["--profile", profile, "--no-audio"],
            })
            {
                var (code, _, errors) = HexpopProcess.Run(args, virtualScreen: false, withoutDisplay: true);
                Assert.True(code == 2, $"{what}, {args[0]}: exit {code}: {errors}");
                Assert.Contains(says, errors);
                Assert.Equal(before, Directory.GetFileSystemEntries(dir).Order());
            }
        }
        finally
        {
            File.Delete(script);
        }
    }

    [LinuxFact]
    public void Check_levels_reports_each_file_it_cannot_read_and_goes_on()
    {
        var level = "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n1 1 1 1 1 1 1 1 1 1 1\n";
        File.WriteAllText(Path.Combine(dir, "1"), level);
        int n = 2;
        foreach (var (kind, _) in OddFiles.Unreadable) OddFiles.Make(kind, Path.Combine(dir, $"{n++}"));
        File.WriteAllText(Path.Combine(dir, $"{n}"), level.Replace("LIMIT 0/30", "LIMIT 0/-4"));

        var output = new StringWriter();
        Assert.Equal(1, Bounded(() => LevelCheck.Run(output, dir)));

        var lines = output.ToString().TrimEnd().Split(Environment.NewLine);
        var expected = OddFiles.Unreadable.Select((k, i) => ($"{dir}/{i + 2}: cannot read the level file: ", k.Says)).ToList();
        Assert.Equal(expected.Count + 2, lines.Length);
        for (int i = 0; i < expected.Count; i++)
        {
            Assert.StartsWith(expected[i].Item1, lines[i]);
            Assert.Contains(expected[i].Says, lines[i]);
        }
        Assert.StartsWith($"{dir}/{n}:3: warning: the move limit is -4", lines[^2]);
        Assert.Equal($"checked {n} level files: {n - 2} faults, 1 warning", lines[^1]);
    }

    private static T Bounded<T>(Func<T> run)
    {
        var task = Task.Run(run);
        // Wait returns false when the limit passes, which fails the test but does not stop the
        // worker. If the command itself throws, Wait rethrows that inside an AggregateException.
        Assert.True(task.Wait(HexpopProcess.HangLimit), "still running: a reader waits on the file");
        return task.Result;
    }
}
