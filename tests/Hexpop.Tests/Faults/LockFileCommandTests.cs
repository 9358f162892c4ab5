using System.Runtime.InteropServices;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Whoever may write in a profile's folder may put anything where its lock belongs: a link to a file
/// of the player's (or root's), a link to a place where no file is yet, a second name of such a
/// file, a FIFO. Every command refuses it as it refuses other special files (exit 2, "remove it"),
/// before anything is opened through it: the file at the end is neither truncated nor made, and a
/// reset answered "no" is no exception.
/// </summary>
public sealed class LockFileCommandTests : IDisposable
{
    const string Saved = "{\"Gems\": 12, \"Lauched\": 1}";
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-lockfile-").FullName;
    readonly string outside = Directory.CreateTempSubdirectory("hexpop-lockfile-victim-").FullName;

    string Profile => Path.Combine(dir, "profile.json");
    string Lock => Profile + ".lock";
    string Victim => Path.Combine(outside, "someone's file");

    public void Dispose()
    {
        Directory.Delete(dir, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    public static TheoryData<string, string, string> Cases()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var (kind, says) in Kinds)
            foreach (var command in new[] { "play", "script", "soak", "reset-profile" })
                data.Add(kind, says, command);
        return data;
    }

    static readonly (string Kind, string Says)[] Kinds =
    {
        ("link to a file", "a symbolic link"),
        ("link to nowhere", "a symbolic link"),
        ("hard link", "a file with more names than one"),
        ("fifo", "a FIFO"),
    };

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public void A_lock_that_is_a_link_or_no_regular_file_is_refused_and_nothing_is_written_through_it(string kind, string says, string command)
    {
        var before = Lay(kind);
        var script = Path.Combine(outside, "steps.hexpop");
        File.WriteAllText(script, "wait 1\n");
        string[] args = command switch
        {
            "play" => ["play", "--level", "1", "--profile", Profile],
            "script" => ["script", script, "--profile", Profile],
            "soak" => ["soak", "--levels", "1", "--profile", Profile],
            _ => ["reset-profile", "--profile", Profile],
        };

        var (code, _, errors) = HexpopProcess.Run(args, virtualScreen: false, input: command == "reset-profile" ? "n\n" : null);

        Assert.True(code == 2, $"exit {code}: {errors}");
        Assert.Contains($"the profile's lock '{Lock}' is {says}", errors);
        Assert.Contains("remove it and start again", errors);
        Assert.Equal(before, Listing());
    }

    [WindowTheory]
    [InlineData("link to a file", "a symbolic link")]
    [InlineData("link to nowhere", "a symbolic link")]
    public void The_window_refuses_it_too(string kind, string says)
    {
        var before = Lay(kind);

        var (code, _, errors) = HexpopProcess.Run(["--profile", Profile, "--no-audio", "--screenshot", Path.Combine(outside, "shot.png"), "--frames", "3"], virtualScreen: true);

        Assert.True(code == 2, $"exit {code}: {errors}");
        Assert.Contains($"hexpop: the profile's lock '{Lock}' is {says}", errors);
        Assert.Equal(before, Listing());
    }

    /// <summary>The profile, the victim outside its folder, and the thing where the lock belongs; what both folders hold then.</summary>
    string[] Lay(string kind)
    {
        File.WriteAllText(Profile, Saved);
        File.WriteAllText(Victim, "precious");
        switch (kind)
        {
            case "link to a file": File.CreateSymbolicLink(Lock, Victim); break;
            case "link to nowhere": File.CreateSymbolicLink(Lock, Victim + ".new"); break;
            case "hard link": Assert.Equal(0, link(Victim, Lock)); break;
            default: OddFiles.Make(kind, Lock); break;
        }
        return Listing();
    }

    /// <summary>Every entry of both folders with its kind, and what the regular files hold.</summary>
    string[] Listing() =>
        Directory.GetFileSystemEntries(dir).Concat(Directory.GetFileSystemEntries(outside)).Order()
            .Where(p => !p.EndsWith(".png", StringComparison.Ordinal) && !p.EndsWith(".hexpop", StringComparison.Ordinal))
            .Select(p => new FileInfo(p) is { LinkTarget: { } target } ? $"{p} -> {target}"
                : Hexpop.Engine.FileKinds.Of(p, out _) == Hexpop.Engine.FileKind.Regular ? $"{p}: {File.ReadAllText(p)}" : $"{p} ({Hexpop.Engine.FileKinds.Of(p, out _)})")
            .ToArray();

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int link(string existing, string added);
}
