namespace Hexpop.Game.Meta;

/// <summary>On a scene's "Music" object: starts the looping tune at the stored music volume.</summary>
public sealed class MusicLoop : Component
{
    protected override void Start()
    {
        var player = GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        player.Volume = Store.GetInt(ProfileKeys.Music, 1);
        VolumeLevels.Apply();
        player.Clip ??= Assets.Clip("music");
        player.Loop = true;
        player.Play();
    }
}
