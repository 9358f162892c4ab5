/*
 * Presses the shop and settings buttons by their scene paths in a headless host, then checks the
 * stored values, the texts and which panels are showing. A test fills the profile and store first
 * and loads the scene after, so that the scene starts from those values. The helpers for this come
 * from MetaTestBase. The store links are static, so the test that changes them has to put them
 * back.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The shops and the settings dialog of the map.</summary>
public sealed class ShopTests : MetaTestBase
{
    /// <summary>
    /// The count is added to the 50 gems held: "x 300" gives 350 and "x 250" gives 300.
    /// </summary>
    [Theory]
    [InlineData("Pack2", "x 300", 350)]
    [InlineData("Pack4", "x 250", 300)]
    public void Gem_pack_grants_its_count(string pack, string count, int expected)
    {
        Profile(gems: 50);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/GemsBox/AddGems");
        // Writes the row's count into the label before the press, so the expected sum does not
        // depend on the text the scene came with.
        At($"Canvas/GemsShop/Image/{pack}/Count").GetComponent<UIText>()!.Text = count;
        Host.Click($"Canvas/GemsShop/Image/{pack}");
        Assert.Equal(expected, Store.GetInt("Gems"));
        // Static state, which must be back at 0 once the gems are in the store.
        Assert.Equal(0, InitScript.waitedPurchaseGems);
        Assert.False(Shown("Canvas/GemsShop"));
    }

    /// <summary>
    /// The two rows sit on either side of the price: 30 gems pay exactly and leave 0, 29 are one
    /// short.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    public void Life_refill_costs_its_price(int gems, bool refilled)
    {
        Profile(lives: 1, gems: gems);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/LivesBox/AddLives");
        Assert.Equal("30", TextAt("Canvas/LiveShop/Image/Refill/Price"));
        Host.Click("Canvas/LiveShop/Image/Refill");
        // A refill goes straight from 1 life to 5, not up by one.
        Assert.Equal(refilled ? 5 : 1, Store.GetInt("Lifes"));
        Assert.Equal(refilled ? 0 : 29, Store.GetInt("Gems"));
        // Too few gems leave the life shop open and show the gem shop as well; a paid refill
        // closes the one and does not open the other.
        Assert.Equal(!refilled, Shown("Canvas/LiveShop"));
        Assert.Equal(!refilled, Shown("Canvas/GemsShop"));
    }

    /// <summary>
    /// Reads the sprite names from Heart0 upwards, one per life of the cap, so a whole row compares
    /// as one string.
    /// </summary>
    string Hearts() => string.Join(" ", Enumerable.Range(0, InitScript.CapOfLife)
        .Select(i => At($"Canvas/LiveShop/Image/Heart{i}").GetComponent<UIImage>()!.Sprite!.Name));

    [Fact]
    public void Life_shop_shows_a_full_heart_per_life_held_and_an_empty_one_per_life_missing()
    {
        Profile(lives: 3);
        // With 2 seconds left on the timer and the exit dated Noon, the shop opens on 3 lives, and
        // the 3 seconds run below are enough for one more.
        Store.SetFloat(ProfileKeys.RestLifeTimer, 2);
        Store.SetString(ProfileKeys.DateOfExit, ExitDate.Format(Noon));
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/LivesBox/AddLives");
        Assert.Equal("heart heart heart heart_empty heart_empty", Hearts());
        // The refill timer brings a life while the shop is open.
        Seconds(3);
        Assert.Equal(4, InitScript.Lifes);
        Assert.Equal("heart heart heart heart heart_empty", Hearts());
    }

    [Fact]
    public void Life_shop_opens_only_while_lives_are_missing()
    {
        // Five is the full number, so the click must open nothing.
        Profile(lives: 5);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/LivesBox/AddLives");
        Assert.False(Shown("Canvas/LiveShop"));
    }

    /// <summary>
    /// A stored 0 is off and shows the SoundOff mark, a stored 1 hides MusicOff. A second click on
    /// the same button closes the dialog.
    /// </summary>
    [Fact]
    public void Settings_show_only_the_switch_that_is_off_and_toggle()
    {
        Profile();
        Store.SetInt("Sound", 0);
        Store.SetInt("Music", 1);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/SettingsButton");
        Assert.True(Shown("Canvas/Settings/Image/Sound/SoundOff"));
        Assert.False(Shown("Canvas/Settings/Image/Music/MusicOff"));
        Host.Click("Canvas/TopBar/SettingsButton");
        Assert.False(Shown("Canvas/Settings"));
    }

    [Theory]
    [InlineData(GameApp.Map, "Canvas/Settings/Image", "Sound Music Symbols")]
    [InlineData(GameApp.Game, "Canvas/MenuPause/Image", "Sound Music")]
    public void Every_switch_is_named_beneath_it(string scene, string panel, string switches)
    {
        Profile();
        Load(scene);
        foreach (var name in switches.Split(' '))
        {
            Assert.Equal(name, TextAt($"{panel}/{name}/Caption"));
            var caption = At($"{panel}/{name}/Caption").Transform.LocalPosition;
            // The caption's position is relative to its switch, taken from the centre with Y
            // upwards. For a switch 100 high, the caption must lie below -50.
            Assert.True(caption.Y < -At($"{panel}/{name}").GetComponent<UIRect>()!.Size.Y / 2, $"the caption of {name} is not beneath it");
        }
    }

    /// <summary>The store links are settings, empty until the game has pages: a button without one is hidden and the rest close up.</summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("https://example.org/rate", "", true, false)]
    [InlineData("https://example.org/rate", "https://example.org/more", true, true)]
    public void Store_buttons_show_only_for_links_that_are_set(string rate, string more, bool rateShown, bool moreShown)
    {
        // Kept aside and restored in the finally block, so a failed assertion or the early return
        // cannot leak links into other tests.
        var (oldRate, oldMore) = (GameLinks.RateUs, GameLinks.MoreGames);
        try
        {
            (GameLinks.RateUs, GameLinks.MoreGames) = (rate, more);
            Profile();
            Load(GameApp.Map);
            Host.Click("Canvas/TopBar/SettingsButton");
            Assert.Equal((rateShown, moreShown), (Shown("Canvas/Settings/Image/RateUs"), Shown("Canvas/Settings/Image/MoreGames")));
            int shown = (rateShown ? 1 : 0) + (moreShown ? 1 : 0);
            float first = At("Canvas/Settings/Image/Controls").Transform.LocalPosition.Y;
            // Rows are 160 apart, and Quit follows the last button shown: 160 below Controls with
            // no link set, 480 with both. Compared to one decimal place.
            Assert.Equal(first - 160 * (1 + shown), At("Canvas/Settings/Image/Quit").Transform.LocalPosition.Y, 1);
            if (!rateShown) return;
            // Noted before the click, so the index below points at the link this click adds; if
            // none is added, the lookup throws and the test fails.
            int opened = App.OpenedLinks.Count;
            Host.Click("Canvas/Settings/Image/RateUs");
            Assert.Equal(rate, App.OpenedLinks[opened]);
        }
        finally
        {
            (GameLinks.RateUs, GameLinks.MoreGames) = (oldRate, oldMore);
        }
    }

    /// <summary>
    /// The answer is the return value: false for a file or plain http address, true for https.
    /// </summary>
    [Fact]
    public void A_store_link_opens_only_over_https()
    {
        Assert.False(App.OpenLink("file:///etc/passwd"));
        Assert.False(App.OpenLink("http://store.example.com/"));
        Assert.True(App.OpenLink("https://example.org/more"));
    }
}
