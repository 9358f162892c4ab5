using System.Globalization;
using System.Text;

namespace Hexpop.Game.Replays;

/// <summary>A line of a replay that cannot be read, named by file and line.</summary>
public sealed class ReplayFileException(string path, int line, string fault)
    : Exception(line > 0 ? $"{path}:{line}: {fault}" : $"{path}: {fault}")
{
    public string Path { get; } = path;
    public int Line { get; } = line;
}

/// <summary>Frames of one length and one input: <see cref="Count"/> frames in a row, the first with <see cref="Input"/>'s one-frame parts.</summary>
public readonly record struct ReplayFrames(float Seconds, int Count, ReplayInput Input);

/// <summary>
/// A recorded level: the header line, then one line per input frame — the frame's length in
/// seconds, "xN" when N frames in a row ran that long with that input, then the input fields that
/// changed (see docs/replays.md).
/// </summary>
public sealed class ReplayFile
{
    public const string Extension = ".replay";
    /// <summary>A replay is a few kilobytes a level; one far larger is none.</summary>
    public const int MaxBytes = 16 * 1024 * 1024;

    public ReplayFile(ReplayHeader header, IReadOnlyList<ReplayFrames> frames, string text)
    {
        Header = header;
        Frames = frames;
        Text = text;
    }

    public ReplayHeader Header { get; }
    public IReadOnlyList<ReplayFrames> Frames { get; }
    /// <summary>The file's text as written.</summary>
    public string Text { get; }

    public int FrameCount => Frames.Sum(f => f.Count);

    /// <summary>The replay in <paramref name="text"/>, read from <paramref name="path"/>.</summary>
    /// <exception cref="ReplayFileException">A line cannot be read (named by its number).</exception>
    public static ReplayFile Parse(string path, string text)
    {
        var lines = text.Split('\n');
        if (lines.Length == 0 || lines[0].Length == 0) throw new ReplayFileException(path, 1, "empty: no replay header");
        var header = ReplayHeader.Parse(lines[0].TrimEnd('\r'), out var problem);
        if (problem != null) throw new ReplayFileException(path, 1, problem);
        var frames = new List<ReplayFrames>();
        var input = header.Start;
        for (int i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
            {
                if (i == lines.Length - 1) break;
                throw new ReplayFileException(path, i + 1, "an empty line (every line after the header is a frame)");
            }
            input.EndFrame();
            var fields = line.Split(' ');
            if (!ReadLength(fields[0], out float seconds, out int count))
                throw new ReplayFileException(path, i + 1, $"'{fields[0]}' is no frame length (SECONDS or SECONDSxCOUNT)");
            for (int f = 1; f < fields.Length; f++)
                if (input.ReadField(fields[f]) is { } fault) throw new ReplayFileException(path, i + 1, fault);
            frames.Add(new ReplayFrames(seconds, count, input));
        }
        if (frames.Count == 0) throw new ReplayFileException(path, 0, "no frames after the header");
        return new ReplayFile(header, frames, text);
    }

    static bool ReadLength(string text, out float seconds, out int count)
    {
        count = 1;
        int x = text.IndexOf('x');
        var length = x < 0 ? text.AsSpan() : text.AsSpan(0, x);
        if (x >= 0 && (!int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out count) || count < 1)) { seconds = 0; return false; }
        // A frame of the window is at most a tenth of a second.
        return float.TryParse(length, NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent, CultureInfo.InvariantCulture, out seconds)
            && seconds >= 0 && seconds <= 1;
    }

    /// <summary>Writes frames as lines, one per run of equal frames (<see cref="Append"/>, then <see cref="Finish"/>).</summary>
    public sealed class Writer
    {
        readonly StringBuilder body = new(16 * 1024);
        ReplayInput written, pending;
        float pendingSeconds;
        int pendingCount;

        public Writer(in ReplayInput start) => written = start;

        public int Frames { get; private set; }

        /// <summary>One frame of <paramref name="seconds"/> with <paramref name="input"/>; it joins the line before when nothing differs.</summary>
        public void Append(float seconds, in ReplayInput input)
        {
            Frames++;
            if (pendingCount > 0 && seconds == pendingSeconds && input.Lasting && input.SameHeld(pending))
            {
                pendingCount++;
                return;
            }
            Flush();
            pending = input;
            pendingSeconds = seconds;
            pendingCount = 1;
        }

        void Flush()
        {
            if (pendingCount == 0) return;
            body.Append(CultureInfo.InvariantCulture, $"{pendingSeconds}");
            if (pendingCount > 1) body.Append(CultureInfo.InvariantCulture, $"x{pendingCount}");
            pending.WriteChanges(body, written);
            body.Append('\n');
            written = pending;
            pendingCount = 0;
        }

        /// <summary>The whole file: the header line, then the frames.</summary>
        public string Finish(ReplayHeader header)
        {
            Flush();
            return header.ToLine() + "\n" + body;
        }
    }
}
