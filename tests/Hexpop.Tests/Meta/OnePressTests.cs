/*
 * Runs one theory over a table of buttons, each with the set-up that brings its dialog on screen.
 * The theory counts the click sounds around a single press and, where a shop should open,
 * hit-tests the middle of that shop to see what lies on top. The set-up methods start either a
 * level or the map, with just enough or too few gems or lives.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>
/// Presses that open another dialog or close their own: one press plays one click, and a shop that
/// a press opens shows on top of the dialog that asked for it.
/// </summary>
public sealed class OnePressTests : LevelSceneBase
{
    /// <summary>
    /// Each row holds a label for failure messages, the set-up, the path to press and the shop
    /// expected, or null for none. The table is static, so the set-up receives the running test
    /// instance as its argument.
    /// </summary>
    public static TheoryData<string, Action<OnePressTests>, string, string?> Presses => new()
    {
        { "Continue short of gems", t => t.OutOfMoves(gems: 19), "Canvas/MenuPreGameOver/Image/Play", "Canvas/GemsShop" },
        { "a boost short of gems", t => t.BoostShop(gems: 0), "Canvas/BoostShop/Image/Buy", "Canvas/GemsShop" },
        { "a boost paid", t => t.BoostShop(gems: 100), "Canvas/BoostShop/Image/Buy", null },
        { "Play without lives", t => t.LevelStart(lives: 0), "Canvas/MenuPlay/Image/Play", "Canvas/LiveShop" },
        { "a refill short of gems", t => t.LifeShop(gems: 0), "Canvas/LiveShop/Image/Refill", "Canvas/GemsShop" },
        { "a refill paid", t => t.LifeShop(gems: 30), "Canvas/LiveShop/Image/Refill", null },
        { "a gem pack", t => t.GemShop(), "Canvas/GemsShop/Image/Pack1", null },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void One_press_plays_one_click_and_the_shop_it_opens_is_on_top(string what, Action<OnePressTests> setUp, string press, string? opens)
    {
        setUp(this);
        Seconds(0.5f);
        // Counted after the set-up, whose own presses also play clicks.
        int clicks = Plays("click");
        Host.Click(press);
        Assert.True(clicks + 1 == Plays("click"), $"{what}: {Plays("click") - clicks} clicks");
        if (opens == null) return;
        Seconds(0.5f);
        var ui = Rt.UI;
        var top = ui.HitTest(ui.RectOf(At(opens)).Center);
        // The hit is usually an element inside the dialog, so its ancestors are searched too.
        Assert.True(top != null && IsWithin(top, At(opens)), $"{what}: on top is {top?.Name}, not {opens}");
    }

    /// <summary>
    /// Walks up from the element itself to the root, so the dialog counts as within itself.
    /// </summary>
    static bool IsWithin(SceneObject element, SceneObject dialog)
    {
        for (var t = element.Transform; t != null; t = t.Parent)
            if (t.Owner == dialog) return true;
        return false;
    }

    void OutOfMoves(int gems)
    {
        StartLevel(gems: gems);
        At("Canvas/MenuPreGameOver").SetActive(true);
    }

    void BoostShop(int gems)
    {
        StartLevel(gems: gems);
        Host.Click("Canvas/HUD/BoostFiveBalls");
        Assert.True(Shown("Canvas/BoostShop"));
    }

    void LevelStart(int lives)
    {
        Profile(lives: lives);
        Load(GameApp.Map);
        At("Canvas/Levels").Transform.GetChild(0).Owner.GetComponent<UIButton>()!.Click();
    }

    void LifeShop(int gems)
    {
        // One life leaves room for a refill.
        Profile(lives: 1, gems: gems);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/LivesBox/AddLives");
    }

    void GemShop()
    {
        Profile();
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/GemsBox/AddGems");
    }
}
