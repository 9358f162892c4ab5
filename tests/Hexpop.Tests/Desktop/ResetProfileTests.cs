/*
 * Checks what the profile reset deletes, what it leaves alone, when it asks and which exit code it
 * gives. The tests lay files in a ProfileFolder, run the command directly with a StringReader as
 * the player's answer, or through CommandLine, and then look at the disk and the output. xUnit
 * builds a new instance for each test case, so each works on its own ProfileFolder.
 */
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

        // A refusal gives 1, so a calling script can tell it from a finished reset.
        Assert.Equal(deleted ? 0 : 1, code);
        // The paths and the question are expected after a no as well, since they have to be shown
        // before the answer is known.
        Assert.Contains(folder.Profile, output.ToString());
        Assert.Contains(folder.Backup, output.ToString());
        Assert.Contains("Delete all progress? [y/N] \n", output.ToString());
        Assert.Equal(!deleted, File.Exists(folder.Profile));
        Assert.Equal(!deleted, File.Exists(folder.Backup));
        // The temporary file shares the profile's fate, while the damaged copy and the foreign
        // file below must survive even a yes.
        Assert.Equal(!deleted, File.Exists(folder.Profile + ".tmp"));
        Assert.True(File.Exists(folder.Profile + ".damaged-20260101-120000"));
        Assert.True(File.Exists(Path.Combine(folder.Root, "notes.txt")));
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

        // The input is empty, which alone would count as a no, so the deletion rests on -y. A
        // missing profile must not hide the backup.
        Assert.Equal(0, ResetProfileCommand.Run(new[] { "--profile", folder.Profile, "-y" }, new StringReader(""), output, TextWriter.Null));
        Assert.False(File.Exists(folder.Backup));

        output = new StringWriter();
        // Neither an answer nor -y is given: a question would end in a refusal with 1, so the 0
        // shows that an empty place is settled without one.
        Assert.Equal(0, ResetProfileCommand.Run(new[] { "--profile", folder.Profile }, new StringReader(""), output, TextWriter.Null));
        Assert.StartsWith($"There is no profile at {folder.Profile}; nothing to reset.", output.ToString());
    }
}
