using Hexpop.Engine;

namespace Hexpop.FlushVictim;

/// <summary>
/// The profile the victim writes: "Counter" = n and, for each i, an int, a float and a text that all
/// derive from n, so a reader can tell a whole profile of one flush from a mix of two or a torn file.
/// </summary>
public static class FlushContent
{
    public const int Entries = 120;
    public const string Counter = "Counter";

    public static void Fill(KeyValueStore store, int n)
    {
        store.SetInt(Counter, n);
        for (int i = 0; i < Entries; i++)
        {
            store.SetInt(IntKey(i), Int(n, i));
            store.SetFloat(FloatKey(i), Float(n, i));
            store.SetString(TextKey(i), Text(n, i));
        }
    }

    /// <summary>Null when the store holds exactly the values of one n (given back); else what is wrong.</summary>
    public static string? Check(KeyValueStore store, out int n)
    {
        n = store.GetInt(Counter, -1);
        if (n < 0) return $"no {Counter}";
        if (store.Keys.Count != 1 + 3 * Entries) return $"{store.Keys.Count} keys, expected {1 + 3 * Entries}";
        for (int i = 0; i < Entries; i++)
        {
            if (store.GetInt(IntKey(i), -1) != Int(n, i)) return $"{IntKey(i)} = {store.GetInt(IntKey(i), -1)} does not match {Counter} {n}";
            if (store.GetFloat(FloatKey(i), -1f) != Float(n, i)) return $"{FloatKey(i)} = {store.GetFloat(FloatKey(i), -1f)} does not match {Counter} {n}";
            if (store.GetString(TextKey(i)) != Text(n, i)) return $"{TextKey(i)} = '{store.GetString(TextKey(i))}' does not match {Counter} {n}";
        }
        return null;
    }

    static string IntKey(int i) => $"Int.{i:000}";
    static string FloatKey(int i) => $"Float.{i:000}";
    static string TextKey(int i) => $"Text.{i:000}";

    static int Int(int n, int i) => unchecked(n * 7919 + i);
    static float Float(int n, int i) => n + i / 8f;
    // Texts grow with n, so consecutive profiles differ in length as well as in content.
    static string Text(int n, int i) => $"{n}-{i}-" + new string((char)('a' + i % 26), n % 40);
}
