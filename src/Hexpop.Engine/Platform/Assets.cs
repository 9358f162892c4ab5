using System.Reflection;

namespace Hexpop.Engine;

/// <summary>
/// Assets packed with the game: text assets ("Levels/12") read from embedded resources whose logical
/// name is the asset path, and, for the game running on the calling thread (its
/// <see cref="Runtime.Assets"/>), the texts that stand in for packed ones, the templates
/// ("Prefabs/TargetStar") registered by its scene set-ups and the makers of its pictures and sounds.
/// </summary>
public static class Assets
{
    // The assemblies that carry packed assets belong to the program: added at start (the same ones by
    // every game), read by every game; replaced whole, so a reader on another thread never sees a list
    // half changed.
    static volatile Assembly[] sources = [];
    static readonly Lock SourcesGate = new();

    static AssetTable Table => Runtime.OnThisThread.Assets;

    /// <summary>Adds an assembly whose embedded resources are searched for text assets.</summary>
    public static void AddSource(Assembly assembly)
    {
        lock (SourcesGate)
            if (!sources.Contains(assembly)) sources = [.. sources, assembly];
    }

    /// <summary>Serves a text asset from memory instead of the packed one, in this game (a level file given on the command line, a test fixture).</summary>
    public static void SetText(string path, string text) => Table.SetText(path, text);

    /// <summary>The text of the asset at <paramref name="path"/> (this game's stand-in first, where a game runs on this thread), or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (Runtime.Current?.Assets.TryGetText(path, out var text) == true) return text;
        foreach (var assembly in sources)
        {
            using var stream = assembly.GetManifestResourceStream(path);
            if (stream == null) continue;
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        return null;
    }

    public static bool HasText(string path) => Runtime.Current?.Assets.HasOverride(path) == true || sources.Any(a => a.GetManifestResourceInfo(path) != null);

    /// <summary>Makes the pictures of this game by name; set when the game is installed.</summary>
    public static Func<string, Sprite>? SpriteSource { get => Table.SpriteSource; set => Table.SpriteSource = value; }
    /// <summary>Makes the sounds of this game by name; set when the game is installed.</summary>
    public static Func<string, AudioClip>? ClipSource { get => Table.ClipSource; set => Table.ClipSource = value; }

    /// <summary>The picture named <paramref name="name"/> ("ball_red"); a 1-pixel picture of that name until a source is set.</summary>
    public static Sprite Sprite(string name) =>
        Table.SpriteSource?.Invoke(name) ?? new Sprite(name, 1, 1, new byte[] { 255, 255, 255, 255 });

    /// <summary>The sound named <paramref name="name"/> ("pops"); a silent clip of that name until a source is set.</summary>
    public static AudioClip Clip(string name) => Table.ClipSource?.Invoke(name) ?? new AudioClip(name, 44100, new short[1]);

    public static void RegisterTemplate(string path, Template template) => Table.RegisterTemplate(path, template);

    /// <summary>The template registered under <paramref name="path"/> in this game, or null.</summary>
    public static Template? LoadTemplate(string path) => Table.LoadTemplate(path);
}
