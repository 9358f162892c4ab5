namespace Hexpop.Game.Meta;

/// <summary>The sound and music channels: the effects' player on <see cref="SoundBase"/> and the scene's "Music" player.</summary>
public static class SoundSwitch
{
    public static AudioSource? EffectsPlayer => SoundBase.Instance.InThisRun() ? SoundBase.Instance!.Player : null;

    public static AudioSource? MusicPlayer => SceneObject.Find("Music")?.GetComponent<AudioSource>();

    /// <summary>Sets both volumes from the stored switches (on when never stored).</summary>
    public static void ApplyStoredVolumes()
    {
        if (MusicPlayer is { } music) music.Volume = Store.GetInt(ProfileKeys.Music, 1);
        if (EffectsPlayer is { } effects) effects.Volume = Store.GetInt(ProfileKeys.Sound, 1);
        VolumeLevels.Apply();
    }

    /// <summary>Sets a channel's volume and stores the switch (1 or 0), flushed.</summary>
    public static void Set(bool music, float volume)
    {
        var player = music ? MusicPlayer : EffectsPlayer;
        if (player != null) player.Volume = volume;
        Store.SetInt(music ? ProfileKeys.Music : ProfileKeys.Sound, (int)volume);
        Store.Save();
    }
}
