/*
 * Checks the replay format from writing to reading, the reasons a replay is refused, and how the
 * replays folder is trimmed. Level1 writes a small valid replay that the tests parse, damage or
 * store. Errors come in two stages: ReplayFile.Parse throws for text it cannot read, while
 * ReplayPlayback.Refusal takes a parsed replay and returns a message, or null if it may play. The
 * folder test passes its own times and byte limit to ReplayFolder.Keep, so its file names and
 * counts are fixed.
 */
using Hexpop.Desktop.Commands;
using Hexpop.Game.Board;
using Xunit;

namespace Hexpop.Tests.Replays;

/// <summary>What a replay file may hold, what is refused before anything plays, and the folder that keeps them.</summary>
public class ReplayFileTests : IDisposable
{
    /// <summary>
    /// One directory per test case, as xUnit makes a new instance for each.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-replay-files-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>A replay of level 1 as this game would record it: a second of frames and one tap.</summary>
    static string Level1(int score = 0, string outcome = "{}")
    {
        // Version and hash are taken from the running game, so the replay is accepted until a test
        // alters it. A score other than 0 replaces the outcome given: 500 becomes {"score":500}.
        var header = new ReplayHeader
        {
            Game = LevelRecorder.GameVersion,
            Level = 1,
            Hash = LevelRecorder.HashOf(LevelFile.LoadText(1)),
            Seed = 3,
            Outcome = score == 0 ? outcome : $"{{\"score\":{score}}}",
        };
        var writer = new ReplayFile.Writer(default);
        // Sixty equal frames without input, which the file holds as one entry with a count.
        for (int i = 0; i < 60; i++) writer.Append(1f / 60, default);
        writer.Append(1f / 60, new ReplayInput { Pointer = new(0, 3), Held = true });
        return writer.Finish(header);
    }

    [Fact]
    public void A_replay_reads_back_as_it_was_written()
    {
        var replay = ReplayFile.Parse("r", Level1());
        // The 60 equal frames are one entry and the tap is another, so there are 2 entries but 61
        // frames.
        Assert.Equal(2, replay.Frames.Count);
        Assert.Equal(61, replay.FrameCount);
        // Compared exactly: the frame length must survive the trip through text without rounding.
        Assert.Equal(1f / 60, replay.Frames[0].Seconds);
        Assert.True(replay.Frames[1].Input.Held);
        Assert.Null(ReplayPlayback.Refusal(replay, "r"));
    }

    /// <summary>Another version of the game, or a level file changed since: refused, naming what differs.</summary>
    [Theory]
    [InlineData("game=", "game=0.0.1-old ", "recorded by hexpop 0.0.1-old; this is hexpop")]
    [InlineData("hash=", "hash=0123456789ABCDEF ", "the file of level 1 has changed since it was recorded (hash 0123456789ABCDEF then,")]
    [InlineData("level=", "level=999 ", "level 999 is not in this game")]
    [InlineData("level=", "level=1 name=Mine ", "your level 'Mine' is not in your levels folder")]
    public void A_replay_of_another_game_or_level_file_is_refused(string field, string replacement, string message)
    {
        var text = Level1();
        // Searching with the leading space finds the field only where it starts a word; the + 1
        // then steps past that space.
        int at = text.IndexOf(" " + field, StringComparison.Ordinal) + 1;
        // The cut runs to just after the next space, which is why every replacement ends with a
        // space of its own. "level=1 " thus becomes "level=999 " and the other fields stay as they
        // were.
        int end = text.IndexOf(' ', at) + 1;
        var replay = ReplayFile.Parse("r", text[..at] + replacement + text[end..]);
        Assert.Contains(message, ReplayPlayback.Refusal(replay, "r"));
    }

    [Fact]
    public void A_player_level_changed_since_is_refused()
    {
        // The hash is that of the level text itself, so the test needs no file in a levels folder.
        var header = new ReplayHeader { Game = LevelRecorder.GameVersion, Name = "Mine", Hash = LevelRecorder.HashOf("SIZE 11/70\n1 1 1\n") };
        var writer = new ReplayFile.Writer(default);
        writer.Append(0.02f, default);
        var replay = ReplayFile.Parse("r", writer.Finish(header));
        // The third argument supplies the player's level text by name. The text that was hashed is
        // accepted; the one with other balls in its row below is refused.
        Assert.Null(ReplayPlayback.Refusal(replay, "r", _ => "SIZE 11/70\n1 1 1\n"));
        Assert.Contains("the file of your level 'Mine' has changed", ReplayPlayback.Refusal(replay, "r", _ => "SIZE 11/70\n2 2 2\n"));
    }

    /// <summary>A damaged file is named with the line that cannot be read, and what is wrong there.</summary>
    [Theory]
    [InlineData(0, "hexpop-replay 2", "r:1: a replay of format 2; this game reads format 1")]
    [InlineData(0, "hexpop-replay 1 kind=level game=1", "r:1: the field level= is missing")]
    [InlineData(0, "hexpop-replay 1 kind=film game=1 level=1", "r:1: the field hash= is missing")]
    [InlineData(0, "<html>", "r:1: no replay of hexpop")]
    [InlineData(1, "0.016x0", "r:2: '0.016x0' is no frame length")]
    [InlineData(2, "-1 h=1", "r:3: '-1' is no frame length")]
    [InlineData(2, "2 h=1", "r:3: '2' is no frame length")]
    [InlineData(2, "0.016666668 p=1", "r:3: '1' is no point X,Y")]
    [InlineData(2, "0.016666668 c=Fly", "r:3: 'Fly' is no action of the game")]
    [InlineData(2, "0.016666668 zz", "r:3: 'zz' is no input field")]
    [InlineData(1, "", "r:2: an empty line")]
    public void A_damaged_replay_names_its_line(int line, string replacement, string message)
    {
        // The index counts from 0 but messages count from 1, so damage at index 2 is reported as
        // r:3. Index 0 is the header, 1 the run of equal frames and 2 the tap.
        var lines = Level1().Split('\n');
        lines[line] = replacement;
        var e = Assert.Throws<ReplayFileException>(() => ReplayFile.Parse("r", string.Join('\n', lines)));
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void The_replay_command_names_the_damaged_line_and_plays_nothing()
    {
        var path = Path.Combine(dir, "bad.replay");
        // Relies on the exact text written for the tap. If the format changes, nothing is
        // replaced, the replay stays valid and the exit code below no longer matches.
        File.WriteAllText(path, Level1().Replace("\n0.016666668 p=0,3 h=1", "\n0.016666668 p=0,three h=1"));
        var output = new StringWriter();
        var errors = new StringWriter();
        Assert.Equal(1, ReplayCommand.Play(path, null, window: false, speed: 1, json: true, output, errors));
        // Even with JSON asked for, a refused file prints nothing to the output; the message goes
        // to the errors.
        Assert.Equal("", output.ToString());
        Assert.StartsWith($"{path}:3: '0,three' is no point X,Y", errors.ToString());
    }

    /// <summary>The last 20 runs, the best of each level, nothing half-written, and never more than the folder's bytes.</summary>
    [Fact]
    public void The_replays_folder_keeps_its_limits()
    {
        var folder = Path.Combine(dir, "replays");
        var start = new DateTime(2027, 1, 3, 12, 0, 0);
        // Run i scores scores[i % 5] + i, so the 900s fall at i = 1, 3, 6, 8 and so on up to 23,
        // and the best run is neither the first nor the last.
        int[] scores = { 500, 900, 300, 900, 100 };
        for (int i = 0; i < 25; i++)
            Assert.Null(ReplayFolder.Keep(folder, ReplayFile.Parse("r", Level1(scores[i % scores.Length] + i)), start.AddMinutes(i)));
        var recent = Directory.GetFiles(folder, "recent-*").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(20, recent.Length);
        // Of the 25 runs, a minute apart from 12:00, the first five are gone, which leaves 12:05
        // to 12:24.
        Assert.Equal("recent-20270103-120500.replay", recent[0]);
        Assert.Equal("recent-20270103-122400.replay", recent[^1]);
        // The run at i = 23 has the highest score, 923.
        Assert.Equal(900 + 23, ReplayFolder.Best(folder, 1, null)!.Header.Score);
        // No temporary file may remain once the runs are stored.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // A run the same second as another is kept beside it.
        Assert.Null(ReplayFolder.Keep(folder, ReplayFile.Parse("r", Level1(1)), start.AddMinutes(24)));
        Assert.Contains("recent-20270103-122400-2.replay", Directory.GetFiles(folder).Select(Path.GetFileName));

        // Over the folder's bytes, the oldest recent runs go first, and the best run stays.
        long size = new FileInfo(Directory.GetFiles(folder, "recent-*")[0]).Length;
        // The replays differ by only a few characters, so room for four and a half files holds
        // four: the best run and the three newest recent ones, this one included.
        Assert.Null(ReplayFolder.Keep(folder, ReplayFile.Parse("r", Level1(2)), start.AddHours(1), maxBytes: 4 * size + size / 2));
        var left = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray();
        // In ordinal order '-' comes before '.', so the "-2" file is listed ahead of the one whose
        // second it shares.
        Assert.Equal(new[] { "best-1.replay", "recent-20270103-122400-2.replay", "recent-20270103-122400.replay", "recent-20270103-130000.replay" }, left);
    }
}
