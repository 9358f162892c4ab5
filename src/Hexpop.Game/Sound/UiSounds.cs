namespace Hexpop.Game.Sound;

/// <summary>Button and dialog sounds.</summary>
internal static class UiSounds
{
    /// <summary>A soft wooden tick.</summary>
    public static Track Click()
    {
        var t = new Track(0.09f);
        Voices.Sweep(t, 0, 1500, 700, 0.05f, 0.8f, new Envelope(0.001f, 0.04f, 0f, 0.01f));
        Voices.Mallet(t, 0, 2100, 0.03f, 0.25f);
        return t.Ramp(0.0005f).Normalize();
    }

    /// <summary>An airy whoosh rising (dialog opens, ball flies).</summary>
    public static Track SwishUp()
    {
        var t = new Track(0.32f);
        Voices.NoiseSweep(t, 0, 500, 3500, 0.28f, 1f, new Envelope(0.1f, 0.18f, 0f, 0.03f), 21, 1.6);
        return t.Ramp().Normalize(0.7f);
    }

    /// <summary>An airy whoosh falling (dialog closes).</summary>
    public static Track SwishDown()
    {
        var t = new Track(0.36f);
        Voices.NoiseSweep(t, 0, 3200, 450, 0.32f, 1f, new Envelope(0.06f, 0.26f, 0f, 0.03f), 22, 1.6);
        return t.Ramp().Normalize(0.7f);
    }

    /// <summary>Two quick soft beeps: few moves left.</summary>
    public static Track Alert()
    {
        var t = new Track(0.42f);
        var env = new Envelope(0.005f, 0.05f, 0.6f, 0.04f);
        Func<double, double, float> beep = (p, dt) => 0.25f * Waves.Square(p, dt) + 0.75f * Waves.Sine(p);
        Voices.Sweep(t, 0.00, 988, 988, 0.11f, 0.7f, env, beep);
        Voices.Sweep(t, 0.18, 988, 988, 0.11f, 0.7f, env, beep);
        return t.Ramp().Normalize();
    }
}
