using Hexpop.Engine;
using Hexpop.Tests.Meta;
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>The gallery is left as every other screen is: Back (Escape, B) closes the enlarged picture first, then leads to the title.</summary>
public sealed class GalleryKeyTests : MetaTestBase
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadB)]
    public void Back_closes_the_enlarged_picture_then_leaves_for_the_title(Key back)
    {
        Load(GameApp.Gallery);
        Host.Click($"Canvas/{Hexpop.Game.Art.GameArt.Names[0]}");
        Host.Step();
        Assert.True(Shown("Canvas/Zoom"));

        Host.PressKey(back);
        Host.Step(2);
        Assert.False(Shown("Canvas/Zoom"));
        Assert.Equal(GameApp.Gallery, App.SceneName);

        Host.PressKey(back);
        Host.Step(2);
        Assert.Equal(GameApp.Menu, App.SceneName);
        // The title answers its own keys: Back there quits, as it does after any other start.
        Assert.False(Rt.QuitRequested);
        Host.Step(30);
        Host.PressKey(back);
        Host.Step();
        Assert.True(Rt.QuitRequested);
    }
}
