using System.Runtime.InteropServices;
using Hexpop.Desktop.Window;

namespace Hexpop.Desktop.Bench;

/// <summary>
/// Counts the pictures a window process presents, from outside the process: the X server's damage
/// extension reports each time the window's pixels are written (a present copies the new picture
/// in), and the report is cleared at once so the next present reports again. A present may write
/// several parts of the window one right after the other: reports closer together than
/// <see cref="SamePresent"/> count once (frames are 16.7 ms apart). Works for any build of the
/// game, so two builds are counted the same way. All X calls run on the counter's own thread.
/// </summary>
internal sealed partial class PresentCounter : IDisposable
{
    const int DamageReportNonEmpty = 3;
    const int EventBytes = 192;
    static readonly TimeSpan SamePresent = TimeSpan.FromMilliseconds(4);

    readonly int pid;
    readonly Thread thread;
    volatile bool stop;
    long presents;

    PresentCounter(int pid)
    {
        this.pid = pid;
        thread = new Thread(Run) { IsBackground = true, Name = "present counter" };
        thread.Start();
    }

    /// <summary>Watches the first window of process <paramref name="pid"/> once it appears; null where X damage is unavailable.</summary>
    public static PresentCounter? Watch(int pid)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libXdamage.so.1", out var damage)) return null;
        NativeLibrary.Free(damage);
        return new PresentCounter(pid);
    }

    /// <summary>Whether the window was found and is being watched.</summary>
    public bool Watching { get; private set; }

    /// <summary>Presents seen since the window was found.</summary>
    public long Presents => Interlocked.Read(ref presents);

    void Run()
    {
        var display = X.XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return;
        var buffer = Marshal.AllocHGlobal(EventBytes);
        try
        {
            if (!X.XDamageQueryExtension(display, out int eventBase, out _)) return;
            ulong window = 0;
            while (!stop && window == 0)
            {
                window = WindowTree.FindByPid(display, pid);
                if (window == 0) Thread.Sleep(50);
            }
            if (stop) return;
            var damage = X.XDamageCreate(display, window, DamageReportNonEmpty);
            X.XSync(display, false);
            Watching = true;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var last = -SamePresent;
            while (!stop)
            {
                if (X.XPending(display) == 0) { Thread.Sleep(1); continue; }
                X.XNextEvent(display, buffer);
                if (Marshal.ReadInt32(buffer) != eventBase) continue;
                var now = clock.Elapsed;
                if (now - last >= SamePresent) Interlocked.Increment(ref presents);
                last = now;
                X.XDamageSubtract(display, damage, 0, 0);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
            X.XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        stop = true;
        thread.Join(TimeSpan.FromSeconds(2));
    }

    static partial class X
    {
        [LibraryImport("libX11.so.6")] internal static partial IntPtr XOpenDisplay(IntPtr name);
        [LibraryImport("libX11.so.6")] internal static partial int XCloseDisplay(IntPtr display);
        [LibraryImport("libX11.so.6")] internal static partial int XPending(IntPtr display);
        [LibraryImport("libX11.so.6")] internal static partial int XNextEvent(IntPtr display, IntPtr ev);
        [LibraryImport("libX11.so.6")] internal static partial int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);

        [LibraryImport("libXdamage.so.1")]
        [return: MarshalAs(UnmanagedType.Bool)]
        internal static partial bool XDamageQueryExtension(IntPtr display, out int eventBase, out int errorBase);
        [LibraryImport("libXdamage.so.1")] internal static partial ulong XDamageCreate(IntPtr display, ulong drawable, int level);
        [LibraryImport("libXdamage.so.1")] internal static partial void XDamageSubtract(IntPtr display, ulong damage, ulong repair, ulong parts);
    }
}
