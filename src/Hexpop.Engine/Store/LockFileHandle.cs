using System.Runtime.InteropServices;
using System.Text;

namespace Hexpop.Engine;

/// <summary>
/// The lock file of a profile on Linux, through the C library: opened without following a link and
/// without waiting (a FIFO swapped in would otherwise keep the game waiting for a writer), checked to
/// be a regular file of one name only, then locked with flock, the same advisory lock the runtime's
/// own file sharing takes. Nothing is written to it before all of that holds.
/// </summary>
internal sealed class LockFileHandle : IDisposable
{
    // The flags of open(2): O_NOFOLLOW is the one that differs between architectures.
    const int ReadWrite = 0x2, Create = 0x40, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int LockExclusive = 2, LockNonBlocking = 4;
    const int AtEmptyPath = 0x1000, AtSymlinkNoFollow = 0x100, AtCurrentDirectory = -100;
    const uint BasicStats = 0x7ff;
    const int NlinkOffset = 16, ModeOffset = 28, InodeOffset = 32, DeviceMajorOffset = 136, DeviceMinorOffset = 140, StatBytes = 256;
    const int HolderBytes = 512;

    /// <summary>The numbers of errno that the lock tells apart.</summary>
    public const int NotPermitted = 1, Interrupted = 4, NoDevice = 6, WouldBlock = 11, AccessDenied = 13, IsFolder = 21, TooManyLinks = 40;

    int fd;

    LockFileHandle(int fd) => this.fd = fd;

    /// <summary>O_NOFOLLOW of this machine, or null where it is not known (the lock then opens through the runtime).</summary>
    public static int? NoFollowFlag => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 or Architecture.RiscV64 or Architecture.LoongArch64 or Architecture.S390x => 0x20000,
        Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le => 0x8000,
        _ => null,
    };

    /// <summary>Opens (or makes) the lock file for reading and writing; null with errno when the system refuses.</summary>
    /// <exception cref="DllNotFoundException">No C library of this name (not Linux with glibc).</exception>
    public static LockFileHandle? Open(string path, int noFollow, out int error)
    {
        int opened = open(path, ReadWrite | Create | NonBlocking | CloseOnExec | noFollow, 0x1B6);
        error = opened < 0 ? Marshal.GetLastPInvokeError() : 0;
        return opened < 0 ? null : new LockFileHandle(opened);
    }

    /// <summary>Why the opened file cannot be a lock (not a regular file, or more names than one), or null.</summary>
    public string? Problem()
    {
        var stats = new byte[StatBytes];
        if (statx(fd, "", AtEmptyPath, BasicStats, stats) != 0) return $"cannot be looked at ({Message(Marshal.GetLastPInvokeError())})";
        if ((BitConverter.ToUInt16(stats, ModeOffset) & 0xF000) != 0x8000) return "not a regular file";
        // Another name of the same file (a hard link) would let the holder's line overwrite that file.
        return BitConverter.ToUInt32(stats, NlinkOffset) > 1 ? "a file with more names than one (hard links)" : null;
    }

    /// <summary>Takes the exclusive lock without waiting: 0, or errno (<see cref="WouldBlock"/> while another holds it).</summary>
    public int TryLock()
    {
        while (true)
        {
            if (flock(fd, LockExclusive | LockNonBlocking) == 0) return 0;
            int error = Marshal.GetLastPInvokeError();
            if (error != Interrupted) return error;
        }
    }

    /// <summary>True while <paramref name="path"/> still names this very file (a reset may have removed it after it was opened).</summary>
    public bool StillAt(string path)
    {
        var mine = new byte[StatBytes];
        var there = new byte[StatBytes];
        if (statx(fd, "", AtEmptyPath, BasicStats, mine) != 0) return false;
        if (statx(AtCurrentDirectory, path, AtSymlinkNoFollow, BasicStats, there) != 0) return false;
        return Identity(mine) == Identity(there);
    }

    static (ulong, uint, uint) Identity(byte[] stats) =>
        (BitConverter.ToUInt64(stats, InodeOffset), BitConverter.ToUInt32(stats, DeviceMajorOffset), BitConverter.ToUInt32(stats, DeviceMinorOffset));

    /// <summary>Replaces what the file says with <paramref name="text"/> (only once the lock is held).</summary>
    public void Write(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (ftruncate64(fd, 0) != 0 || write(fd, bytes, bytes.Length) != bytes.Length)
            throw new IOException($"cannot write the lock file: {Message(Marshal.GetLastPInvokeError())}");
    }

    /// <summary>What the file says of its holder, or null (read from the start, as it was just opened).</summary>
    public string? ReadHolder()
    {
        var buffer = new byte[HolderBytes];
        nint read = ReadBytes(fd, buffer, buffer.Length);
        var text = read <= 0 ? "" : Encoding.UTF8.GetString(buffer, 0, (int)read).Trim();
        return text.Length == 0 ? null : text;
    }

    /// <summary>The system's words for errno.</summary>
    public static string Message(int error) => Marshal.GetPInvokeErrorMessage(error);

    public void Dispose()
    {
        if (fd < 0) return;
        close(fd);
        fd = -1;
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int open(string path, int flags, int mode);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int statx(int directory, string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int flock(int fd, int operation);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int ftruncate64(int fd, long length);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern nint write(int fd, byte[] buffer, nint count);

    [DllImport("libc.so.6", EntryPoint = "read", SetLastError = true)]
    static extern nint ReadBytes(int fd, byte[] buffer, nint count);

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int close(int fd);
}
