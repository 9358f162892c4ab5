using System.Globalization;

namespace Hexpop.Tests.Sound;

/// <summary>One line of the window run's --sound-log: when (seconds of the game's sound clock), which clip, at what volume, and whether it is a music player's.</summary>
public sealed record SoundLogLine(double At, string Clip, float Volume, bool Loop)
{
    /// <summary>The lines of a log written so far (an unfinished last line is left out).</summary>
    public static List<SoundLogLine> ReadAll(string path)
    {
        var lines = new List<SoundLogLine>();
        if (!File.Exists(path)) return lines;
        string text;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var reader = new StreamReader(stream))
            text = reader.ReadToEnd();
        foreach (var line in text.Split('\n')[..^1])
        {
            var parts = line.Split(' ');
            lines.Add(new SoundLogLine(
                double.Parse(parts[0], CultureInfo.InvariantCulture), parts[1],
                float.Parse(parts[2], CultureInfo.InvariantCulture), parts.Length > 3 && parts[3] == "loop"));
        }
        return lines;
    }

    public override string ToString() => $"{At:0.000} {Clip} {Volume:0.00}{(Loop ? " loop" : "")}";
}
