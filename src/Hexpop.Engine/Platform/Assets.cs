using System.Reflection;

namespace Hexpop.Engine;

/// <summary>
/// Assets packed with the game: text assets ("Levels/12") read from embedded resources whose logical
/// name is the asset path, and templates ("Prefabs/TargetStar") registered by the scene set-ups.
/// </summary>
public static class Assets
{
    static readonly List<Assembly> sources = new();
    static readonly Dictionary<string, string> overrides = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>Adds an assembly whose embedded resources are searched for text assets.</summary>
    public static void AddSource(Assembly assembly)
    {
        if (!sources.Contains(assembly)) sources.Add(assembly);
    }

    /// <summary>Serves a text asset from memory instead of the packed one (a level file given on the command line, a test fixture).</summary>
    public static void SetText(string path, string text) => overrides[path] = text;

    public static void ClearOverrides() => overrides.Clear();

    /// <summary>The text of the asset at <paramref name="path"/>, or null when there is none.</summary>
    public static string? LoadText(string path)
    {
        if (overrides.TryGetValue(path, out var text)) return text;
        foreach (var assembly in sources)
        {
            using var stream = assembly.GetManifestResourceStream(path);
            if (stream == null) continue;
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        return null;
    }

    public static bool HasText(string path) => overrides.ContainsKey(path) || sources.Any(a => a.GetManifestResourceInfo(path) != null);

    /// <summary>Makes the pictures of the game by name; set once at start-up.</summary>
    public static Func<string, Sprite>? SpriteSource { get; set; }
    /// <summary>Makes the sounds of the game by name; set once at start-up.</summary>
    public static Func<string, AudioClip>? ClipSource { get; set; }

    /// <summary>The picture named <paramref name="name"/> ("ball_red"); a 1-pixel picture of that name until a source is set.</summary>
    public static Sprite Sprite(string name) =>
        SpriteSource?.Invoke(name) ?? new Sprite(name, 1, 1, new byte[] { 255, 255, 255, 255 });

    /// <summary>The sound named <paramref name="name"/> ("pops"); a silent clip of that name until a source is set.</summary>
    public static AudioClip Clip(string name) => ClipSource?.Invoke(name) ?? new AudioClip(name, 44100, new short[1]);

    public static void RegisterTemplate(string path, Template template) => templates[path] = template;

    /// <summary>The template registered under <paramref name="path"/>, or null.</summary>
    public static Template? LoadTemplate(string path) => templates.GetValueOrDefault(path);
}
