namespace Hexpop.Engine;

/// <summary>A key of a <see cref="Curve"/>: a value at a time, with the slopes on each side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>
/// A value curve through keys: cubic Hermite between keys (flat tangents unless given), holding the
/// first value before the first key and the last value after the last key.
/// </summary>
public sealed class Curve
{
    readonly List<CurveKey> keys = new();

    public Curve(params CurveKey[] keys)
    {
        foreach (var k in keys) AddKey(k);
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public void AddKey(float time, float value) => AddKey(new CurveKey(time, value));

    public void AddKey(CurveKey key)
    {
        int i = keys.FindIndex(k => k.Time > key.Time);
        if (i < 0) keys.Add(key); else keys.Insert(i, key);
    }

    public float Evaluate(float t)
    {
        if (keys.Count == 0) return 0;
        if (t <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (t >= last.Time) return last.Value;
        int i = 1;
        while (keys[i].Time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        float dt = b.Time - a.Time;
        if (dt <= 0) return b.Value;
        float s = (t - a.Time) / dt, s2 = s * s, s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1, h10 = s3 - 2 * s2 + s, h01 = -2 * s3 + 3 * s2, h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
