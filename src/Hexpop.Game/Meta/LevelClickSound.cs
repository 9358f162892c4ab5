namespace Hexpop.Game.Meta;

/// <summary>On the map's "OnlevelClick" object: the click a level button makes, open or locked.</summary>
public sealed class LevelClickSound : Component
{
    /// <summary>The map's click of the game running on the calling thread.</summary>
    static LevelClickSound? Registered { get => RunningGame.CurrentOrNull?.LevelClickSound; set => RunningGame.Current.LevelClickSound = value; }

    protected override void Awake() => Registered = this;

    public static void Play()
    {
        if (Registered.InThisRun()) SoundBase.Play(SoundBase.Instance?.click);
    }
}
