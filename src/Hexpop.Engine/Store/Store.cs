namespace Hexpop.Engine;

/// <summary>
/// The game's entry to the current profile. Starts with an in-memory store, so code that runs before a
/// profile is opened still works; the front end calls <see cref="Use"/> with the player's profile.
/// </summary>
public static class Store
{
    private static KeyValueStore current = KeyValueStore.InMemory();

    public static KeyValueStore Current => current;

    public static void Use(KeyValueStore store) => current = store ?? throw new ArgumentNullException(nameof(store));

    public static int GetInt(string key, int defaultValue = 0) => current.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => current.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => current.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => current.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => current.GetString(key, defaultValue);
    public static void SetString(string key, string value) => current.SetString(key, value);
    public static bool HasKey(string key) => current.HasKey(key);
    public static void DeleteKey(string key) => current.DeleteKey(key);
    public static void DeleteAll() => current.DeleteAll();

    /// <summary>Flushes the current profile to disk; see <see cref="KeyValueStore.Flush"/>.</summary>
    public static bool Save() => current.Flush();
}
