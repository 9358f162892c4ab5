namespace Hexpop.Engine;

/// <summary>
/// What one game serves beside the packed assets (<see cref="Runtime.Assets"/>): texts that stand in
/// for packed ones, the templates its scene set-ups registered, and the makers of its pictures and
/// sounds. <see cref="Assets"/> reads it for the game running on the calling thread.
/// </summary>
public sealed class AssetTable
{
    readonly Dictionary<string, string> overrides = new(StringComparer.Ordinal);
    readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);

    /// <summary>Makes the pictures of the game by name; set when the game is installed.</summary>
    public Func<string, Sprite>? SpriteSource { get; set; }
    /// <summary>Makes the sounds of the game by name; set when the game is installed.</summary>
    public Func<string, AudioClip>? ClipSource { get; set; }

    /// <summary>Serves a text asset from memory instead of the packed one (a level file given on the command line, a test fixture).</summary>
    public void SetText(string path, string text) => overrides[path] = text;

    public void ClearOverrides() => overrides.Clear();

    public bool TryGetText(string path, out string text) => overrides.TryGetValue(path, out text!);

    public bool HasOverride(string path) => overrides.ContainsKey(path);

    public void RegisterTemplate(string path, Template template) => templates[path] = template;

    public Template? LoadTemplate(string path) => templates.GetValueOrDefault(path);
}
