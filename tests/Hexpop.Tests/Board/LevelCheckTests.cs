/*
 * Checks the level checker at three depths: LevelCheck.Run over a whole folder,
 * LevelCheck.CheckFile on one text, and the lattice distance behind the wheel warnings. Run writes
 * its notes and a closing count to the given writer and returns the exit code: 0 without faults, 1
 * with faults, 2 for a folder that does not exist. A warning leaves the code at 0 unless strict is
 * set, when it is counted and printed as a fault.
 */
using Xunit;

namespace Hexpop.Tests.Board;

public class LevelCheckTests : LevelFixtures
{
    [Fact]
    public void The_shipped_levels_pass_the_check()
    {
        var output = new StringWriter();
        // A null folder means the shipped levels. Being strict, the check fails here on a mere
        // warning too.
        Assert.Equal(0, LevelCheck.Run(output, null, strict: true));
        Assert.StartsWith("checked ", output.ToString());
        Assert.Contains(": no faults", output.ToString());
    }

    const string Wheel = "MODE 1\nSIZE 11/70\nLIMIT 0/30\nSTARS 1/2/3\n";

    public static TheoryData<string, string[]> Cases => new()
    {
        { Level(Keys, "1 1 1 1 1 0 0 0 0 0 1"), Array.Empty<string>() },
        { Level(Keys, "1 1 1 1 1 0 0 0 0 0 0", FullRow), new[] { "t:5: warning: the top row has 6 empty cells" } },
        { Level(Keys, "0A 0L 0C 0B 0R 0L 1 1 1 1 1"), Array.Empty<string>() },
        { Keys, new[] { "t:1: warning: the top row has 11 empty cells" } },
        { Level(Keys, "1 1x 0Ab 1 1 1 1 1 1 1 1"), new[] { "t:5: warning: '1x': 'x' after the digit", "t:5: warning: '0Ab': 'b' after the digit" } },
        { Level(Keys, "1L 1 1 1 1 1 1 1 1 1 1"), new[] { "t:5: warning: '1L': a special piece stands on the digit 0" } },
        { Level(Keys.Replace("LIMIT 0/30", "LIMIT 1/30").Replace("STARS 100/200/300", "STARS 1/2/3/4"), FullRow),
            new[] { "t:3: warning: limit kind 1 is unknown", "t:4: warning: STARS takes 3 numbers, star1/star2/star3; '4' after them is ignored" } },
        // What the game cannot read is a fault; what it plays, though not as written, a warning.
        { Level(Keys.Replace("LIMIT 0/30", "LIMIT 0//5"), FullRow), new[] { "t:3: LIMIT needs 2 numbers, kind/moves; number 2 is empty" } },
        { Level(Keys + "\r\n", FullRow), new[] { "t:5: the line holds only a carriage return" } },
        { Level(Keys.Replace("SIZE 11/70", "SIZE 11/-5"), FullRow), new[] { "t:2: warning: the height is -5; a grid has 1 to 70 rows, and the game reads 70" } },
        { Level(Keys + "COLOR LIMIT 99\n", FullRow), new[] { "t:5: warning: colour limit 99: there are only 5 colours; the grid names its colours" } },
        { Level(Keys + "COLOR LIMIT 99\n", "0 6 6 6 6 6 6 6 6 6 6"), new[] { "t:5: colour limit 99 with a grid that names no colour; there are only 5 colours" } },
        { Level(Keys + "COLOR LIMIT 1\n", "0 6 6 6 6 6 6 6 6 6 6"), new[] { "t:5: warning: colour limit 1 with a grid that names no colour; the game plays yellow and red" } },
        { Level(Wheel, "0 0 0 1 1 1 1 1", " ", "0 0 1", "0 1", "0 1 1 1 1 7 1 1 1 1", " ", " ", " ", "0 0 0 1 1 1 1 1"), Array.Empty<string>() },
        { Level(Wheel, "0 0 1 1 1 1 1 1 1", " ", " ", " ", "0 0 0 0 0 7", " ", " ", " ", " ", "1"),
            new[] { "t:5: warning: columns 2, 8 lie more than 4 cells from the turning point", "t:14: warning: column 0 lies more than 4" } },
        { Level(Wheel, " ", " ", " ", "0 0 0 0 0 0 7", "0 0 0 0 0 7"), new[] { "t:8: warning: the chicken at column 6 is off the wheel's centre" } },
        { Level("MODE 5\n", FullRow), new[] { "t:1: mode 5 is not 0", "t:1: no SIZE line", "t:1: warning: no LIMIT line", "t:1: warning: no STARS line" } },
        // The reader takes a limit below 1 as no move at all: the level is lost before its first shot.
        { Level(Keys.Replace("LIMIT 0/30", "LIMIT 0/-2"), "1 1 1 1 1 0 0 0 0 0 1"), new[] { "t:3: warning: the move limit is -2; a level needs at least 1 move" } },
        { Level(Keys.Replace("LIMIT 0/30", "LIMIT 0/0"), "1 1 1 1 1 0 0 0 0 0 1"), new[] { "t:3: warning: the move limit is 0" } },
        { Level(Keys.Replace("LIMIT 0/30", "LIMIT 0/1"), "1 1 1 1 1 0 0 0 0 0 1"), Array.Empty<string>() },
        // What a fault quotes of the file is shown with its control characters escaped and cut when long.
        { Level(Keys, "1 1 1 1 1 \u001b[2J 0 0 0 0 1"), new[] { "t:5: '\\u001B[2J' does not begin with a cell code 0-7" } },
        { Level(Keys, "1 1 1 1 1 " + new string('x', 50_000)), new[] { $"t:5: '{new string('x', 80)}… (50,000 characters)' does not begin" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_gets_each_of_its_faults_in_line_order(string text, string[] faults)
    {
        var found = LevelCheck.CheckFile("t", text).Select(n => n.Format()).ToList();
        // The counts are compared first, so a surplus note cannot slip past the loop, and the
        // notes found are shown on failure. The loop compares beginnings, which lets the cases
        // leave out the tail of a message.
        Assert.True(faults.Length == found.Count, string.Join("\n", found));
        for (int i = 0; i < faults.Length; i++) Assert.StartsWith(faults[i], found[i]);
    }

    /// <summary>Gaps in the numbering are warnings: exit 0, unless --strict makes them faults.</summary>
    [Fact]
    public void A_directory_of_levels_is_checked_in_level_order_with_its_numbering()
    {
        var dir = FixturePath("set");
        var sep = Path.DirectorySeparatorChar;
        var output = new StringWriter();
        // Both notes here are warnings, so the code is 0; the strict run below prints the same
        // notes without the word warning and returns 1.
        Assert.Equal(0, LevelCheck.Run(output, dir));
        Assert.Equal(new[]
        {
            $"{dir}{sep}5.txt: warning: the game never finds this file; a level file is named by its number alone (1, 2, 3, ...)",
            $"{dir}{sep}3: warning: level 3 is missing; the map stops before level 3 and never reaches level 4",
            "checked 4 level files: 2 warnings",
        }, output.ToString().TrimEnd().Split(Environment.NewLine));
        var strict = new StringWriter();
        Assert.Equal(1, LevelCheck.Run(strict, dir, strict: true));
        Assert.Equal(new[]
        {
            $"{dir}{sep}5.txt: the game never finds this file; a level file is named by its number alone (1, 2, 3, ...)",
            $"{dir}{sep}3: level 3 is missing; the map stops before level 3 and never reaches level 4",
            "checked 4 level files: 2 faults",
        }, strict.ToString().TrimEnd().Split(Environment.NewLine));
        // A folder that is not there gets its own code, so a caller can tell it from a folder with
        // bad levels.
        Assert.Equal(2, LevelCheck.Run(TextWriter.Null, Path.Combine(dir, "nowhere")));
    }

    /// <summary>The editor's folder holds NAME.level files: they are level files too, named freely.</summary>
    [Fact]
    public void The_editors_levels_folder_is_checked_by_its_names()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-check-editor").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "My wheel.level"), Level(Keys, "1L 1 1 1 1 1 1 1 1 1 1"));
            File.WriteAllText(Path.Combine(dir, "7.level"), Level(Keys, FullRow));
            // Neither checked nor reported: the count below is 3, for the three .level files.
            // Names such as My wheel.level bring no numbering warning here.
            File.WriteAllText(Path.Combine(dir, "notes.txt"), "not a level");
            File.WriteAllText(Path.Combine(dir, "Broken.level"), Level(Keys.Replace("LIMIT 0/30", "LIMIT 0//5"), FullRow));
            var output = new StringWriter();
            Assert.Equal(1, LevelCheck.Run(output, dir));
            Assert.Equal(new[]
            {
                $"{dir}/Broken.level:3: LIMIT needs 2 numbers, kind/moves; number 2 is empty",
                $"{dir}/My wheel.level:5: warning: '1L': a special piece stands on the digit 0, as in '0L'; here it is ignored",
                "checked 3 level files: 1 fault, 1 warning",
            }, output.ToString().TrimEnd().Split(Environment.NewLine));
            // With the one fault gone the warning about 1L remains, which gives 0 in a normal run
            // and 1 in a strict one.
            File.Delete(Path.Combine(dir, "Broken.level"));
            Assert.Equal(0, LevelCheck.Run(TextWriter.Null, dir));
            Assert.Equal(1, LevelCheck.Run(TextWriter.Null, dir, strict: true));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Odd rows lie half a cell to the right. From (4,5) the neighbours above are therefore columns
    /// 4 and 5 of row 3, and column 6 is 2 away; from (3,5) column 6 of row 2 is a neighbour and
    /// column 4 of row 4 is 2 away. Going up four rows allows two columns sideways for free: (0,3)
    /// is 4 away, while (0,8), three columns off, costs a fifth step.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 4, 6, 1)]
    [InlineData(4, 5, 3, 5, 1)]
    [InlineData(4, 5, 3, 4, 1)]
    [InlineData(4, 5, 3, 6, 2)]
    [InlineData(3, 5, 2, 6, 1)]
    [InlineData(3, 5, 4, 4, 2)]
    [InlineData(4, 5, 0, 3, 4)]
    [InlineData(4, 5, 0, 8, 5)]
    [InlineData(4, 5, 8, 7, 4)]
    public void Lattice_distance_follows_the_shifted_odd_rows(int row1, int col1, int row2, int col2, int distance)
    {
        Assert.Equal(distance, LevelCheckRules.LatticeDistance(row1, col1, row2, col2));
        // The distance must be the same both ways, although the two ends may lie in rows of
        // different parity.
        Assert.Equal(distance, LevelCheckRules.LatticeDistance(row2, col2, row1, col1));
    }
}
