namespace Hexpop.Game;

/// <summary>On the map's "OnlevelClick" object: the click a level button makes, open or locked.</summary>
public sealed class LevelClickSound : Component
{
    static LevelClickSound? current;

    protected override void Awake() => current = this;

    public static void Play()
    {
        if (current.InThisRun()) SoundBase.Play(SoundBase.Instance?.click);
    }
}
