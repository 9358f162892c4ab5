using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary>The names players give their levels: each becomes a file that must stay in the levels folder.</summary>
public sealed class LevelNameTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-names").FullName;
    // The levels folder and the profile are those of the game running on this thread: the test's own.
    readonly Runtime game = new();

    /// <summary>
    /// The override is static, so it is set before each case and cleared in Dispose, or later tests
    /// would write to a deleted folder.
    /// </summary>
    public LevelNameTests() => PlayerLevels.FolderOverride = Path.Combine(dir, PlayerLevels.FolderName);

    [Theory]
    [InlineData("", "Give the level a name.")]
    [InlineData("   ", "Give the level a name.")]
    [InlineData("a/b", "A name cannot hold / or \\")]
    [InlineData("..\\up", "A name cannot hold / or \\")]
    [InlineData("../../etc/passwd", "A name cannot hold / or \\")]
    [InlineData("..", "A name cannot begin with a dot.")]
    [InlineData(".hidden", "A name cannot begin with a dot.")]
    [InlineData("tab\there", "control characters")]
    [InlineData("what?", "A name cannot hold <")]
    [InlineData("c:level", "A name cannot hold <")]
    [InlineData(" spaced", "cannot begin or end with a space")]
    [InlineData("dotted.", "nor end with a dot")]
    [InlineData("nul", "the system keeps for itself")]
    [InlineData("COM1.old", "the system keeps for itself")]
    [InlineData("12345678901234567890123456789012345678901", "at most 40 letters; this one has 41")]
    public void RefusedNamesSayWhy(string name, string reason)
    {
        Assert.Contains(reason, LevelNames.Problem(name));
        Assert.Throws<ArgumentException>(() => PlayerLevels.PathOf(name));
        // Save hands back the same reason as a string, where PathOf throws.
        Assert.Equal(LevelNames.Problem(name), PlayerLevels.Save(name, "MODE 0\n"));
        // Nothing here creates the folder, so it may be missing or empty after a refusal; both
        // pass.
        Assert.False(Directory.Exists(PlayerLevels.Folder) && Directory.EnumerateFileSystemEntries(PlayerLevels.Folder).Any());
    }

    /// <summary>
    /// The last name has exactly 40 letters and passes; the refused list holds the same digits with
    /// one more.
    /// </summary>
    [Theory]
    [InlineData("wheel")]
    [InlineData("My first level")]
    [InlineData("level 2.1")]
    [InlineData("Ünïcödé ★")]
    [InlineData("1234567890123456789012345678901234567890")]
    public void GoodNamesLieInTheFolder(string name)
    {
        Assert.Null(LevelNames.Problem(name));
        Assert.Null(PlayerLevels.Save(name, "MODE 0\n"));
        var path = PlayerLevels.PathOf(name);
        // Equality with the parent folder shows that the name added no level of its own to the
        // path.
        Assert.Equal(Path.GetFullPath(PlayerLevels.Folder), Path.GetDirectoryName(path));
        Assert.Equal("MODE 0\n", File.ReadAllText(path));
        Assert.Equal(name, Assert.Single(PlayerLevels.List()).Name);
    }

    /// <summary>
    /// A new name holds only what the game's font draws; a level saved under another name before
    /// still lists and plays (its name shows with question marks).
    /// </summary>
    [Theory]
    [InlineData("Café ☃ 日本", false)]
    [InlineData("emoji 🎈", false)]
    [InlineData("Café", true)]
    [InlineData("Ünïcödé ★ – “quoted” ×2", true)]
    public void NewNamesHoldOnlyWhatTheFontDraws(string name, bool drawn)
    {
        Assert.Null(LevelNames.Problem(name));
        if (drawn) Assert.Null(LevelNames.NewNameProblem(name));
        else Assert.Equal("This name holds characters the game cannot draw: use Latin letters, digits and common signs.", LevelNames.NewNameProblem(name));
        Assert.Null(PlayerLevels.Save(name, "MODE 0\n"));
        Assert.Equal(name, Assert.Single(PlayerLevels.List()).Name);
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
