/*
 * Covers the level map: its pages, locks and stars, the start dialog, the spending of a life and
 * the loading panel. Tests fill Store or Assets first and then load the map, because it builds its
 * cells from them. Clicks go either to a cell's UIButton, found by its place in the grid, or to a
 * scene path through Host.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

public sealed class MapTests : MetaTestBase
{
    /// <summary>
    /// The numbers come in child order, so comparing a page checks the order of its cells as well.
    /// </summary>
    int[] PageNumbers() => At("Canvas/Levels").Transform.Children.Select(c => c.Owner.GetComponent<Hexpop.Game.Meta.Level>()!.number).ToArray();

    /// <summary>The packed levels run from 1 without a gap; the map shows them sixteen to a page.</summary>
    [Fact]
    public void The_levels_fill_pages_of_sixteen()
    {
        // Counts the packed levels by probing names from 1 until one is missing, so adding levels
        // does not break the test.
        int count = 0;
        while (Assets.HasText("Levels/" + (count + 1))) count++;
        Load(GameApp.Map);
        Assert.False(Shown("Canvas/Back"));
        for (int first = 1; first <= count; first += 16)
        {
            // With 40 levels the pages start at 1, 17 and 33; the last holds Min(16, 40 - 33 + 1)
            // = 8 and hides Next, as 33 + 16 is above 40.
            Assert.Equal(Enumerable.Range(first, Math.Min(16, count - first + 1)), PageNumbers());
            bool last = first + 16 > count;
            Assert.Equal(!last, Shown("Canvas/Next"));
            if (!last) Host.Click("Canvas/Next");
        }
        if (count <= 16) return;
        Host.Click("Canvas/Back");
        Assert.True(Shown("Canvas/Next"));
        // Integer division finds the page before the last: for 40 levels, (39 / 16 - 1) * 16 + 1 =
        // 17.
        Assert.Equal(((count - 1) / 16 - 1) * 16 + 1, PageNumbers()[0]);
    }

    /// <summary>Level 1 is open, level 2 opens with a best score on level 1; stars show even on a locked level.</summary>
    [Fact]
    public void Locks_and_stars_follow_the_store()
    {
        // The best score alone opens level 2; level 4 gets stars but stays locked, as level 3 has
        // no score. The grid counts from 0, so Locked(2) asks about level 3.
        Store.SetInt("Score1", 1200);
        Store.SetInt("Level.001.StarsCount", 1);
        Store.SetInt("Level.004.StarsCount", 2);
        Load(GameApp.Map);
        var grid = At("Canvas/Levels").Transform;
        bool Locked(int i) => grid.GetChild(i).Owner.Transform.Find("Lock")!.Owner.ActiveSelf;
        bool Star(int i, int s) => grid.GetChild(i).Owner.Transform.Find("Star" + s)!.Owner.ActiveSelf;
        Assert.False(Locked(0));
        Assert.False(Locked(1));
        Assert.True(Locked(2));
        Assert.Equal("2", grid.GetChild(1).Owner.Transform.Find("Label")!.Owner.GetComponent<UIText>()!.Text);
        Assert.True(Star(0, 1) && !Star(0, 2));
        Assert.True(Locked(3) && Star(3, 1) && Star(3, 2) && !Star(3, 3));
    }

    [Fact]
    public void Clicking_a_level_opens_the_start_dialog_once_and_a_locked_one_does_nothing()
    {
        Store.SetInt("Level.001.StarsCount", 3);
        Load(GameApp.Map);
        var grid = At("Canvas/Levels").Transform;
        // The locked level 3 is tried first, while no dialog is open that could hide a wrong
        // reaction.
        grid.GetChild(2).Owner.GetComponent<UIButton>()!.Click();
        Assert.False(Shown("Canvas/MenuPlay"));
        grid.GetChild(0).Owner.GetComponent<UIButton>()!.Click();
        Host.Step(30);
        Assert.True(Shown("Canvas/MenuPlay"));
        Assert.Equal(1, Store.GetInt("OpenLevel"));
        Assert.True(Shown("Canvas/MenuPlay/Image/Star3"));
        Assert.Equal("Clear the top", TextAt("Canvas/MenuPlay/Image/TargetDescription"));
        // With a best score stored for level 1, a missing score cannot be the reason level 2 is
        // refused: the dialog already open has to keep OpenLevel at 1.
        Store.SetInt("Score1", 10);
        grid.GetChild(1).Owner.GetComponent<UIButton>()!.Click();
        Assert.Equal(1, Store.GetInt("OpenLevel"));
    }

    /// <summary>
    /// One life is spent on entering the level, leaving 0; with none, the map stays and the life
    /// shop opens.
    /// </summary>
    [Theory]
    [InlineData(1, "game", 0)]
    [InlineData(0, "map", 0)]
    public void Play_needs_a_life(int lives, string scene, int livesAfter)
    {
        Profile(lives: lives);
        Load(GameApp.Map);
        At("Canvas/Levels").Transform.GetChild(0).Owner.GetComponent<UIButton>()!.Click();
        Host.Click("Canvas/MenuPlay/Image/Play");
        Host.Step();
        Assert.Equal(scene, App.SceneName);
        Assert.Equal(livesAfter, InitScript.Lifes);
        if (lives == 0) Assert.True(Shown("Canvas/LiveShop"));
    }

    /// <summary>A level whose file is broken is refused on the map, with a message and no life spent.</summary>
    [Fact]
    public void Broken_level_is_refused_without_spending_a_life()
    {
        Profile(lives: 3);
        // The broken text replaces level 1 before the map loads. The dialog is then opened by hand
        // with OpenLevel set, so the refusal tested is that of Play itself.
        Assets.SetText("Levels/1", "MODE 0\nSIZE 11/70\nLIMIT 0/x\n");
        Load(GameApp.Map);
        Store.SetInt("OpenLevel", 1);
        At("Canvas/MenuPlay").SetActive(true);
        Host.Click("Canvas/MenuPlay/Image/Play");
        Host.Step();
        Assert.Equal("map", App.SceneName);
        Assert.Equal(3, InitScript.Lifes);
        Assert.Contains("Level 1 cannot be played: Levels/1:", TextAt("Canvas/Message/Back/Text"));
    }

    [Fact]
    public void Title_play_shows_the_loading_panel_while_the_map_loads()
    {
        Load(GameApp.Menu);
        Host.Click("Canvas/PlayMain/Image/Play");
        Host.Step();
        Assert.Equal("map", App.SceneName);
        // The panel has its own canvas and is still shown when the map is already the current
        // scene; it must be gone 306 frames later.
        Assert.True(Shown("LoadingCanvas/LoadingPanel"));
        Seconds(5.1f);
        Assert.False(Shown("LoadingCanvas/LoadingPanel"));
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(2, 0f)]
    [InlineData(10, -0.05f)]
    [InlineData(11, 0f)]
    [InlineData(12, -0.05f)]
    public void Map_labels_show_their_number_and_are_nudged(int level, float shift)
    {
        Load(GameApp.Map);
        // The level's number occurs only in the parent's name, so the label has to take its text
        // from there.
        var spot = new SceneObject("Level" + level);
        spot.Transform.Position = new System.Numerics.Vector3(1, 2, 0);
        var label = new SceneObject("Number", spot);
        var text = label.AddComponent<TextLabel>();
        label.AddComponent<MapLevelNumber>();
        Host.Step();
        Assert.Equal(level.ToString(), text.Text);
        Assert.Equal("New Layer 1", text.SortingLayerName);
        // The label starts at its parent's x of 1, so level 1 ends at 1.05, levels 10 and 12 at
        // 0.95, and levels 2 and 11 stay at 1.
        Assert.Equal(1 + shift, label.Transform.Position.X, 4);
    }
}
