/*
 * Opens small level texts with EditorLevel.FromText and checks the faults it hands back, without
 * any window. Each case spoils one thing in Keys or Row, so the single expected fault can only
 * come from that change. The last test looks at a value filled in for a missing line instead of at
 * the faults.
 */
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary>The editor's notes split as check-levels does: red what the game refuses, orange what it plays leniently.</summary>
public class EditorNoteSplitTests
{
    /// <summary>
    /// The cases edit this text with string.Replace, which changes nothing when its pattern is
    /// absent, so a change here must be carried into their patterns.
    /// </summary>
    const string Keys = "MODE 0\nSIZE 11/70\nLIMIT 0/20\nCOLOR LIMIT 3\nSTARS 100/200/300\n";
    /// <summary>
    /// Eleven cells, matching the 11 in SIZE. Only the last 3 is followed by a line end, so
    /// replacing "3\n" touches that cell alone.
    /// </summary>
    const string Row = "1 1 2 2 3 3 1 1 2 2 3\n";

    public static TheoryData<string, string, FaultPlace, bool> Cases => new()
    {
        { "a letter after a colour", Keys + Row.Replace("3\n", "3L\n"), FaultPlace.Row, false },
        { "a fourth star score", Keys.Replace("100/200/300", "100/200/300/400") + Row, FaultPlace.Stars, false },
        { "no MODE line", Keys.Replace("MODE 0\n", "") + Row, FaultPlace.Level, false },
        { "a height that plays no part", Keys.Replace("11/70", "11/-5") + Row, FaultPlace.Level, false },
        { "a colour limit past the colours", Keys.Replace("COLOR LIMIT 3", "COLOR LIMIT 99") + Row, FaultPlace.Colors, false },
        { "an empty move number", Keys.Replace("LIMIT 0/20", "LIMIT 0//5") + Row, FaultPlace.Moves, true },
        { "a line of only a carriage return", Keys + "\r\n" + Row, FaultPlace.Level, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_opened_file_gets_red_notes_for_faults_and_orange_for_warnings(string what, string text, FaultPlace place, bool refuses)
    {
        EditorLevel.FromText("t.level", text, out var faults);
        var note = Assert.Single(faults);
        // Comparing place and severity as one pair lets a failure show the case and the whole
        // note.
        Assert.True((place, refuses) == (note.Place, note.Refuses), $"{what}: {note}");
    }

    [Fact]
    public void A_file_without_a_limit_opens_with_the_moves_the_game_gives_it()
    {
        var level = EditorLevel.FromText("t.level", Keys.Replace("LIMIT 0/20\n", "") + Row, out _);
        // The text no longer holds any move count, so 40 comes from the reader's default and not
        // from the 20 in Keys.
        Assert.Equal(40, level.Moves);
    }
}
