namespace Hexpop.Desktop.Audio;

/// <summary>
/// A look-ahead peak limiter for the whole mix (interleaved stereo floats): when many sounds play
/// at once (a big group, the win's pots, combo notes over the music) their sum is turned down just
/// enough to stay under <see cref="Ceiling"/>, smoothly, instead of clipping at full scale. Quiet
/// passages pass unchanged, only <see cref="LookAhead"/> frames late.
/// </summary>
/// <remarks>
/// The gain needed by each frame is held as a minimum over the look-ahead window, released slowly,
/// then averaged over the same window. A peak therefore reaches its full reduction exactly when it
/// leaves the delay line, and the gain never jumps. Runs on the sound device's thread; it keeps all
/// of its state to itself and makes no garbage.
/// </remarks>
internal sealed class Limiter
{
    /// <summary>The loudest sample the mix may reach (−1.5 dBFS), a little under the −1 dBFS the mix promises.</summary>
    public const float Ceiling = 0.84f;
    /// <summary>Frames of look-ahead (about 3 ms), the delay the limiter adds.</summary>
    public const int LookAhead = 128;

    readonly float[] delayed = new float[LookAhead * 2];
    readonly float[] envelopes = new float[LookAhead];
    // The sliding minimum of the needed gains: a queue of (frame, gain) rising from front to back.
    readonly float[] minGains = new float[LookAhead];
    readonly long[] minFrames = new long[LookAhead];
    readonly float release;
    int minFront, minCount;
    long frame;
    double envelopeSum = LookAhead;
    float envelope = 1f;

    /// <param name="releaseFrames">Frames over which the gain recovers by about two thirds after a peak.</param>
    public Limiter(float releaseFrames = 4800)
    {
        release = 1f - MathF.Exp(-1f / releaseFrames);
        Array.Fill(envelopes, 1f);
    }

    /// <summary>The gain applied to the frame that left the delay line last (1 when nothing is limited).</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>Limits the frames in place.</summary>
    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            float hold = HeldMinimum(peak > Ceiling ? Ceiling / peak : 1f);
            envelope = hold < envelope ? hold : envelope + (hold - envelope) * release;

            int slot = (int)(frame % LookAhead);
            envelopeSum += envelope - envelopes[slot];
            envelopes[slot] = envelope;
            // Recomputed now and then, so rounding never builds up in the running sum.
            if (slot == 0) envelopeSum = Sum(envelopes);
            Gain = (float)(envelopeSum / LookAhead);

            // The frame leaving the delay line entered it LookAhead - 1 frames ago.
            int next = (int)((frame + 1) % LookAhead) * 2;
            float left = delayed[next] * Gain, right = delayed[next + 1] * Gain;
            delayed[slot * 2] = stereo[i];
            delayed[slot * 2 + 1] = stereo[i + 1];
            // Never reached in theory; a last guard against rounding.
            stereo[i] = Math.Clamp(left, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(right, -Ceiling, Ceiling);
            frame++;
        }
    }

    /// <summary>Adds this frame's needed gain and returns the smallest of the last <see cref="LookAhead"/>.</summary>
    float HeldMinimum(float need)
    {
        if (minCount > 0 && minFrames[minFront] <= frame - LookAhead)
        {
            minFront = (minFront + 1) % LookAhead;
            minCount--;
        }
        while (minCount > 0 && minGains[(minFront + minCount - 1) % LookAhead] >= need) minCount--;
        int back = (minFront + minCount) % LookAhead;
        minGains[back] = need;
        minFrames[back] = frame;
        minCount++;
        return minGains[minFront];
    }

    static double Sum(float[] values)
    {
        double sum = 0;
        foreach (var v in values) sum += v;
        return sum;
    }
}
