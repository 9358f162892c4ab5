namespace Hexpop.Game.Sound;

/// <summary>Note names to frequencies (A4 = 440 Hz, equal temperament).</summary>
public static class Notes
{
    private static readonly Dictionary<char, int> Steps = new() { ['C'] = -9, ['D'] = -7, ['E'] = -5, ['F'] = -4, ['G'] = -2, ['A'] = 0, ['B'] = 2 };

    /// <summary>The frequency of a note such as "C5", "F#4" or "Bb3".</summary>
    public static double Hz(string note)
    {
        int semis = Steps[note[0]];
        int i = 1;
        if (note[i] == '#') { semis++; i++; }
        else if (note[i] == 'b') { semis--; i++; }
        int octave = note[i] - '0';
        return 440.0 * Math.Pow(2, (semis + (octave - 4) * 12) / 12.0);
    }

    /// <summary>The frequency <paramref name="semitones"/> above (or below) a note.</summary>
    public static double Hz(string note, int semitones) => Hz(note) * Math.Pow(2, semitones / 12.0);
}
