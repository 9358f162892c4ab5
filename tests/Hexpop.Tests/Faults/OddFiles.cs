using System.Runtime.InteropServices;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Things with a file's name that are no regular files, made in a test's folder: what a player (or a
/// typo) may hand the game as a profile, a level file or a script. Linux only (FIFOs and /proc).
/// </summary>
public static class OddFiles
{
    /// <summary>The kinds that none of the game's file readers may read, with what the refusal says.</summary>
    public static readonly (string Kind, string Says)[] Unreadable =
    {
        ("fifo", "a FIFO"),
        ("folder", "a folder"),
        ("broken link", "a link to a file that does not exist"),
        ("link loop", "a loop of links"),
        ("character device", "a character device"),
        ("too large", "larger than"),
        ("read error", "reading it failed"),
    };

    /// <summary>Makes a thing of <paramref name="kind"/> at <paramref name="path"/>; <paramref name="size"/> for "too large".</summary>
    public static string Make(string kind, string path, long size = 5 * 1024 * 1024)
    {
        switch (kind)
        {
            case "fifo":
                if (mkfifo(path, 0x1B6) != 0) throw new IOException($"mkfifo {path} failed ({Marshal.GetLastPInvokeError()})");
                break;
            case "folder": Directory.CreateDirectory(path); break;
            case "broken link": File.CreateSymbolicLink(path, path + ".nowhere"); break;
            case "link loop":
                // The partner's name starts with a dot, so a folder of level files takes it for no level.
                var partner = Path.Combine(Path.GetDirectoryName(path)!, "." + Path.GetFileName(path) + ".loop");
                File.CreateSymbolicLink(path, partner);
                File.CreateSymbolicLink(partner, path);
                break;
            // Only read through: no test writes to a device.
            case "character device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // A sparse file: large to look at, nothing on the disk.
            case "too large":
                using (var file = File.Create(path)) file.SetLength(size);
                break;
            // A regular file that even root cannot read: the kernel answers every read with an I/O error.
            case "read error": File.CreateSymbolicLink(path, "/proc/self/mem"); break;
            default: throw new ArgumentException(kind);
        }
        return path;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
