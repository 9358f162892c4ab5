/*
 * Opens small levels through the fixture's Open and inspects the board that results: where cells
 * and balls lie, which pieces and targets are made, and which colours are in play. Most tests
 * write their grid as text, one string a row, and look cells up again by row and column through
 * Creator. Others cover a level that is refused, the scene check, and the rule by which a cell
 * accepts a ball. Some expectations read static state such as Level1 and mainscript, so they hold
 * only after the test's own Open.
 */
using System.Numerics;
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Board;

public class BoardBuildTests : LevelStartFixture
{
    /// <summary>
    /// The chicken, code 7, stands in row 1, column 4; the wheel test looks for it four rows
    /// further down.
    /// </summary>
    static readonly string[] WheelGrid = { "0 0 0 1 2 3 1 0 0 0 0", "0 0 1 2 7 2 3 0 0 0 0", "0 0 0 3 1 2 0 0 0 0 0" };

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 10)]
    [InlineData(1, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(70, 10)]
    public void Cells_lie_on_the_hexagonal_lattice_from_the_builder(int row, int col)
    {
        Open(Level(ModeGame.Vertical, Rows(3)));
        var origin = Host.Scene.Find("Creator")!.Transform.Position;
        // Odd rows are shifted right by 0.33, about half a column, and rows go downwards: cell (1,
        // 4) lies at 4 * 0.67 + 0.33 = 3.01 across and 0.58 below the origin.
        var expected = origin + new Vector3(0.67f * col + (row % 2 == 1 ? 0.33f : 0), -0.58f * row, 0);
        var cell = Creator.GetSquare(row, col);
        Near(expected, cell.Transform.Position);
        Assert.Equal(row % 2 == 1 ? 0.33f : 0, cell.offset);
        // The cells do not depend on the level's own rows: three rows of balls still give 71 rows
        // of 11, or 781 cells, with row 70 the last.
        Assert.Equal(71 * 11, Creator.squares.Count);
        Assert.Throws<ArgumentOutOfRangeException>(() => Creator.GetSquare(71, 0));
    }

    [Fact]
    public void Balls_sit_in_their_cells_and_the_cells_know_them()
    {
        Open(Level(ModeGame.Vertical, "1 0 2", "0 3"));
        Host.Step(40);
        var blue = Creator.GetSquare(0, 0).Busy;
        Assert.Equal("blue", blue!.Tag);
        Near(Creator.GetSquare(0, 0).Transform.Position, blue.Transform.Position);
        // The link runs both ways: the cell's Busy is the ball, and the ball's mesh is the cell's
        // object. Code that moves a ball has to keep the two in step.
        Assert.Same(Creator.GetSquare(0, 0).Owner, blue.GetComponent<ball>()!.mesh);
        Assert.Equal("red", Creator.GetSquare(1, 1).Busy!.Tag);
        Assert.Null(Creator.GetSquare(1, 0).Busy);
        // A ball on the board is on the ball layer with its ball component switched off.
        Assert.All(BoardBalls(), b => Assert.Equal((Layers.Ball, false), (b.Layer, b.GetComponent<ball>()!.Enabled)));
    }

    [Fact]
    public void A_wheel_level_sits_four_rows_lower_on_a_board_raised_to_its_pivot()
    {
        Open(Level(ModeGame.Rounded, WheelGrid));
        Near(new Vector3(0, 2, 0), Board.Position);
        // Row 1 of the grid lands in row 5. A shift by an even number of rows leaves odd rows odd,
        // so the half-column offsets of the pattern survive.
        var chicken = Creator.GetSquare(1 + 4, 4);
        Near(chicken.Transform.Position, BoardBalls().Single(b => b.Tag == "chicken").Transform.Position);
        var top = Host.Scene.FindIncludingInactive("TopBorder")!;
        Assert.Null(top.Transform.Parent);
        Assert.False(top.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.NotNull(Board.Owner.GetComponent<LockLevelRounded>());
        Assert.Equal(GameState.PreTutorial, GamePlay.GameStatus);
    }

    /// <summary>
    /// The counts follow from the top row alone: three empty cells give three markers and eight
    /// filled ones give eight target balls, the chicken included. The second row adds nothing.
    /// </summary>
    [Theory]
    [InlineData(ModeGame.Vertical, 3, 8)]
    [InlineData(ModeGame.Rounded, 0, 0)]
    [InlineData(ModeGame.Animals, 0, 0)]
    public void Only_a_vertical_level_marks_its_top_row_with_target_markers_and_target_balls(ModeGame mode, int markers, int targetBalls)
    {
        // Top row: three empty cells and eight balls (one a chicken, one an animal's row-mate).
        var grid = new[] { "0 1 2 0 3 1 7 2 0 3 1", "1 2 3 0A 1 2 3 1 2 3 1" };
        // One grid serves all three modes: it has the chicken that a Rounded level must contain as
        // well as an animal.
        Open(Level(mode, grid));
        Host.Step(5);
        Assert.Equal(markers, Host.Scene.Objects.Count(o => o.Name.StartsWith("TargetStar", StringComparison.Ordinal)));
        // Markers made while the level is being built count at once and stay on the board.
        Assert.Equal(markers, Level1.TargetCounter);
        // Each marker hangs two levels below the board, so it moves along with it. With no markers
        // there is nothing to check and the line passes.
        Assert.All(Host.Scene.FindObjectsOfType<SmoothMove>(), m => Assert.Same(Board, m.Transform.Parent!.Parent));
        Assert.Equal(targetBalls, BoardBalls().Count(b => b.GetComponent<ball>()!.isTarget));
    }

    [Fact]
    public void Special_pieces_become_board_objects_with_their_tags_and_the_animals_are_the_targets()
    {
        Open(Level(ModeGame.Animals, "0A 0L 0C 0B 0R 1 0A 2"));
        // Leaves out the two plain balls, codes 1 and 2. The six others are expected in grid
        // order, which is why index 4 below is the rainbow.
        var specials = BoardBalls().Where(b => b.Tag is not ("blue" or "green")).ToList();
        Assert.Equal(new[] { "animal", "light", "cloud", "black_hole", "rainbow", "animal" }, specials.Select(s => s.Tag));
        Assert.All(specials, s => Assert.Equal(Layers.Ball, s.Layer));
        Assert.All(specials, s => Assert.NotNull(s.GetComponent<ball>()));
        Assert.Contains("Rainbow", specials[4].Name);
        Assert.StartsWith("ball", specials[4].Name);
        // Only the two animals count as targets, not the other special pieces, and only the two
        // plain colours enter the colour list.
        Assert.Equal(2, Level1.TotalTargets);
        Assert.Equal(new[] { BallColor.blue, BallColor.green }, mainscript.colorsDict.Values);
    }

    [Fact]
    public void A_grid_that_names_no_colour_builds_its_random_cells_from_the_filled_in_colours()
    {
        // Code 6 is a random ball, so the grid itself gives no colours. The limit of 2 is then
        // filled with yellow and red, and every ball must take one of them.
        Open("MODE 0\nSIZE 11/70\nLIMIT 0/9\nCOLOR LIMIT 2\nSTARS 1/2/3\n6 6 6 6 6 6 6 6 6 6 6\n");
        Assert.Equal(new[] { BallColor.yellow, BallColor.red }, LevelData.colorsDict.Values);
        Assert.All(BoardBalls(), b => Assert.Contains(b.Tag, new[] { "yellow", "red" }));
    }

    [Fact]
    public void A_level_that_cannot_be_read_does_not_start_and_returns_to_the_map_with_its_place()
    {
        // Mode 1 is Rounded and this grid has no chicken, so reading it fails. The player ends on
        // the map with a waiting message that names the level and the place of the error.
        Open("MODE 1\nSIZE 11/70\nLIMIT 0/9\nSTARS 1/2/3\n1 2 3\n");
        Assert.Equal("map", Host.Scene.Name);
        Assert.Equal("Levels/1:1: a Rounded level needs a chicken (code 7) in its grid", creatorBall.LastRefusal!.Message);
        Assert.StartsWith("Level 1 cannot be played: Levels/1:1:", MapMessage.Pending);
    }

    [Fact]
    public void The_built_scene_keeps_its_invariants_and_the_check_names_a_broken_one()
    {
        Open(Level(ModeGame.Vertical, Rows(2)));
        // The untouched scene must give no problems first; only then do the two reports below stem
        // from the changes made here. Creating the SceneObject is enough to put it in the scene.
        Assert.Empty(GameSceneCheck.Problems(Host.Scene));
        _ = new SceneObject("ballCounter");
        Host.Scene.Find(Grid.Second)!.Transform.Position = new Vector3(0.5f, -4.2f, 0);
        var problems = GameSceneCheck.Problems(Host.Scene);
        Assert.Contains(problems, p => p.Contains("\"ballCounter\""));
        Assert.Contains(problems, p => p.Contains("\"boxSecond\" is 0.5 from the launcher"));
    }

    [Fact]
    public void Cells_take_no_contacts_and_their_contact_rule_only_fills_an_empty_cell_with_a_ball()
    {
        // The mesh layer collides with none of the 32 layers, so physics reports no contacts for
        // cells. That is why the test calls SendTriggerStay itself.
        Assert.All(Enumerable.Range(0, 32), other => Assert.False(Host.Runtime.Physics.LayersCollide(Layers.Mesh, other)));
        Open(Level(ModeGame.Vertical, "1"));
        var empty = Creator.GetSquare(3, 3);
        // This object has neither a ball's name nor the ball component, and the cell stays empty.
        // The first stray ball then fills it, and the second must not push the first out.
        var spider = new SceneObject("bug1").AddComponent<BoxCollider>();
        empty.SendTriggerStay(spider);
        Assert.Null(empty.Busy);
        var stray = StrayBall("ball99");
        empty.SendTriggerStay(stray);
        Assert.Same(stray.Owner, empty.Busy);
        var other = StrayBall("ball100");
        empty.SendTriggerStay(other);
        Assert.Same(stray.Owner, empty.Busy);
    }

    /// <summary>A shape of an object that carries the ball component, as every ball does.</summary>
    static BoxCollider StrayBall(string name)
    {
        var o = new SceneObject(name);
        o.AddComponent<ball>();
        return o.AddComponent<BoxCollider>();
    }
}
