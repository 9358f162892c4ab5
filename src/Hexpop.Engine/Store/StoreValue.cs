namespace Hexpop.Engine;

/// <summary>The three kinds of value the profile holds; the kind survives a save and a reload.</summary>
internal enum StoreValueKind
{
    Int,
    Float,
    Text,
}

/// <summary>One value of the key-value store, tagged with its kind.</summary>
internal readonly struct StoreValue
{
    private StoreValue(StoreValueKind kind, int i, float f, string? text)
    {
        Kind = kind;
        Int = i;
        Float = f;
        Text = text;
    }

    public StoreValueKind Kind { get; }
    public int Int { get; }
    public float Float { get; }
    public string? Text { get; }

    public static StoreValue Of(int value) => new(StoreValueKind.Int, value, 0f, null);
    public static StoreValue Of(float value) => new(StoreValueKind.Float, 0, value, null);
    public static StoreValue Of(string value) => new(StoreValueKind.Text, 0, 0f, value);
}
