using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>What a path names, looked at without opening it (opening a FIFO waits for a writer).</summary>
public enum FileKind
{
    /// <summary>Nothing is there (a link that leads nowhere is <see cref="BrokenLink"/>).</summary>
    Missing,
    Regular,
    Directory,
    Fifo,
    CharacterDevice,
    BlockDevice,
    Socket,
    /// <summary>A symbolic link whose target does not exist.</summary>
    BrokenLink,
    /// <summary>Symbolic links that lead back to themselves.</summary>
    LinkLoop,
    /// <summary>The path cannot be looked at (a folder on the way that may not be entered).</summary>
    Unreachable,
    /// <summary>A symbolic link itself (only <see cref="FileKinds.OfEntry"/> tells it; elsewhere links are followed).</summary>
    SymbolicLink,
}

/// <summary>Looks at a path through its links: the kind of the file at the end and its size in bytes.</summary>
public static class FileKinds
{
    /// <summary>The kind of what <paramref name="path"/> leads to, following links; its size when regular.</summary>
    public static FileKind Of(string path, out long size)
    {
        size = 0;
        if (OperatingSystem.IsLinux() && statxMissing == 0)
        {
            try
            {
                return OnLinux(path, out size);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A C library without statx (older than glibc 2.28, or another one): the attributes below.
                statxMissing = 1;
            }
        }
        // Elsewhere the file system's attributes tell folders and devices apart; a FIFO looks regular.
        var info = new FileInfo(path);
        if (info.Attributes == (FileAttributes)(-1)) return Directory.Exists(path) ? FileKind.Directory : FileKind.Missing;
        if (info.Attributes.HasFlag(FileAttributes.Directory)) return FileKind.Directory;
        if (info.Attributes.HasFlag(FileAttributes.Device)) return FileKind.CharacterDevice;
        if (!info.Exists) return info.LinkTarget != null ? FileKind.BrokenLink : FileKind.Missing;
        size = info.Length;
        return FileKind.Regular;
    }

    /// <summary>
    /// The kind of the entry <paramref name="path"/> names itself, its last link not followed: a
    /// <see cref="FileKind.SymbolicLink"/> for any link, else as <see cref="Of"/>.
    /// </summary>
    public static FileKind OfEntry(string path)
    {
        if (OperatingSystem.IsLinux() && statxMissing == 0)
        {
            try
            {
                var buffer = new byte[BufferBytes];
                if (statx(AtCurrentDirectory, path, AtNoFollow, BasicStats, buffer) == 0 && (BitConverter.ToUInt16(buffer, ModeOffset) & 0xF000) == 0xA000)
                    return FileKind.SymbolicLink;
                return Of(path, out _);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                statxMissing = 1;
            }
        }
        return new FileInfo(path).LinkTarget != null ? FileKind.SymbolicLink : Of(path, out _);
    }

    /// <summary>How a kind reads in a message: "a FIFO (named pipe)", "a folder".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "missing",
        FileKind.Regular => "a regular file",
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a FIFO (named pipe)",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        FileKind.BrokenLink => "a link to a file that does not exist",
        FileKind.LinkLoop => "a loop of links",
        FileKind.SymbolicLink => "a symbolic link",
        _ => "out of reach (a folder on its way cannot be entered)",
    };

    // statx(2) has one layout on every Linux architecture, unlike stat(2): the type bits of stx_mode
    // (a 16-bit field at byte 28) and stx_size (64 bits at byte 40).
    const int AtCurrentDirectory = -100, AtNoFollow = 0x100;
    const uint BasicStats = 0x7ff;
    const int ModeOffset = 28, SizeOffset = 40, BufferBytes = 256;
    const int NoEntry = 2, NotADirectory = 20, TooManyLinks = 40;
    static volatile int statxMissing;

    static FileKind OnLinux(string path, out long size)
    {
        size = 0;
        var buffer = new byte[BufferBytes];
        if (statx(AtCurrentDirectory, path, 0, BasicStats, buffer) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == TooManyLinks) return FileKind.LinkLoop;
            if (error is not (NoEntry or NotADirectory)) return FileKind.Unreachable;
            // Nothing at the end: a link that leads nowhere, or nothing at all.
            return statx(AtCurrentDirectory, path, AtNoFollow, BasicStats, buffer) == 0 ? FileKind.BrokenLink : FileKind.Missing;
        }
        size = BitConverter.ToInt64(buffer, SizeOffset);
        return (BitConverter.ToUInt16(buffer, ModeOffset) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Fifo,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            0xC000 => FileKind.Socket,
            _ => FileKind.Unreachable,
        };
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int statx(int directory, string path, int flags, uint mask, byte[] buffer);
}
