using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Hexpop.Tests.Faults;
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary>
/// The editor's save writes NAME.level.tmp, then renames it over the level. Whatever sits under the
/// temporary name (a link to someone's file, a FIFO, a folder) is removed or refused, never opened:
/// the save runs on the game thread, where a FIFO opened for writing would freeze the window.
/// </summary>
public sealed class SaveLevelTests : IDisposable
{
    const string Level = "MODE 0\nSIZE 11/70\nLIMIT 0/25\nCOLOR LIMIT 4\nSTARS 1/2/3\n1 1 1\n";
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-save-level-").FullName;
    // The levels folder is that of the game running on this thread: the test's own.
    readonly Runtime game = new();

    public SaveLevelTests() => PlayerLevels.FolderOverride = Path.Combine(dir, PlayerLevels.FolderName);

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    string Temporary => PlayerLevels.PathOf("wheel") + ".tmp";
    string Victim => Path.Combine(dir, "someone's file");

    [LinuxTheory]
    [InlineData("link to a file")]
    [InlineData("link to nowhere")]
    [InlineData("fifo")]
    public void Whatever_is_under_the_temporary_name_goes_and_the_level_is_saved(string kind)
    {
        Directory.CreateDirectory(PlayerLevels.Folder);
        File.WriteAllText(Victim, "precious");
        switch (kind)
        {
            case "link to a file": File.CreateSymbolicLink(Temporary, Victim); break;
            case "link to nowhere": File.CreateSymbolicLink(Temporary, Victim + ".new"); break;
            default: OddFiles.Make(kind, Temporary); break;
        }

        var problem = Bounded(() => PlayerLevels.Save("wheel", Level));

        Assert.Null(problem);
        Assert.Equal(Level, File.ReadAllText(PlayerLevels.PathOf("wheel")));
        Assert.Equal("precious", File.ReadAllText(Victim));
        Assert.False(File.Exists(Victim + ".new"));
        Assert.Equal(new[] { PlayerLevels.PathOf("wheel") }, Directory.GetFileSystemEntries(PlayerLevels.Folder));
    }

    [Fact]
    public void A_folder_under_the_temporary_name_fails_the_save_with_the_reason_and_keeps_the_old_level()
    {
        Assert.Null(PlayerLevels.Save("wheel", "MODE 1\n"));
        Directory.CreateDirectory(Path.Combine(Temporary, "inside"));

        var problem = PlayerLevels.Save("wheel", Level);

        Assert.StartsWith("The level could not be saved: ", problem);
        Assert.Equal("MODE 1\n", File.ReadAllText(PlayerLevels.PathOf("wheel")));
        Assert.True(Directory.Exists(Path.Combine(Temporary, "inside")));
    }

    /// <summary>
    /// A name typed into the save dialog grows by what each frame brings at once: 200,000 letters in one
    /// frame cost a few times their own size, not a copy of the name for every letter (which here would
    /// be some 40 GB). The name is then refused for its length, naming it.
    /// </summary>
    [Fact]
    public void Typing_into_the_save_dialog_costs_what_the_text_is_long()
    {
        using var host = new HeadlessHost();
        GameApp.Install(host.Runtime);
        GameApp.Start(host.Runtime, GameApp.Editor);
        host.Step(2);
        var dialog = host.Scene.FindPath("Canvas/SaveDialog")!.GetComponent<SaveLevelDialog>()!;
        dialog.Show();
        host.Step();
        var typed = new string('a', 200_000);

        host.Runtime.Input.TypedText = typed;
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 64L * 1024 * 1024, $"{allocated:N0} bytes allocated for one frame of typing");
        Assert.Equal(typed + "|", dialog.NameText!.Text);
        dialog.Confirm();
        Assert.Equal("A name has at most 40 letters; this one has 200000.", dialog.Message!.Text);
    }

    static T Bounded<T>(Func<T> run)
    {
        // The save runs on a worker (a FIFO would hold it), in a game of its own on the same levels folder.
        var folder = PlayerLevels.FolderOverride;
        var task = Task.Run(() =>
        {
            using var worker = new Runtime();
            PlayerLevels.FolderOverride = folder;
            return run();
        });
        Assert.True(task.Wait(HexpopProcess.HangLimit), "still running: the save waits on the temporary file");
        return task.Result;
    }
}
