using Hexpop.Engine;

namespace Hexpop.Game.Sound;

/// <summary>
/// Every sound of the game (44 100 Hz, mono, 16-bit). A clip is handed out at once, by name, and
/// synthesised only when its samples are first read, that is when a sound device loads it: a run
/// that hears nothing makes none. Fixed seeds make every run sound the same.
/// </summary>
public static class GameSounds
{
    private static readonly (string Name, Func<Track> Make)[] Recipes =
    [
        ("click", UiSounds.Click),
        ("swish1", UiSounds.SwishUp),
        ("swish2", UiSounds.SwishDown),
        ("hit", PlaySounds.Hit),
        ("gameOver", CelebrationSounds.GameOver),
        ("winSound", CelebrationSounds.Win),
        ("aplauds", CelebrationSounds.Applause),
        ("OutOfMoves", CelebrationSounds.OutOfMoves),
        ("combo1", () => PlaySounds.Combo(1)),
        ("combo2", () => PlaySounds.Combo(2)),
        ("combo3", () => PlaySounds.Combo(3)),
        ("combo4", () => PlaySounds.Combo(4)),
        ("combo5", () => PlaySounds.Combo(5)),
        ("combo6", () => PlaySounds.Combo(6)),
        ("pops", PlaySounds.Pop),
        ("spark", PlaySounds.Spark),
        ("black_hole", PlaySounds.BlackHole),
        ("bug", CritterSounds.Bug),
        ("bugDissapier", CritterSounds.BugLeaves),
        ("kreakWheel", CritterSounds.WheelCreak),
        ("alert", UiSounds.Alert),
        ("boiling", CritterSounds.Boiling),
        ("scoringStar", CelebrationSounds.ScoringStar),
        ("scoring", CelebrationSounds.Scoring),
        ("Boom", PlaySounds.Boom),
        ("music", BackgroundTune.Compose),
    ];

    private static readonly Dictionary<string, AudioClip> Clips = Recipes.ToDictionary(
        r => r.Name, r => new AudioClip(r.Name, Track.Rate, () => r.Make().ToPcm()), StringComparer.Ordinal);

    private static readonly string[] NameList = Recipes.Select(r => r.Name).ToArray();

    /// <summary>The names of all clips, in catalogue order.</summary>
    public static IReadOnlyList<string> Names => NameList;

    /// <summary>The clip of that name; its samples are made when first read.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"no sound named '{name}' in the game sounds");

    /// <summary>The music loop ("music"): plays end to end without a seam.</summary>
    public static AudioClip Music => Get("music");

    /// <summary>Synthesises the clip anew, bypassing the cache (to check that synthesis repeats exactly).</summary>
    internal static AudioClip Make(string name) => Recipes.First(r => r.Name == name).Make().ToClip(name);

    /// <summary>
    /// With a sound device open: makes every clip not made yet on one worker thread, the music first
    /// (the title plays it at once), so a first play seldom waits for its synthesis. A clip asked for
    /// before the worker reached it is made by whoever asks; none is made twice.
    /// </summary>
    public static Task PrepareInBackground() => Task.Run(() =>
    {
        _ = Music.Samples;
        foreach (var name in NameList) _ = Clips[name].Samples;
    });
}
