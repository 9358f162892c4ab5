using System.Text;

namespace Hexpop.Engine;

/// <summary>A file that was not read: what it is instead of a regular file, too large, or unreadable. The message names no path.</summary>
public sealed class FileRefusedException(FileKind kind, string message) : IOException(message)
{
    /// <summary>What the path named (<see cref="FileKind.Regular"/> for one too large or unreadable).</summary>
    public FileKind Kind { get; } = kind;
}

/// <summary>
/// Reads the files the game is given (profiles, level files, scripts) only when they are regular
/// files and only up to a size that no real one comes near: a FIFO would keep the game waiting for a
/// writer and a device such as /dev/zero would fill the memory.
/// </summary>
public static class SafeRead
{
    public const long Megabyte = 1024 * 1024;
    /// <summary>The largest level file or script read.</summary>
    public const long TextLimit = 4 * Megabyte;

    /// <summary>Why <paramref name="path"/> cannot be read as a file of at most <paramref name="limit"/> bytes; null when it can.</summary>
    public static string? Problem(string path, long limit)
    {
        var kind = FileKinds.Of(path, out var size);
        if (kind == FileKind.Missing) return "no such file";
        if (kind != FileKind.Regular) return $"it is {FileKinds.Describe(kind)}, not a regular file";
        return size > limit ? TooLarge(size, limit) : null;
    }

    /// <summary>The bytes of a regular file of at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="FileRefusedException">Anything else, or the reading failed; the message says why.</exception>
    public static byte[] Bytes(string path, long limit)
    {
        var kind = FileKinds.Of(path, out var size);
        if (kind == FileKind.Missing) throw new FileRefusedException(kind, "no such file");
        if (kind != FileKind.Regular) throw new FileRefusedException(kind, $"it is {FileKinds.Describe(kind)}, not a regular file");
        if (size > limit) throw new FileRefusedException(kind, TooLarge(size, limit));
        try
        {
            return ReadAtMost(path, limit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FileRefusedException(kind, "reading it failed: " + e.Message);
        }
    }

    /// <summary>The text (UTF-8) of a regular file of at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="FileRefusedException">See <see cref="Bytes"/>.</exception>
    public static string Text(string path, long limit = TextLimit)
    {
        var bytes = Bytes(path, limit);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    // The file may have been swapped or grown since it was looked at: never more than the limit is read.
    static byte[] ReadAtMost(string path, long limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit + 1 - buffer.Length))) > 0)
        {
            buffer.Write(chunk, 0, read);
            if (buffer.Length > limit) throw new FileRefusedException(FileKind.Regular, TooLarge(buffer.Length, limit) + " (it grew while read)");
        }
        return buffer.ToArray();
    }

    static string TooLarge(long size, long limit) =>
        $"it is larger than {Amount(limit)} ({size:N0} bytes), more than any real one";

    /// <summary>A limit as it reads: "4 MB", "256 KB", "1,000 bytes".</summary>
    static string Amount(long bytes) =>
        bytes >= Megabyte && bytes % Megabyte == 0 ? $"{bytes / Megabyte} MB"
        : bytes >= 1024 && bytes % 1024 == 0 ? $"{bytes / 1024} KB"
        : $"{bytes:N0} bytes";
}
