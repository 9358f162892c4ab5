using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Meta;

/// <summary>The Settings dialog's volume levels: steps within 0–100 %, kept in the profile, handed to the mix, apart from the mute.</summary>
public sealed class VolumeLevelTests : MetaTestBase
{
    const string Music = "Canvas/Settings/Image/MusicVolume", Sound = "Canvas/Settings/Image/SoundVolume";

    [Fact]
    public void A_level_steps_by_ten_within_0_and_100_is_stored_and_reaches_the_mix_while_the_switch_stays_the_mute()
    {
        Profile();
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/SettingsButton");
        Assert.Equal("100 %", TextAt(Music + "/Value"));
        Host.Click(Music + "/Louder");
        Assert.Equal(100, Store.GetInt(ProfileKeys.MusicVolume));
        for (int i = 0; i < 12; i++) Host.Click(Music + "/Lower");
        Assert.Equal(0, Store.GetInt(ProfileKeys.MusicVolume));
        Host.Click(Music + "/Louder");
        Host.Click(Music + "/Louder");
        Host.Click(Sound + "/Lower");
        Host.Step();
        Assert.Equal(("20 %", "90 %"), (TextAt(Music + "/Value"), TextAt(Sound + "/Value")));
        Assert.Equal((0.9f, 0.2f), (Rt.Audio.EffectsLevel, Rt.Audio.MusicLevel));

        // Muted and on again, the music keeps its level; a press of a level button clicks at the effects' level.
        Host.Click("Canvas/Settings/Image/Music");
        Assert.Equal((0, 20), (Store.GetInt(ProfileKeys.Music), Store.GetInt(ProfileKeys.MusicVolume)));
        Host.Click("Canvas/Settings/Image/Music");
        Assert.Equal(1, Store.GetInt(ProfileKeys.Music));
        Assert.Equal(0.2f, Rt.Audio.MusicLevel);

        // The next scene reads the levels from the profile again.
        Rt.Audio.MusicLevel = 1;
        Load(GameApp.Menu);
        Assert.Equal((0.9f, 0.2f), (Rt.Audio.EffectsLevel, Rt.Audio.MusicLevel));
    }

    [Theory]
    [InlineData(250, "100 %", 1f)]
    [InlineData(-5, "0 %", 0f)]
    public void A_stored_level_out_of_range_is_held_to_0_to_100(int stored, string shown, float level)
    {
        Profile();
        Store.SetInt(ProfileKeys.MusicVolume, stored);
        Load(GameApp.Map);
        Host.Click("Canvas/TopBar/SettingsButton");
        Assert.Equal(shown, TextAt(Music + "/Value"));
        Assert.Equal(level, Rt.Audio.MusicLevel);
    }
}
