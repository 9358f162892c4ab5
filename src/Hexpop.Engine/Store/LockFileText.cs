using System.Runtime.InteropServices;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// Reads what a held lock file says of its holder. The runtime's own file opening asks for a shared
/// lock, which the holder's exclusive one refuses, so on Linux and macOS the file is read through the
/// system's plain open and read, which advisory locks do not stop.
/// </summary>
internal static class LockFileText
{
    const int MostBytes = 512;
    const int ReadOnly = 0;

    /// <summary>The holder's line, or null when it cannot be read (on Windows the holder shares the file with no one).</summary>
    public static string? Read(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        int fd = open(path, ReadOnly);
        if (fd < 0) return null;
        try
        {
            var buffer = new byte[MostBytes];
            nint read = ReadSome(fd, buffer);
            var text = Encoding.UTF8.GetString(buffer, 0, (int)read).Trim();
            return text.Length == 0 ? null : text;
        }
        finally
        {
            close(fd);
        }
    }

    static nint ReadSome(int fd, byte[] buffer)
    {
        nint read = ReadBytes(fd, buffer, buffer.Length);
        return read < 0 ? 0 : read;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    static extern nint ReadBytes(int fd, byte[] buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int fd);
}
