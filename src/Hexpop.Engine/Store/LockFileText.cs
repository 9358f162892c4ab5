using System.Runtime.InteropServices;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// Reads what a held lock file says of its holder. The runtime's own file opening asks for a shared
/// lock, which the holder's exclusive one refuses, so on Linux the file is read through the C
/// library's plain open and read, which advisory locks do not stop.
/// </summary>
internal static class LockFileText
{
    const int MostBytes = 512;
    const int ReadOnly = 0;

    /// <summary>The holder's line, or null when it cannot be read (elsewhere than on Linux the message names no holder).</summary>
    public static string? Read(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            return ReadOnLinux(path);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static string? ReadOnLinux(string path)
    {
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

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "read", SetLastError = true)]
    static extern nint ReadBytes(int fd, byte[] buffer, nint count);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int close(int fd);
}
