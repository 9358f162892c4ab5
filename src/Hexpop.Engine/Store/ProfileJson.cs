using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hexpop.Engine;

/// <summary>
/// The profile's file format: one flat JSON object, each key to a number (int or float) or a string.
/// A float is always written with a decimal point (3.0, 1.5E+20; never 3), so it reads back as a
/// float. A number without a decimal point is an int when it is a whole number, whatever its form
/// ("Gems": 1e2 is 100), and a float otherwise (1e-3).
/// </summary>
internal static class ProfileJson
{
    private static readonly JsonWriterOptions writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, StoreValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, writerOptions))
        {
            writer.WriteStartObject();
            // Sorted keys keep the file stable from one save to the next.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                WriteValue(writer, key, values[key]);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteValue(Utf8JsonWriter writer, string key, StoreValue value)
    {
        writer.WritePropertyName(key);
        switch (value.Kind)
        {
            case StoreValueKind.Int: writer.WriteNumberValue(value.Int); break;
            case StoreValueKind.Float: writer.WriteRawValue(FloatText(value.Float)); break;
            default: writer.WriteStringValue(value.Text); break;
        }
    }

    /// <summary>Shortest round-trip text of a float, always with a decimal point.</summary>
    internal static string FloatText(float value)
    {
        // JSON has no NaN or infinity: they are saved as 0.0 and the largest finite float.
        if (float.IsNaN(value)) value = 0f;
        else if (float.IsPositiveInfinity(value)) value = float.MaxValue;
        else if (float.IsNegativeInfinity(value)) value = float.MinValue;
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.Contains('.')) return text;
        var exponent = text.IndexOf('E');
        return exponent < 0 ? text + ".0" : text[..exponent] + ".0" + text[exponent..];
    }

    /// <summary>Reads a profile file; on failure <paramref name="fault"/> says what is wrong and where.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out Dictionary<string, StoreValue> values, out string fault)
    {
        values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            fault = ReadObject(bytes, values);
        }
        catch (JsonException e)
        {
            fault = EndsEarly(bytes)
                ? "the file ends in the middle of the object (truncated)"
                : $"line {(e.LineNumber ?? 0) + 1}: {TrimPosition(e.Message)}";
        }
        catch (InvalidOperationException e)
        {
            fault = e.Message;
        }
        return fault.Length == 0;
    }

    private static string ReadObject(ReadOnlySpan<byte> bytes, Dictionary<string, StoreValue> values)
    {
        if (bytes.Trim(" \t\r\n"u8).IsEmpty) return "the file is empty";
        var reader = new Utf8JsonReader(bytes);
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject) return "line 1: the file does not hold a JSON object";
        while (true)
        {
            if (!reader.Read()) return "the file ends in the middle of the object (truncated)";
            if (reader.TokenType == JsonTokenType.EndObject) break;
            var key = reader.GetString()!;
            if (!reader.Read()) return "the file ends in the middle of the object (truncated)";
            var fault = ReadValue(ref reader, bytes, key, values);
            if (fault.Length > 0) return fault;
        }
        return reader.Read() ? $"line {LineOf(bytes, reader.TokenStartIndex)}: more data after the object" : "";
    }

    private static string ReadValue(ref Utf8JsonReader reader, ReadOnlySpan<byte> bytes, string key,
        Dictionary<string, StoreValue> values)
    {
        // The place is only worked out for a fault: counting lines for every value would make the
        // load's time grow with the square of the file's size.
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                values[key] = StoreValue.Of(reader.GetString()!);
                return "";
            case JsonTokenType.Number:
                return ReadNumber(ref reader, key, values) is { } fault ? $"{Where(bytes, reader, key)} {fault}" : "";
            default:
                return $"{Where(bytes, reader, key)} holds {Describe(reader.TokenType)}, not a number or a text";
        }
    }

    /// <summary>Null when the number was stored, else what is wrong with it.</summary>
    private static string? ReadNumber(ref Utf8JsonReader reader, string key, Dictionary<string, StoreValue> values)
    {
        if (reader.TryGetInt32(out var i))
        {
            values[key] = StoreValue.Of(i);
            return null;
        }
        var text = reader.ValueSpan;
        if (text.IndexOfAny((byte)'e', (byte)'E') < 0 && text.IndexOf((byte)'.') < 0) return "is not a 32-bit integer";
        // Another form of a whole number (1e2, 1E+3) reads as that int; a decimal point makes a float.
        if (text.IndexOf((byte)'.') < 0 && reader.TryGetDouble(out var d) && double.IsFinite(d) && d == Math.Floor(d))
        {
            if (d is < int.MinValue or > int.MaxValue) return "is not a 32-bit integer";
            values[key] = StoreValue.Of((int)d);
            return null;
        }
        if (!reader.TryGetSingle(out var f) || !float.IsFinite(f)) return "is out of the float range";
        values[key] = StoreValue.Of(f);
        return null;
    }

    private static string Where(ReadOnlySpan<byte> bytes, Utf8JsonReader reader, string key) =>
        $"line {LineOf(bytes, reader.TokenStartIndex)}: \"{Shown.Text(key)}\"";

    /// <summary>True when the text is valid JSON so far but stops inside the object.</summary>
    private static bool EndsEarly(ReadOnlySpan<byte> bytes)
    {
        var reader = new Utf8JsonReader(bytes, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
            return reader.CurrentDepth > 0 || reader.TokenType == JsonTokenType.PropertyName;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.StartArray => "an array",
        JsonTokenType.StartObject => "an object",
        JsonTokenType.True or JsonTokenType.False => "a true/false value",
        JsonTokenType.Null => "null",
        _ => token.ToString(),
    };

    private static long LineOf(ReadOnlySpan<byte> bytes, long index) =>
        bytes[..(int)Math.Min(index, bytes.Length)].Count((byte)'\n') + 1;

    // The reader's messages end with " LineNumber: n | BytePositionInLine: m."; the line is given first instead.
    private static string TrimPosition(string message)
    {
        var cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return cut < 0 ? message : message[..cut];
    }
}
