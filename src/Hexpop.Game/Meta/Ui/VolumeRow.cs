using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// A row of the Settings dialog with a volume level: its name, a lower and a louder button and the
/// level in percent, which it shows again whenever the stored level changes.
/// </summary>
public sealed class VolumeRow : Component
{
    public bool Music;
    UIText? value;
    int shown = -1;

    public static SceneObject Make(SceneObject panel, AnimationManager am, bool music, float y)
    {
        var row = Ui.Element(music ? "MusicVolume" : "SoundVolume", panel, new Vector2(0, y), new Vector2(760, 120));
        var volume = row.AddComponent<VolumeRow>();
        volume.Music = music;
        Ui.Text("Caption", row, music ? SettingsTexts.Music : SettingsTexts.Sound, new Vector2(-200, 0), new Vector2(340, 90), 50,
            UiColors.Body, Color.Clear, TextAlign.Left);
        Ui.Button("Lower", row, "button_round", new Vector2(40, 0), new Vector2(110, 110), () => volume.Change(am, -1), SettingsTexts.Lower, 64);
        volume.value = Ui.Text("Value", row, "", new Vector2(175, 0), new Vector2(150, 90), 48, UiColors.Body, Color.Clear);
        Ui.Button("Louder", row, "button_round", new Vector2(310, 0), new Vector2(110, 110), () => volume.Change(am, 1), SettingsTexts.Louder, 64);
        volume.Show();
        return row;
    }

    void Change(AnimationManager am, int steps)
    {
        VolumeLevels.Change(Music, steps);
        am.PlaySoundButton();
        Show();
    }

    protected override void Update() => Show();

    void Show()
    {
        int level = VolumeLevels.Get(Music);
        if (level == shown || value == null) return;
        shown = level;
        value.Text = SettingsTexts.Percent(level);
    }
}
