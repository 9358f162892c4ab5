namespace Hexpop.Game.Sound;

/// <summary>
/// Attack, decay, sustain, release. The note holds for <c>hold</c> seconds (attack and decay
/// included), then releases; every stage is a straight ramp except the decay, which eases out.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.003f, 0.25f, 0f, 0.05f);

    public float Length(float hold) => hold + Release;

    public float At(float t, float hold)
    {
        if (t < 0)
            return 0;
        float level = LevelBeforeRelease(Math.Min(t, hold));
        if (t <= hold)
            return level;
        float r = (t - hold) / Math.Max(Release, 1e-4f);
        return r >= 1 ? 0 : level * (1 - r);
    }

    private float LevelBeforeRelease(float t)
    {
        if (t < Attack)
            return t / Attack;
        float d = (t - Attack) / Math.Max(Decay, 1e-4f);
        if (d >= 1)
            return Sustain;
        float ease = (1 - d) * (1 - d);
        return Sustain + (1 - Sustain) * ease;
    }

    /// <summary>A plain exponential fall: 1 at t = 0, 1/e after <paramref name="tau"/> seconds.</summary>
    public static float Exp(float t, float tau) => t < 0 ? 0 : MathF.Exp(-t / tau);
}
