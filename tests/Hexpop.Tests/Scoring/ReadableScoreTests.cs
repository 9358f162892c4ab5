/*
 * Checks that score pop-ups merge without losing points and that texts on the level screen stay
 * legible and apart. The pop-up test feeds points straight to the level and reads the totals back
 * from the children of the score canvas. The layout tests compare rectangles, given by centre and
 * size, from the running UI.
 */
using System.Numerics;
using Hexpop.Engine;
using Hexpop.Tests.Shooting;
using Xunit;

namespace Hexpop.Tests.Scoring;

/// <summary>What the level screen shows must read at the window's default size (540 × 960).</summary>
public class ReadableScoreTests : PlayScene
{
    static readonly Vector3 Pot = new(0, -6.4f, 0);

    /// <summary>
    /// Keeps the order of the canvas's children, which the expected totals below rely on.
    /// </summary>
    List<ScorePopup> Popups() =>
        Host.Scene.FindPath("CanvasScore")!.Transform.Children.Select(c => c.Owner.GetComponent<ScorePopup>()!).ToList();

    [Fact]
    public void Points_pouring_into_one_place_join_one_pop_up_and_the_score_keeps_every_point()
    {
        Load(Vertical, Animals);
        int before = mainscript.score;
        for (int i = 0; i < 5; i++)
        {
            Level.PopupScore(50, Pot);
            Host.Step();
        }
        // One pot spacing to the right is far enough for a separate pop-up, even with no time
        // passed. The sum is 5 × 50 + 100 = 350.
        Level.PopupScore(100, Pot + new Vector3(Layout.PotX[3] - Layout.PotX[2], 0, 0));
        Assert.Equal(before + 350, mainscript.score);
        Assert.Equal(new[] { 250, 100 }, Popups().Select(p => p.Total));
        // Once the first has risen clear, the next points start a pop-up of their own.
        Host.Step((int)(ScorePopup.JoinSeconds * 60) + 1);
        Level.PopupScore(50, Pot);
        Assert.Equal(new[] { 250, 100, 50 }, Popups().Select(p => p.Total));
    }

    [Fact]
    public void The_praise_banner_and_the_level_cleared_notice_never_cover_each_other()
    {
        Load(Vertical, Animals);
        // Both are switched on by hand so that they are on screen together.
        Level.perfect!.SetActive(true);
        Host.Scene.FindPath("Canvas/LevelCleared")!.SetActive(true);
        Host.Step();
        var ui = Host.Runtime.UI;
        var banner = ui.RectOf(Level.perfect);
        var notice = ui.RectOf(Host.Scene.FindPath("Canvas/LevelCleared/Ribbon")!);
        // Only the vertical gap counts here, so standing side by side would not pass.
        Assert.True(MathF.Abs(banner.Center.Y - notice.Center.Y) >= (banner.Size.Y + notice.Size.Y) / 2, $"banner {banner} notice {notice}");
    }

    [Fact]
    public void The_goal_caption_reads_at_the_default_window_size_and_crowds_nothing_in_the_top_bar()
    {
        Load(Vertical, Animals);
        Assert.Equal((540, 960), (Host.Runtime.Screen.Width, Host.Runtime.Screen.Height));
        var goal = Host.Scene.FindPath("Canvas/TopBar/TargetDescription")!;
        // The font size is in canvas units; the canvas scale turns it into window pixels.
        float pixels = goal.GetComponent<UIText>()!.FontSize * goal.GetComponentInParent<UICanvas>()!.Scale;
        Assert.True(pixels >= 15, $"the goal caption is {pixels} px");
        var ui = Host.Runtime.UI;
        var box = ui.RectOf(goal);
        var bar = ui.RectOf(Host.Scene.FindPath("Canvas/TopBar")!);
        // Only the right and top edges are held inside the bar.
        Assert.True(box.Center.X + box.Size.X / 2 <= bar.Center.X + bar.Size.X / 2 && box.Center.Y + box.Size.Y / 2 <= bar.Center.Y + bar.Size.Y / 2);
        foreach (var other in new[] { "CanvasHud/ProgressBar", "CanvasHud/StarEmpty1", "CanvasHud/StarEmpty2", "CanvasHud/StarEmpty3", "Canvas/TopBar/TargetIcon", "Canvas/TopBar/Target", "Canvas/TopBar/Score" })
        {
            var r = ui.RectOf(Host.Scene.FindPath(other)!);
            // A gap on one axis is enough, so a neighbour may share the caption's row or column.
            bool apart = MathF.Abs(r.Center.X - box.Center.X) >= (r.Size.X + box.Size.X) / 2 || MathF.Abs(r.Center.Y - box.Center.Y) >= (r.Size.Y + box.Size.Y) / 2;
            Assert.True(apart, $"the goal caption {box} overlaps {other} {r}");
        }
    }
}
