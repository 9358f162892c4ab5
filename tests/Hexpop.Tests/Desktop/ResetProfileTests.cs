using Hexpop.Desktop.Commands;
using Hexpop.Tests.Engine.Store;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class ResetProfileTests : IDisposable
{
    readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A profile with progress, its backup, a leftover temporary file, a damaged copy kept aside and a file of someone else.</summary>
    void Lay()
    {
        File.WriteAllText(folder.Profile, "{\"Gems\": 50, \"Level.001.StarsCount\": 3}");
        File.WriteAllText(folder.Backup, "{\"Gems\": 40}");
        File.WriteAllText(folder.Profile + ".tmp", "{\"Gems\"");
        File.WriteAllText(folder.Profile + ".damaged-20260101-120000", "{oops");
        File.WriteAllText(Path.Combine(folder.Root, "notes.txt"), "mine");
    }

    [Theory]
    [InlineData("y\n", true)]
    [InlineData("YES\n", true)]
    [InlineData(" yes \n", true)]
    [InlineData("n\n", false)]
    [InlineData("\n", false)]
    [InlineData("yep\n", false)]
    // No answer at all (standard input closed, as in a script without --yes) is a no.
    [InlineData("", false)]
    public void It_asks_and_only_a_yes_deletes_the_profile_and_its_backup(string answer, bool deleted)
    {
        Lay();
        var (output, errors) = (new StringWriter(), new StringWriter());

        int code = ResetProfileCommand.Run(new[] { "--profile", folder.Profile }, new StringReader(answer), output, errors);

        Assert.Equal(deleted ? 0 : 1, code);
        Assert.Contains(folder.Profile, output.ToString());
        Assert.Contains(folder.Backup, output.ToString());
        Assert.Contains("Delete all progress? [y/N] \n", output.ToString());
        Assert.Equal(!deleted, File.Exists(folder.Profile));
        Assert.Equal(!deleted, File.Exists(folder.Backup));
        Assert.Equal(!deleted, File.Exists(folder.Profile + ".tmp"));
        Assert.True(File.Exists(folder.Profile + ".damaged-20260101-120000"));
        Assert.True(File.Exists(Path.Combine(folder.Root, "notes.txt")));
        Assert.False(File.Exists(folder.Profile + ".lock"));
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void With_yes_it_deletes_without_asking_and_the_next_start_is_a_first_start()
    {
        Lay();
        var output = new StringWriter();

        // Going through CommandLine also covers finding the command by its name.
        Assert.Equal(0, CommandLine.Run(new[] { "reset-profile", "--yes", "--profile", folder.Profile }, output, TextWriter.Null));

        Assert.DoesNotContain("[y/N]", output.ToString());
        Assert.False(File.Exists(folder.Profile) || File.Exists(folder.Backup));
        // Any key found here would mean that some progress outlived the reset.
        var store = folder.Open();
        Assert.Empty(store.Keys);
        Assert.Empty(folder.Reports);
    }

    [Fact]
    public void A_backup_alone_is_deleted_too_and_no_profile_at_all_is_nothing_to_do()
    {
        File.WriteAllText(folder.Backup, "{\"Gems\": 40}");
        var output = new StringWriter();

        Assert.Equal(0, ResetProfileCommand.Run(new[] { "--profile", folder.Profile, "-y" }, new StringReader(""), output, TextWriter.Null));
        Assert.False(File.Exists(folder.Backup));

        output = new StringWriter();
        Assert.Equal(0, ResetProfileCommand.Run(new[] { "--profile", folder.Profile }, new StringReader(""), output, TextWriter.Null));
        Assert.StartsWith($"There is no profile at {folder.Profile}; nothing to reset.", output.ToString());
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    /// <summary>
    /// Only what the game would load as a profile is deleted: a document, a program or any other file
    /// the reset is pointed at (or that sits where the backup belongs) is refused by name, kept, and no
    /// lock file is left beside it. A damaged copy the game kept aside may be named and deleted.
    /// </summary>
    [Theory]
    [InlineData("a document", "thesis.docx", "", "My thesis\n", 2)]
    [InlineData("a program", "tool", "", "\u007fELF\u0002\u0001\u0001", 2)]
    [InlineData("a JSON list", "profile.json", "", "[1, 2, 3]", 2)]
    [InlineData("a document where the backup belongs", "profile.json", ".bak", "My notes\n", 2)]
    [InlineData("a damaged copy kept aside", "profile.json.damaged-20260101-120000", "", "{\"Gems\": 4", 0)]
    public void Only_a_profile_of_the_game_is_deleted_and_anything_else_is_refused_by_name(string what, string name, string suffix, string content, int expected)
    {
        var path = Path.Combine(folder.Root, name);
        File.WriteAllText(path + suffix, content);

        var (code, _, errors) = HexpopProcess.Run(["reset-profile", "--yes", "--profile", path], virtualScreen: false);

        Assert.True(code == expected, $"{what}: exit {code}: {errors}");
        if (expected == 0)
        {
            Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
            return;
        }
        Assert.Contains($"hexpop reset-profile: '{path + suffix}' does not read as a profile of this game", errors);
        Assert.Contains("nothing is deleted", errors);
        Assert.Equal(new[] { path + suffix }, Directory.GetFileSystemEntries(folder.Root));
        Assert.Equal(content, File.ReadAllText(path + suffix));
    }

    /// <summary>A reset leaves no lock file, whatever the answer; a path in a folder that is not there makes no folder.</summary>
    [Theory]
    [InlineData("n\n", 1)]
    [InlineData("y\n", 0)]
    public void A_reset_leaves_no_lock_file_and_makes_no_folder(string answer, int expected)
    {
        File.WriteAllText(folder.Profile, "{\"Gems\": 50}");
        var (code, _, errors) = HexpopProcess.Run(["reset-profile", "--profile", folder.Profile], virtualScreen: false, input: answer);
        Assert.True(code == expected, $"exit {code}: {errors}");
        Assert.Equal(expected == 0 ? Array.Empty<string>() : new[] { folder.Profile }, Directory.GetFileSystemEntries(folder.Root));

        var nowhere = Path.Combine(folder.Root, "no", "such", "folder", "profile.json");
        (code, var output, errors) = HexpopProcess.Run(["reset-profile", "--yes", "--profile", nowhere], virtualScreen: false);
        Assert.True(code == 0, $"exit {code}: {errors}");
        Assert.StartsWith($"There is no profile at {nowhere}; nothing to reset.", output);
        Assert.False(Directory.Exists(Path.Combine(folder.Root, "no")));
    }
}
