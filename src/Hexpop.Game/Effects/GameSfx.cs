namespace Hexpop.Game.Effects;

/// <summary>
/// The shot's sound effects by clip name, played once on the scene's effects player (made on the
/// first play). Headless runs record each play, so tests count them by these names.
/// </summary>
public static class GameSfx
{
    public const string Swish = "swish1", BlackHole = "black_hole", Spark = "spark", Pops = "pops", Hit = "hit";
    public const string PlayerName = "SoundEffects";
    static readonly string[] combos = { "combo1", "combo2", "combo3", "combo4", "combo5", "combo6" };

    /// <summary>The clip name of combo sound <paramref name="index"/> (0 to 5).</summary>
    public static string Combo(int index) => combos[Math.Clamp(index, 0, combos.Length - 1)];

    public static void Play(string clip)
    {
        var source = Player();
        source?.PlayOneShot(Assets.Clip(clip));
    }

    static AudioSource? Player()
    {
        var runtime = Runtime.Current;
        if (runtime == null) return null;
        // The sound bank's player carries the sound switch; without one (a bare test scene) a player of our own.
        if (SoundBase.Instance.InThisRun()) return SoundBase.Instance!.Player;
        var game = RunningGame.Of(runtime);
        if (game.EffectsPlayer.Alive()) return game.EffectsPlayer;
        var holder = runtime.Scene.FindIncludingInactive(PlayerName) ?? new SceneObject(PlayerName);
        return game.EffectsPlayer = holder.GetComponent<AudioSource>() ?? holder.AddComponent<AudioSource>();
    }
}
