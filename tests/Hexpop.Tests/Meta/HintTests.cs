/*
 * Opens the game scene at a stored level and inspects the two panels the player meets in turn: the
 * pre-level panel with the goal's picture, then the tutorial panel with the level's hint. The
 * level number goes into the store before the scene loads, since that is what decides which
 * pictures appear.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The goal's picture keeps the shape of its art; the level hint's picture shows what its caption speaks of.</summary>
public sealed class HintTests : LevelSceneBase
{
    [Theory]
    [InlineData(2, "pots", "tip_pots")]
    [InlineData(3, "walls", "tip_bounce")]
    [InlineData(5, "combo", "tip_combo")]
    [InlineData(15, "Spiders", "tip_spider")]
    [InlineData(11, "chicken", "chicken")]
    public void A_level_hint_shows_a_picture_of_what_its_caption_says(int level, string word, string picture)
    {
        Profile();
        Store.SetInt(ProfileKeys.OpenLevel, level);
        Load(GameApp.Game);
        Host.RunUntil("the pre-level panel", () => Shown("Canvas/PreTutorial"), 600);
        // The level hint is looked for only after the pre-level panel has been closed, one step
        // later.
        Host.Click("Canvas/PreTutorial/Image/Close");
        Host.Step();
        Assert.True(Shown("Canvas/TutorialPanel"));
        Assert.Contains(word, TextAt("Canvas/TutorialPanel/Image/Caption"));
        Assert.Equal(picture, At("Canvas/TutorialPanel/Image/Picture").GetComponent<UIImage>()!.Sprite!.Name);
    }

    [Theory]
    [InlineData(1, "hint_vertical")]
    [InlineData(11, "hint_rounded")]
    [InlineData(15, "hint_animals")]
    public void The_goal_picture_is_drawn_in_the_proportions_of_its_art(int level, string art)
    {
        Profile();
        Store.SetInt(ProfileKeys.OpenLevel, level);
        Load(GameApp.Game);
        Host.RunUntil("the pre-level panel", () => Shown("Canvas/PreTutorial"), 600);
        Host.Step();
        var picture = At("Canvas/PreTutorial/Image/Picture");
        var sprite = picture.GetComponent<UIImage>()!.Sprite!;
        Assert.Equal(art, sprite.Name);
        var box = picture.GetComponent<UIRect>()!.Size;
        // Round balls stay round: the box has the picture's own width to height.
        Assert.InRange(box.X / box.Y / (sprite.Width / (float)sprite.Height), 0.99f, 1.01f);
    }
}
