namespace Hexpop.Engine;

/// <summary>
/// The game's entry to the profile of the game running on the calling thread (its
/// <see cref="Runtime.Store"/>). Every runtime starts with an in-memory store, so code that runs
/// before a profile is opened still works; the front end calls <see cref="Use"/> with the player's profile.
/// </summary>
public static class Store
{
    static Runtime Rt => Runtime.OnThisThread;

    public static KeyValueStore Current => Rt.Store;

    public static void Use(KeyValueStore store) => Rt.Store = store ?? throw new ArgumentNullException(nameof(store));

    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Current.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Current.SetString(key, value);
    public static bool HasKey(string key) => Current.HasKey(key);

    /// <summary>Flushes the current profile to disk; see <see cref="KeyValueStore.Flush"/>.</summary>
    public static bool Save() => Current.Flush();
}
