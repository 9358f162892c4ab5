/*
 * Checks how a level gets into LevelData, the static state the game plays from. Three ways in are
 * covered: Commit of a parsed LevelFile, the key-value reader behind LoadDataFromLocal, and the
 * tile map reader ProcessGameDataFromXML. Because the state outlives a load, several tests plant a
 * value first and then check whether the load replaces, clears or keeps it.
 */
using System.Text;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

public class LevelDataTests : LevelFixtures
{
    [Fact]
    public void A_commit_replaces_the_whole_level_so_nothing_of_the_last_one_stays()
    {
        // The first level fills 20 rows and adds an animal, so leftovers would show in the map,
        // the specials and the animal count once the three-cell level follows.
        var tall = Enumerable.Repeat(FullRow, 20).Append("0A").ToArray();
        LevelData.Commit(LevelFile.Read("a", Level("MODE 2\nSIZE 11/70\nLIMIT 0/50\nCOLOR LIMIT 5\nSTARS 9/99/999\n", tall)));
        LevelData.Commit(LevelFile.Read("b", Level(Keys, "2 2 3")));

        Assert.Equal((ModeGame.Vertical, 30f, 0, 100, 300), (LevelData.mode, LevelData.LimitAmount, LevelData.colors, LevelData.star1, LevelData.star3));
        Assert.Equal(new[] { 2, 2, 3 }, LevelData.map.Take(3));
        Assert.All(LevelData.map.Skip(3), code => Assert.Equal(0, code));
        Assert.All(LevelData.specials, s => Assert.Equal(SpecialPiece.None, s));
        Assert.Equal(0, LevelData.animalCount);
        // Colours are numbered by first appearance in the grid: code 2 gives green at 0, and code
        // 3 gives red at 1.
        Assert.Equal(new Dictionary<int, BallColor> { [0] = BallColor.green, [1] = BallColor.red }, LevelData.colorsDict);
    }

    [Theory]
    [InlineData(5f, 5f)]
    [InlineData(-3f, 0f)]
    public void LimitAmount_never_goes_below_zero(float written, float read)
    {
        LevelData.LimitAmount = written;
        Assert.Equal(read, LevelData.LimitAmount);
    }

    [Theory]
    [InlineData(0, Target.Top)]
    [InlineData(1, Target.Chicken)]
    [InlineData(2, (Target)2)]
    public void The_target_of_a_level_follows_its_mode_line_alone(int mode, Target target)
    {
        // Planted so that the last assertion can show that GetTarget empties the colour set.
        LevelData.colorsDict[0] = BallColor.blue;
        // The second line is no valid level line; it does no harm because the target needs nothing
        // beyond the mode.
        Assets.SetText("Levels/40", $"MODE {mode}\r\nnot read at all\n");
        Assert.Equal(target, LevelData.GetTarget(40));
        Assert.Equal((ModeGame)mode, LevelData.mode);
        Assert.Empty(LevelData.colorsDict);
    }

    [Fact]
    public void The_shipped_level_1_loads_through_the_assets()
    {
        var level = LevelFile.Load(1);
        Assert.Equal("Levels/1", level.Path);
        Assert.True(level.ColorSet.Count >= 2);
    }

    [Fact]
    public void The_key_value_reader_takes_mode_moves_missions_and_the_data_rows()
    {
        // These two values are planted to show below that this reader leaves colours and stars as
        // they were.
        LevelData.colorsDict[0] = BallColor.red;
        LevelData.star3 = 77;
        Assets.SetText("Levels/41", Fixture("keyvalue"));
        Assert.True(LevelData.LoadDataFromLocal(41));

        Assert.Equal((ModeGame.Rounded, 25f, true), (LevelData.mode, LevelData.LimitAmount, LevelData.startReadData));
        // Cell c of row r is stored at 11 * r + c: the 7 at index 10 ends the first row and the 4
        // at index 11 begins the second. Short rows are filled up with 0.
        Assert.Equal(new[] { 1, 2, 3, 0, 0, 0, 0, 0, 0, 0, 7, 4, 5, 6, 0 }, LevelData.map.Take(15));
        Assert.Equal(new[] { (MissionType.Stars, 1200), (MissionType.Entity, 3) }, LevelData.requestMissions.Select(m => (m.type, m.amount)));
        // Colour set and stars belong to the other layouts.
        Assert.Equal((BallColor.red, 77), (LevelData.colorsDict[0], LevelData.star3));
        Assert.Equal(1200, LevelData.GetScoreTarget(41));
        Assert.Equal(3, LevelData.GetMission(MissionType.Entity)?.amount);
        Assert.Null(LevelData.GetMission(MissionType.CircleEntity));
    }

    [Theory]
    [InlineData("GM=1\nMNS 0/4\n", "Levels/42: no Stars mission")]
    [InlineData("GM=1\nMNS 1/x\n", "Levels/42:2: 'x' is not a whole number")]
    [InlineData("data=\n1,9\n", "Levels/42:2: cell code 9 is not 0-7")]
    [InlineData("MNS 1/1/1/1\n", "Levels/42:1: MNS lists 4 amounts")]
    public void The_key_value_reader_refuses_broken_lines(string text, string message)
    {
        Assets.SetText("Levels/42", text);
        // GetScoreTarget reads the file and then looks for its Stars mission, so one call reaches
        // both kinds of refusal: a broken line, named by number, and a readable file without that
        // mission.
        var e = Assert.Throws<LevelFileException>(() => LevelData.GetScoreTarget(42));
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void The_key_value_reader_skips_data_rows_before_data_in_every_read()
    {
        // The first read reaches data= and sets startReadData. If the second read did not start
        // with it cleared, it would take the row 2,2; the zeros also show that the 1,1 of the
        // first read is gone.
        Assets.SetText("Levels/43", "data=\n1,1\n");
        LevelData.LoadDataFromLocal(43);
        Assets.SetText("Levels/43", "2,2\n");
        LevelData.LoadDataFromLocal(43);
        Assert.All(LevelData.map, code => Assert.Equal(0, code));
    }

    static string TileMap(string properties, int tiles, Func<int, string> tile) =>
        new StringBuilder("<?xml version=\"1.0\"?>\n<map version=\"1.0\">\n<properties>\n").Append(properties)
            .Append("</properties>\n<tileset firstgid=\"1\"><tile id=\"3\"/></tileset>\n<layer><data>\n")
            .AppendJoin("\n", Enumerable.Range(0, tiles).Select(tile)).Append("\n</data></layer></map>\n").ToString();

    const string TileKeys = "<property name=\"GM\" value=\"0\"/><property name=\"LMT\" value=\"33\"/><property name=\"COLORS\" value=\"4\"/>\n" +
        "<property name=\"STAR1\" value=\"10\"/><property name=\"STAR2\" value=\"20\"/><property name=\"STAR3\" value=\"30\"/>\n";

    [Fact]
    public void The_tile_map_reader_takes_properties_and_770_tiles()
    {
        // 770 tiles are 70 rows of 11, so 769 is the last index. A tile without a gid reads as 0,
        // and the 7 adds no colour.
        var text = TileMap(TileKeys, 770, i => i switch { 0 => "<tile gid=\"4\"/>", 12 => "<tile gid=\"2\"/>", 769 => "<tile gid=\"7\"/>", _ => "<tile/>" });
        LevelData.ProcessGameDataFromXML(text);

        Assert.Equal((ModeGame.Vertical, 33f, 4, 10, 20, 30), (LevelData.mode, LevelData.LimitAmount, LevelData.colors, LevelData.star1, LevelData.star2, LevelData.star3));
        Assert.Equal((4, 2, 7), (LevelData.map[0], LevelData.map[12], LevelData.map[769]));
        Assert.Equal(new Dictionary<int, BallColor> { [0] = BallColor.violet, [1] = BallColor.green }, LevelData.colorsDict);
        Assert.Equal(2, LevelData.key);
    }

    [Fact]
    public void A_wheel_tile_map_without_colours_draws_from_blue_and_green_only()
    {
        // No tile names a colour, so the reader must choose the 4 that COLORS asks for.
        var text = TileMap(TileKeys.Replace("\"GM\" value=\"0\"", "\"GM\" value=\"1\""), 770, _ => "<tile gid=\"0\"/>");
        LevelData.ProcessGameDataFromXML(text);
        Assert.Equal(new[] { BallColor.yellow, BallColor.red }, LevelData.colorsDict.Values.Take(2));
        // Sorted before comparing, because the two drawn colours may come in either order.
        Assert.Equal(new[] { BallColor.blue, BallColor.green }, LevelData.colorsDict.Values.Skip(2).Order());
    }

    [Theory]
    [InlineData(769, "", "t:1: the map has 769 tiles; a level needs 770")]
    [InlineData(770, "<property name=\"COLORS\" value=\"5\"/>", "t:6: COLORS 5 with a map that names no colour")]
    [InlineData(770, "<property name=\"STAR3\" value=\"5\"/>", "t:6: the star scores must rise")]
    [InlineData(0, "<property name=\"GM\" value=\"1\">", "t:")]
    public void The_tile_map_reader_refuses_broken_maps(int tiles, string property, string message)
    {
        // The later properties win, so each case spoils one value of a good wheel map.
        var text = TileMap(TileKeys.Replace("\"GM\" value=\"0\"", "\"GM\" value=\"1\"") + property + "\n", tiles, _ => "<tile/>");
        var e = Assert.Throws<LevelFileException>(() => LevelData.ProcessGameDataFromXML(text, "t"));
        Assert.StartsWith(message, e.Message);
    }
}
