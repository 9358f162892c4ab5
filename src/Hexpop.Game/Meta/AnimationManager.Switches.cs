namespace Hexpop.Game.Meta;

// The sound and music switches of the settings and pause dialogs.
public partial class AnimationManager
{
    /// <summary>Flips the effects: a shown "off" marker means off, so the click turns them on.</summary>
    public void SoundOff(SceneObject Off) => Flip(Off, music: false);

    public void MusicOff(SceneObject Off) => Flip(Off, music: true);

    static void Flip(SceneObject marker, bool music)
    {
        bool wasOff = marker.ActiveSelf;
        marker.SetActive(!wasOff);
        SoundSwitch.Set(music, wasOff ? 1f : 0f);
    }

    void ShowSwitchMarkers()
    {
        Ui.SetChildActive(Owner, "Image/Sound/SoundOff", Store.GetInt(ProfileKeys.Sound, 1) == 0);
        Ui.SetChildActive(Owner, "Image/Music/MusicOff", Store.GetInt(ProfileKeys.Music, 1) == 0);
    }
}
