namespace Hexpop.Engine;

/// <summary>
/// The player's profile: int, float and text values under text keys. Either backed by one JSON file
/// (<see cref="Open"/>) or kept in memory only (<see cref="InMemory"/>: tests, throw-away profiles).
/// Changes stay in memory until <see cref="Flush"/>; nothing touches the disk before that.
/// Used on the game thread only.
/// </summary>
public sealed class KeyValueStore
{
    private readonly Dictionary<string, StoreValue> values;
    private readonly ProfileFile? file;
    private bool dirty;
    private bool failing;

    private KeyValueStore(ProfileFile? file, Dictionary<string, StoreValue> values, Action<string>? report)
    {
        this.file = file;
        this.values = values;
        Report = report ?? DefaultReport;
    }

    /// <summary>A store that lives in memory only; <see cref="Flush"/> always succeeds.</summary>
    public static KeyValueStore InMemory() => new(null, new Dictionary<string, StoreValue>(StringComparer.Ordinal), null);

    /// <summary>A store in memory holding what the profile file text <paramref name="json"/> holds; null when it is no profile.</summary>
    public static KeyValueStore? InMemory(ReadOnlySpan<byte> json) =>
        ProfileJson.TryRead(json, out var values, out _) ? new(null, new Dictionary<string, StoreValue>(values, StringComparer.Ordinal), null) : null;

    /// <summary>Every value as the profile file writes it.</summary>
    public byte[] ToJson() => ProfileJson.Write(values);

    /// <summary>
    /// Opens the profile at <paramref name="path"/>. A missing file is a first launch, unless its backup
    /// is there (read and reported). A damaged one is kept aside and reported through
    /// <paramref name="report"/> (standard error by default), and the backup or, failing that, an empty
    /// profile is used.
    /// </summary>
    public static KeyValueStore Open(string path, Action<string>? report = null)
    {
        var file = new ProfileFile(path);
        var values = file.Load(report ?? DefaultReport, out var recovered);
        return new KeyValueStore(file, values, report) { dirty = recovered };
    }

    /// <summary>Full path of the profile file; null for an in-memory store.</summary>
    public string? FilePath => file?.Path;

    /// <summary>Receives the store's messages (a damaged file, a failed save). Standard error by default.</summary>
    public Action<string> Report { get; set; }

    /// <summary>The keys in use, in no particular order.</summary>
    public IReadOnlyCollection<string> Keys => values.Keys;

    internal ProfileFile? Disk => file;

    /// <summary>The int under <paramref name="key"/>; the default when missing or not an int.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, out var v) && v.Kind == StoreValueKind.Int ? v.Int : defaultValue;

    /// <summary>The float under <paramref name="key"/> (an int value reads as a float); else the default.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        !Find(key, out var v) ? defaultValue
        : v.Kind == StoreValueKind.Float ? v.Float
        : v.Kind == StoreValueKind.Int ? v.Int
        : defaultValue;

    /// <summary>The text under <paramref name="key"/>; the default when missing or not a text.</summary>
    public string GetString(string key, string defaultValue = "") =>
        Find(key, out var v) && v.Kind == StoreValueKind.Text ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoreValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoreValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoreValue.Of(value ?? throw new ArgumentNullException(nameof(value))));

    public bool HasKey(string key) => values.ContainsKey(key ?? throw new ArgumentNullException(nameof(key)));

    public void DeleteKey(string key) => dirty |= values.Remove(key ?? throw new ArgumentNullException(nameof(key)));

    public void DeleteAll()
    {
        dirty |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Writes the profile to disk atomically when something changed. Never throws: a failure is reported
    /// once (until a save works again), the values stay in memory, and every later flush tries again.
    /// Returns whether the profile on disk now matches the store.
    /// </summary>
    public bool Flush()
    {
        if (file is null || !dirty) return true;
        try
        {
            file.Save(ProfileJson.Write(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (!failing)
                Report($"Could not save the profile to {file.Name}: {Sentence(e.Message)} The game goes on; every later save tries again.");
            failing = true;
            return false;
        }
        if (failing) Report($"The profile is saved again to {file.Name}.");
        failing = false;
        dirty = false;
        return true;
    }

    private bool Find(string key, out StoreValue value) =>
        values.TryGetValue(key ?? throw new ArgumentNullException(nameof(key)), out value);

    private void Set(string key, StoreValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
        dirty = true;
    }

    private static string Sentence(string text) => text.EndsWith('.') ? text : text + ".";

    private static void DefaultReport(string message) => Console.Error.WriteLine(message);
}
