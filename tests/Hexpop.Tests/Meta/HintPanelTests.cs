/*
 * Exercises HintPanel.CloseOpenPanels, which presses the close button of each open panel in the
 * scene and returns how many it closed. Both tests look once before a panel opens, so a list of
 * panels remembered from that first look would fail the second one.
 */
using Hexpop.Engine;
using Hexpop.Tests.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>Runs that skip hints close each panel as it opens, whether it was made or only switched on since they last looked.</summary>
public sealed class HintPanelTests : EngineTestBase
{
    (SceneObject Panel, List<string> Clicks) Panel(string name, bool shown)
    {
        var clicks = new List<string>();
        var panel = new SceneObject(name);
        var close = new SceneObject("Close");
        close.Transform.SetParent(panel.Transform);
        var button = close.AddComponent<UIButton>();
        // The listener both logs the press and hides the panel, so a test can tell a real button
        // press from a panel merely switched off, and a further look finds nothing open.
        button.AddListener(() => { clicks.Add(name); panel.SetActive(false); });
        panel.AddComponent<HintPanel>().CloseButton = button;
        panel.SetActive(shown);
        return (panel, clicks);
    }

    [Fact]
    public void A_panel_switched_on_after_the_last_look_is_closed_too()
    {
        var (hidden, clicks) = Panel("Hint", shown: false);
        Host.Step();
        Assert.Equal(0, HintPanel.CloseOpenPanels(Rt.Scene));

        hidden.SetActive(true);

        Assert.Equal(1, HintPanel.CloseOpenPanels(Rt.Scene));
        Assert.Equal(["Hint"], clicks);
        Assert.False(hidden.ActiveSelf);
        Assert.Equal(0, HintPanel.CloseOpenPanels(Rt.Scene));
    }

    [Fact]
    public void A_panel_made_later_is_found_and_a_removed_one_is_left_alone()
    {
        Assert.Equal(0, HintPanel.CloseOpenPanels(Rt.Scene));
        var (first, firstClicks) = Panel("PreTutorial", shown: true);
        var (_, secondClicks) = Panel("Hint", shown: true);
        // The removed panel was open, so a count of 2 or a logged click would show that it was
        // still being pressed.
        Rt.DestroyImmediate(first);

        Assert.Equal(1, HintPanel.CloseOpenPanels(Rt.Scene));
        Assert.Empty(firstClicks);
        Assert.Equal(["Hint"], secondClicks);
    }
}
