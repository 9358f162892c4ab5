using System.Diagnostics;
using System.Runtime.InteropServices;
using Hexpop.Desktop.Window;

namespace Hexpop.Desktop.Bench;

/// <summary>
/// A level in play, driven from outside like a player at the keyboard: every <see cref="Every"/>
/// seconds the aim is turned by holding Left or Right for a seeded time, then Up shoots (the keys
/// of both this game and the peer). The series is the same for every build: one seed, one clock.
/// The keys go through the X server's test extension to the window of the process, focused first;
/// all X calls run on the driver's own thread.
/// </summary>
internal sealed partial class KeyShots : IDisposable
{
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(2);
    const ulong LeftKeysym = 0xff51, RightKeysym = 0xff53, UpKeysym = 0xff52;
    /// <summary>The aim turned this long one way, at most, before it turns back (about 50 degrees in this game).</summary>
    const double MostHeld = 0.8;

    readonly int pid;
    readonly int seed;
    readonly Thread thread;
    volatile bool stop;
    int shots;

    KeyShots(int pid, int seed)
    {
        this.pid = pid;
        this.seed = seed;
        thread = new Thread(Run) { IsBackground = true, Name = "key shots" };
        thread.Start();
    }

    /// <summary>Starts shooting into the window of <paramref name="pid"/>; null where there is no X display or test extension.</summary>
    public static KeyShots? Start(int pid, int seed)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!NativeLibrary.TryLoad("libXtst.so.6", out var tst)) return null;
        NativeLibrary.Free(tst);
        return new KeyShots(pid, seed);
    }

    /// <summary>Shots fired so far.</summary>
    public int Shots => Volatile.Read(ref shots);

    void Run()
    {
        var display = XTest.XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return;
        try
        {
            ulong window = WindowTree.FindByPid(display, pid);
            if (window == 0) return;
            var dice = new Random(seed);
            var clock = Stopwatch.StartNew();
            double aim = 0;
            for (int shot = 0; !stop; shot++)
            {
                if (!SleepUntil(clock, Every * shot)) return;
                WindowTree.Focus(display, window);
                // A turn of 0.1 to 0.6 s, back towards the middle once the aim has gone far to one side.
                double held = 0.1 + dice.NextDouble() * 0.5;
                int way = dice.Next(2) == 0 ? -1 : 1;
                if (Math.Abs(aim + way * held) > MostHeld) way = -way;
                aim += way * held;
                Press(display, way < 0 ? LeftKeysym : RightKeysym, TimeSpan.FromSeconds(held));
                if (!SleepFor(TimeSpan.FromMilliseconds(100))) return;
                Press(display, UpKeysym, TimeSpan.FromMilliseconds(50));
                Interlocked.Increment(ref shots);
            }
        }
        finally
        {
            XTest.XCloseDisplay(display);
        }
    }

    void Press(IntPtr display, ulong keysym, TimeSpan held)
    {
        uint code = XTest.XKeysymToKeycode(display, keysym);
        XTest.XTestFakeKeyEvent(display, code, true, 0);
        XTest.XFlush(display);
        SleepFor(held);
        // Released even when the run stops meanwhile, so no key stays down.
        XTest.XTestFakeKeyEvent(display, code, false, 0);
        XTest.XFlush(display);
    }

    bool SleepUntil(Stopwatch clock, TimeSpan at) => SleepFor(at - clock.Elapsed);

    bool SleepFor(TimeSpan time)
    {
        var end = Stopwatch.GetTimestamp() + (long)(Math.Max(0, time.TotalSeconds) * Stopwatch.Frequency);
        while (!stop)
        {
            long left = end - Stopwatch.GetTimestamp();
            if (left <= 0) return true;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(0.05, left / (double)Stopwatch.Frequency)));
        }
        return false;
    }

    public void Dispose()
    {
        stop = true;
        thread.Join(TimeSpan.FromSeconds(2));
    }

    static partial class XTest
    {
        [LibraryImport("libX11.so.6")] internal static partial IntPtr XOpenDisplay(IntPtr name);
        [LibraryImport("libX11.so.6")] internal static partial int XCloseDisplay(IntPtr display);
        [LibraryImport("libX11.so.6")] internal static partial int XFlush(IntPtr display);
        [LibraryImport("libX11.so.6")] internal static partial byte XKeysymToKeycode(IntPtr display, ulong keysym);
        [LibraryImport("libXtst.so.6")]
        internal static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);
    }
}
