namespace Hexpop.Game.Meta;

/// <summary>
/// The player's levels for the effects and for the music, 0 to 100 % in steps of
/// <see cref="Step"/>, kept in the profile. They scale what is heard; the Sound and Music switches
/// stay the mute, so a muted channel keeps its level for when it is switched on again.
/// </summary>
public static class VolumeLevels
{
    public const int Step = 10;
    public const int Full = 100;

    static string KeyOf(bool music) => music ? ProfileKeys.MusicVolume : ProfileKeys.SoundVolume;

    /// <summary>The stored level in percent (full when never stored; a stored value out of range is held to 0–100).</summary>
    public static int Get(bool music) => Math.Clamp(Store.GetInt(KeyOf(music), Full), 0, Full);

    /// <summary>Raises or lowers a level by <paramref name="steps"/> steps, stores it (flushed) and applies it; the new level.</summary>
    public static int Change(bool music, int steps)
    {
        int level = Math.Clamp((Get(music) + steps * Step) / Step * Step, 0, Full);
        Store.SetInt(KeyOf(music), level);
        Store.Save();
        Apply();
        return level;
    }

    /// <summary>Hands the stored levels to the mix of the game running on the calling thread.</summary>
    public static void Apply()
    {
        var audio = Runtime.OnThisThread.Audio;
        audio.EffectsLevel = Get(music: false) / (float)Full;
        audio.MusicLevel = Get(music: true) / (float)Full;
    }
}
