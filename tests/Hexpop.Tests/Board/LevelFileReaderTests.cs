/*
 * Checks the text reader LevelFile.Read: what it takes from a good file, what it tolerates and
 * what it refuses. Most tests build a text from the shared header Keys plus a few grid rows and
 * inspect the LevelFile that comes back, or the LevelFileException with its path, line and fault.
 * Where a text is odd but playable, LevelCheck.CheckFile is run on it as well, so that reader and
 * checker stay in agreement: what the reader accepts may bring warnings but no fault.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace Hexpop.Tests.Board;

public class LevelFileReaderTests : LevelFixtures
{
    /// <summary>
    /// Each entry rewrites a good level in a way the reader must ignore. The space pattern matches
    /// between two digits, and the pattern that adds x matches in lines made of digits and spaces
    /// up to that point, so the key lines keep their form.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Twins => new()
    {
        { "CRLF line ends", t => t.Replace("\n", "\r\n") },
        { "runs of spaces between cells", t => Regex.Replace(t, @"(?<=\d) (?=\d)", "   ") },
        { "other characters after each digit", t => Regex.Replace(t, @"(?m)(?<=^[\d ]*\d)(?= |$)", "x") },
        { "blank lines", t => t.Replace("STARS", "\n\nSTARS") },
    };

    [Theory]
    [MemberData(nameof(Twins))]
    public void A_twin_of_a_level_reads_exactly_as_the_level(string what, Func<string, string> twin)
    {
        var text = Fixture("basic");
        // Guards the test itself: a pattern that matched nothing would compare the level with its
        // own text.
        Assert.NotEqual(text, twin(text));
        var expected = LevelFile.Read("basic", text);
        var actual = LevelFile.Read("twin", twin(text));
        Assert.True(expected.Map.SequenceEqual(actual.Map), what);
        Assert.Equal(expected.ColorSet, actual.ColorSet);
        Assert.Equal((expected.Mode, expected.Limit, expected.Star3), (actual.Mode, actual.Limit, actual.Star3));
    }

    [Fact]
    public void The_basic_fixture_reads_its_keys_grid_and_colours_in_order_of_first_appearance()
    {
        var level = LevelFile.Read("basic", Fixture("basic"));
        // The colour limit reads as 4 although the grid names five colours, and all five stay in
        // the set below: the limit does not cut down colours that the grid names.
        Assert.Equal((ModeGame.Vertical, 11, 70, LIMIT.MOVES, 30f, 4), (level.Mode, level.MaxCols, level.MaxRows, level.LimitType, level.Limit, level.Colors));
        Assert.Equal((500, 1500, 3000), (level.Star1, level.Star2, level.Star3));
        Assert.Equal(new[] { BallColor.violet, BallColor.green, BallColor.red, BallColor.blue, BallColor.yellow }, level.ColorSet);
        // Skipping 22 cells leaves out two rows of 11, so this is the third row. Its codes 6 and 7
        // are kept in the map but add nothing to the colour set.
        Assert.Equal(new[] { 0, 6, 6, 0, 0, 7, 0, 0, 6, 6, 0 }, level.Map.Skip(22).Take(11));
        Assert.Equal(3, level.GridRows);
        Assert.All(level.Map.Skip(33), code => Assert.Equal(0, code));
    }

    [Fact]
    public void A_negative_limit_leaves_no_moves()
    {
        var level = LevelFile.Read("t", Level(Keys.Replace("LIMIT 0/30", "LIMIT 0/-7"), FullRow));
        Assert.Equal(0f, level.Limit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_grid_without_colours_plays_yellow_red_and_drawn_colours(int limit)
    {
        // Colours after the first two are drawn at random while the file is read, so the rules are
        // tried with twenty seeds, each set just before the read.
        for (int seed = 1; seed <= 20; seed++)
        {
            Hexpop.Engine.Rand.Seed(seed);
            var set = LevelFile.Read("t", Level(Keys + $"COLOR LIMIT {limit}\n", "0 6 6 7 0")).ColorSet;
            Assert.Equal(new[] { BallColor.yellow, BallColor.red }, set.Take(2));
            // Yellow and red are there even for a limit of 0, hence at least 2. A limit of 4 draws
            // two more, and 5 takes all three that remain.
            Assert.Equal(Math.Max(2, limit), set.Count);
            Assert.Equal(set.Count, set.Distinct().Count());
            Assert.All(set.Skip(2), c => Assert.Contains(c, new[] { BallColor.blue, BallColor.green, BallColor.violet }));
        }
    }

    [Fact]
    public void Special_pieces_stand_on_empty_cells_and_animals_are_counted()
    {
        // Map and Specials run in parallel: a cell such as 0A is 0 in the map and Animal in the
        // specials, while the plain 1 has None.
        var level = LevelFile.Read("t", Level(Keys.Replace("MODE 0", "MODE 2"), "0A 0L 0C 0B 0R 1 0A"));
        Assert.Equal(new[] { SpecialPiece.Animal, SpecialPiece.Light, SpecialPiece.Cloud, SpecialPiece.BlackHole, SpecialPiece.Rainbow, SpecialPiece.None, SpecialPiece.Animal },
            level.Specials.Take(7));
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 1, 0 }, level.Map.Take(7));
        Assert.Equal(2, level.AnimalCount);
    }

    // What the game reads although the shipped set would not hold it: a letter after a colour's
    // digit, an unknown limit kind, a fourth star score.
    public static TheoryData<string, string, Func<LevelFile, object>, object> Leniencies => new()
    {
        { "a letter after a colour", Level(Keys, "1L 3C 0L"), f => string.Join(",", f.Map.Take(3)) + " " + string.Join(",", f.Specials.Take(3)), "1,3,0 None,None,Light" },
        { "limit kind 1", Keys.Replace("LIMIT 0/30", "LIMIT 1/5") + FullRow + "\n", f => ((int)f.LimitType, f.Limit), (1, 5f) },
        { "four star scores", Keys.Replace("STARS 100/200/300", "STARS 10/20/30/40") + FullRow + "\n", f => (f.Star1, f.Star2, f.Star3), (10, 20, 30) },
        { "a third size number", Keys.Replace("SIZE 11/70", "SIZE 11/70/9") + FullRow + "\n", f => (f.MaxCols, f.MaxRows), (11, 70) },
    };

    [Theory]
    [MemberData(nameof(Leniencies))]
    public void Lines_the_checker_calls_typos_still_read_as_the_game_reads_them(string what, string text, Func<LevelFile, object> read, object expected)
    {
        var actual = read(LevelFile.Read("t", text));
        // Both sides are boxed strings or tuples, which Equals compares by value.
        Assert.True(Equals(expected, actual), $"{what}: read {actual}, expected {expected}");
        var notes = LevelCheck.CheckFile("t", text);
        // The checker must say something about the line, but only as a warning, since the game can
        // play the level.
        Assert.NotEmpty(notes);
        Assert.All(notes, n => Assert.True(n.Warning, $"{what}: {n}"));
    }

    public static TheoryData<string, int, string> Refusals => new()
    {
        { "MODE 0\nLIMIT 0/30\nSTARS 1/2/3\n", 1, "no SIZE line" },
        { "MODE 3\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n", 1, "mode 3 is not 0 (Vertical), 1 (Rounded) or 2 (Animals)" },
        { "MODE one\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n", 1, "'one' is not a whole number" },
        { "MODE 0\nSIZE 12/70\nLIMIT 0/30\nSTARS 1/2/3\n", 2, "the width is 12; a level is 11 cells wide" },
        { "MODE 0\nSIZE 11\nLIMIT 0/30\nSTARS 1/2/3\n", 2, "SIZE needs 2 numbers, width/height; found 1" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/3.5\nSTARS 1/2/3\n", 3, "'3.5' is not a whole number" },
        // Only the SIZE line drops empty pieces; a LIMIT or STARS number left empty is none.
        { "MODE 0\nSIZE 11/70\nLIMIT 0//5\nSTARS 1/2/3\n", 3, "LIMIT needs 2 numbers, kind/moves; number 2 is empty" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/\nSTARS 1/2/3\n", 3, "number 2 is empty" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 1//2/3\n", 4, "STARS needs 3 numbers, star1/star2/star3; number 2 is empty" },
        // A line of nothing but a carriage return is a grid row whose first cell cannot be read.
        { Keys + "\r\n" + FullRow + "\n", 5, "the line holds only a carriage return" },
        { Keys + FullRow + "\r\n  \r\n", 6, "the line holds only a carriage return" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2\n", 4, "STARS needs 3 numbers" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 3/2/4\n", 4, "the star scores must rise" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS 0/0/0\n", 4, "the star scores must rise" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/30\nSTARS -1/2/3\n", 4, "the star scores must rise" },
        { Keys + "COLOR LIMIT 6\n0 6 6\n", 5, "colour limit 6 with a grid that names no colour" },
        { Keys + "1 1 8 1\n", 5, "cell code 8 is not 0-7" },
        { Keys + "1 1\n1 x1\n", 6, "'x1' does not begin with a cell code 0-7" },
        { Keys + "1 1 1 1 1 1 1 1 1 1 1 1\n", 5, "the row has 12 cells; a row holds at most 11" },
        { Keys + "\n" + string.Concat(Enumerable.Repeat("1\n", 70)) + "1\n", 76, "more than 70 grid rows" },
        { "MODE 1\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n1 1 1\n", 1, "a Rounded level needs a chicken (code 7)" },
        { "SIZE 11/70\nLIMIT 0/30\nMODE 1\nSTARS 1/2/3\n0 7\n" + string.Concat(Enumerable.Repeat("\n 0 0\n", 66)) + "0 0 1\n", 138, "grid row 67 is not empty" },
        { "SIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\nMODE 2\n1 1 1\n", 4, "an Animals level needs at least one animal" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_broken_file_is_refused_naming_its_line(string text, int line, string fault)
    {
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Read("Levels/9", text));
        Assert.Equal(("Levels/9", line), (e.Path, e.Line));
        Assert.Contains(fault, e.Fault);
        // Message is built from path, line and fault, so the player of a broken level can be told
        // where to look.
        Assert.StartsWith($"Levels/9:{line}: ", e.Message);
    }

    /// <summary>
    /// The second value is the key whose warning is looked for. The last text lacks LIMIT and STARS
    /// as well, so it brings other warnings besides the one for MODE.
    /// </summary>
    public static TheoryData<string, string> MissingKeys => new()
    {
        { "SIZE 11/70\nLIMIT 0/12\nSTARS 1/2/3\n1 1 1\n", "MODE" },
        { "MODE 0\nSIZE 11/70\nSTARS 1/2/3\n1 1 1\n", "LIMIT" },
        { "MODE 0\nSIZE 11/70\nLIMIT 0/12\n1 1 1\n", "STARS" },
        { "SIZE 11/70\n1 1 1\n", "MODE" },
    };

    /// <summary>
    /// A file without a MODE, LIMIT or STARS line plays with the initial values (Vertical, 40 moves,
    /// stars 0/0/0), never with those of the level played before it; the checker warns of the line.
    /// </summary>
    [Theory]
    [MemberData(nameof(MissingKeys))]
    public void A_missing_key_reads_as_its_initial_value_after_any_level(string text, string key)
    {
        // The level before differs in mode, moves and stars from every value expected below, so
        // anything left over from it would show.
        LevelData.Commit(LevelFile.Read("before", "MODE 1\nSIZE 11/70\nLIMIT 0/7\nSTARS 10/20/30\n" + string.Join("\n", "0", "0", "0", "0", "0 0 0 0 0 7") + "\n"));
        var file = LevelFile.Read("t", text);
        LevelData.Commit(file);
        Assert.Equal(ModeGame.Vertical, LevelData.mode);
        // A key that is present keeps the file's value, here 12 moves or stars 1/2/3; one that is
        // absent falls back to the initial value.
        Assert.Equal(text.Contains("LIMIT ") ? 12f : 40f, LevelData.LimitAmount);
        Assert.Equal(text.Contains("STARS ") ? (1, 2, 3) : (0, 0, 0), (LevelData.star1, LevelData.star2, LevelData.star3));
        // The menus' quick look at the mode reads the same.
        LevelData.ProcesDataFromString(text);
        Assert.Equal(ModeGame.Vertical, LevelData.mode);
        var notes = LevelCheck.CheckFile("t", text);
        Assert.All(notes, n => Assert.True(n.Warning, n.ToString()));
        // The switch binds tighter than the plus, so its text is added to the common beginning
        // before the whole is compared.
        Assert.Contains(notes, n => n.Format() == $"t:1: warning: no {key} line; the game reads " + key switch
        {
            "MODE" => "mode 0 (Vertical)",
            "LIMIT" => "40 moves",
            _ => "stars 0/0/0, so every score earns three stars",
        });
    }

    [Fact]
    public void A_Rounded_level_may_leave_rows_past_66_empty()
    {
        // All 70 rows are present, but those past 66 hold nothing but 0, which a Rounded level
        // allows; a colour there is refused. The chicken it needs goes to row 4, column 5.
        var grid = Enumerable.Repeat("0 0 0", 70).ToArray();
        grid[4] = "0 0 0 0 0 7";
        Assert.Equal(ModeGame.Rounded, LevelFile.Read("t", Level(Keys.Replace("MODE 0", "MODE 1"), grid)).Mode);
    }

    [Fact]
    public void A_missing_level_file_is_refused_by_name()
    {
        var e = Assert.Throws<LevelFileException>(() => LevelFile.Load(999));
        // There is no text to point into, so this message carries no line number.
        Assert.Equal("Levels/999: no such level file", e.Message);
    }
}
