using System.Diagnostics;
using System.Globalization;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// The window run's --sound-log PATH: one line for each sound the game plays, as it is handed to
/// the sound device, "SECONDS CLIP VOLUME" (seconds since the sound output opened; a muted play has
/// volume 0.00 and is not heard), and "SECONDS CLIP VOLUME loop" when a music player starts or its
/// volume changes. Written with or without a device, so a recording can be lined up with it.
/// </summary>
internal sealed class SoundLog : IDisposable
{
    readonly StreamWriter writer;
    readonly Stopwatch clock = Stopwatch.StartNew();

    SoundLog(StreamWriter writer) => this.writer = writer;

    /// <summary>The log at <paramref name="path"/>, or null (with a note on standard error) when it cannot be written.</summary>
    public static SoundLog? Open(string? path)
    {
        if (path == null) return null;
        try
        {
            return new SoundLog(new StreamWriter(path, append: false) { AutoFlush = true });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"hexpop: cannot write the sound log {path}: {e.Message}");
            return null;
        }
    }

    public void Played(string clip, float volume, bool loop = false) =>
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clock.Elapsed.TotalSeconds:0.000} {clip} {volume:0.00}{(loop ? " loop" : "")}"));

    public void Dispose() => writer.Dispose();
}
