/*
 * Checks how SafeRead turns a path into text or a refusal, and how FileKinds classifies a path.
 * Real files are made in a temporary folder that belongs to one test instance and goes with it on
 * Dispose. SafeRead.Text throws on refusal, while SafeRead.Problem takes the limit as an argument
 * and returns the complaint, or null if there is none, so the tests hold the two against each
 * other.
 */
using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Hexpop.Tests.Faults;
using Xunit;

namespace Hexpop.Tests.Engine.Files;

public sealed class SafeReadTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-read-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, string> Unreadable()
    {
        var data = new TheoryData<string, string>();
        foreach (var (kind, says) in OddFiles.Unreadable) data.Add(kind, says);
        return data;
    }

    /// <summary>Only a regular file within the limit is read; anything else is refused at once, never waited on or read whole.</summary>
    [LinuxTheory]
    [MemberData(nameof(Unreadable))]
    public void Only_regular_files_within_the_limit_are_read(string kind, string says)
    {
        var path = OddFiles.Make(kind, Path.Combine(dir, "file"));

        var refused = Assert.Throws<FileRefusedException>(() => SafeRead.Text(path));
        Assert.Contains(says, refused.Message);
        if (kind != "read error") Assert.Contains(says, SafeRead.Problem(path, SafeRead.TextLimit));
    }

    [Fact]
    public void A_regular_file_reads_whole_without_its_byte_order_mark_up_to_the_limit()
    {
        var path = Path.Combine(dir, "level");
        // Five bytes on disk, three of them the mark. The limit counts all five and is inclusive:
        // 5 passes and 4 is refused, though the text is only two letters long.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'M', (byte)'O']);
        Assert.Equal("MO", SafeRead.Text(path));
        Assert.Null(SafeRead.Problem(path, 5));
        Assert.Contains("larger than", SafeRead.Problem(path, 4));
        Assert.Equal("no such file", Assert.Throws<FileRefusedException>(() => SafeRead.Text(path + ".x")).Message);
    }

    /// <summary>A file past its limit is refused naming the limit as it is: the player's level files stop at 256 KB, not at "0 MB".</summary>
    [Fact]
    public void A_file_past_its_limit_names_the_limit()
    {
        var path = Path.Combine(dir, "big.level");
        // Setting the length is enough to pass the limit of 256 * 1024 = 262,144 bytes; no content
        // has to be written.
        using (var file = File.Create(path)) file.SetLength(300_000);

        var refused = Assert.Throws<Hexpop.Game.Board.LevelFileException>(() => Hexpop.Game.Meta.PlayerLevels.ReadLevelText(path));

        Assert.Contains("it is larger than 256 KB (300,000 bytes)", refused.Message);
        Assert.Contains("it is larger than 1,000 bytes (300,000 bytes)", SafeRead.Problem(path, 1000));
    }

    [LinuxFact]
    public void Kinds_are_told_through_links()
    {
        var target = Path.Combine(dir, "target");
        File.WriteAllText(target, "x");
        var link = Path.Combine(dir, "link");
        // The target is relative to the link's own folder. The size expected below is the 1 byte
        // of the target's content, not anything of the link.
        File.CreateSymbolicLink(link, "target");
        Assert.Equal((FileKind.Regular, 1L), (FileKinds.Of(link, out var size), size));
        Assert.Equal(FileKind.Directory, FileKinds.Of(dir, out _));
        Assert.Equal(FileKind.Missing, FileKinds.Of(Path.Combine(dir, "none", "deeper"), out _));
        // A path that runs through a regular file counts as missing, just like one whose parent
        // folders do not exist.
        Assert.Equal(FileKind.Missing, FileKinds.Of(Path.Combine(target, "under-a-file"), out _));
    }
}
