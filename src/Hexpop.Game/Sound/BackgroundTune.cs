namespace Hexpop.Game.Sound;

/// <summary>
/// The background tune: eight bars in C major at 100 beats a minute (19.2 s), a mallet-and-lead
/// melody over bouncing bass, off-beat piano chords, a soft pad and a light beat. Every voice is
/// written into a looping track, so the notes that ring past the last bar sound on into the first
/// and the loop has no seam.
/// </summary>
internal static class BackgroundTune
{
    private const double Beat = 0.6, Eighth = Beat / 2, Bar = Beat * 4;

    /// <summary>One chord a bar: root for the bass, three notes for piano and pad.</summary>
    private static readonly (string Root, string[] Notes)[] Chords =
    [
        ("C2", ["C4", "E4", "G4"]), ("G2", ["B3", "D4", "G4"]), ("A2", ["C4", "E4", "A4"]), ("F2", ["C4", "F4", "A4"]),
        ("C2", ["C4", "E4", "G4"]), ("G2", ["B3", "D4", "G4"]), ("F2", ["C4", "F4", "A4"]), ("G2", ["B3", "D4", "F4"]),
    ];

    /// <summary>The melody, bar by bar, as note:eighths ("R" rests).</summary>
    private static readonly string[] Melody =
    [
        "E5:2 G5:2 C6:2 G5:1 E5:1",
        "D5:2 G5:2 B5:3 R:1",
        "C6:2 B5:1 A5:1 E5:2 A5:2",
        "A5:2 G5:1 F5:1 C5:3 R:1",
        "E5:1 F5:1 G5:2 C6:2 E6:2",
        "D6:2 B5:2 G5:3 R:1",
        "A5:1 C6:1 A5:2 F5:2 A5:2",
        "G5:2 F5:1 E5:1 D5:3 R:1",
    ];

    public static Track Compose()
    {
        var t = new Track(Track.At(Bar * Chords.Length), loop: true);
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            double b0 = bar * Bar;
            BassLine(t, b0, Chords[bar].Root);
            ChordStabs(t, b0, Chords[bar].Notes);
            foreach (var n in Chords[bar].Notes)
                Voices.Pad(t, b0, Notes.Hz(n, -12), (float)(Bar - 0.3), 0.05f);
            Tune(t, b0, Melody[bar]);
            Beats(t, b0, bar);
        }
        return Seam(t).Normalize(0.8f);
    }

    private static void BassLine(Track t, double b0, string root)
    {
        // Root, octave, fifth, octave: a bouncy figure on the beats and their "and"s.
        int[] steps = [0, 12, 7, 12, 0, 12, 7, 10];
        for (int i = 0; i < 8; i += 1)
        {
            if (i % 2 == 1 && i != 3 && i != 7)
                continue;
            Voices.Bass(t, b0 + i * Eighth, Notes.Hz(root, steps[i]), (float)(Eighth * 0.85), i % 4 == 0 ? 0.36f : 0.28f);
        }
    }

    private static void ChordStabs(Track t, double b0, string[] notes)
    {
        for (int beat = 0; beat < 4; beat++)
            foreach (var n in notes)
                Voices.EPiano(t, b0 + beat * Beat + Eighth, Notes.Hz(n), (float)(Eighth * 0.7), 0.07f);
    }

    private static void Tune(Track t, double b0, string bar)
    {
        double at = b0;
        foreach (var token in bar.Split(' '))
        {
            var parts = token.Split(':');
            double len = int.Parse(parts[1]) * Eighth;
            if (parts[0] != "R")
            {
                double hz = Notes.Hz(parts[0]);
                Voices.Mallet(t, at, hz, (float)Math.Max(len, 0.35), 0.34f);
                Voices.Lead(t, at, hz, (float)(len * 0.9), 0.09f);
            }
            at += len;
        }
    }

    private static void Beats(Track t, double b0, int bar)
    {
        for (int e = 0; e < 8; e++)
        {
            double at = b0 + e * Eighth;
            if (e == 0 || e == 4 || (e == 5 && bar % 2 == 1))
                Drums.Kick(t, at, 0.55f);
            if (e == 2 || e == 6)
                Drums.Clap(t, at, 0.22f, (uint)(bar * 8 + e));
            bool open = e == 7 && bar % 4 == 3;
            Drums.Hat(t, at, e % 2 == 1 ? 0.09f : 0.05f, (uint)(1000 + bar * 8 + e), open);
        }
    }

    /// <summary>
    /// Turns the loop so that it starts where the wave crosses zero, within the first 20 ms: its
    /// first and last samples are then both next to silence and the join stays continuous.
    /// </summary>
    private static Track Seam(Track t)
    {
        var s = t.Samples;
        int best = 0;
        float bestValue = float.MaxValue;
        for (int k = 0; k < Track.At(0.02); k++)
        {
            float v = Math.Abs(s[k]) + Math.Abs(s[(k - 1 + s.Length) % s.Length]);
            if (v < bestValue)
            {
                bestValue = v;
                best = k;
            }
        }
        var turned = new Track(s.Length, loop: true);
        for (int i = 0; i < s.Length; i++)
            turned.Samples[i] = s[(i + best) % s.Length];
        return turned;
    }
}
