using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Hexpop.Engine;

namespace Hexpop.Tests.Desktop;

/// <summary>Finds the game that holds a profile (from its lock file) and sends it signals.</summary>
public static partial class Holders
{
    public const int Hangup = 1, Interrupt = 2, Terminate = 15;

    /// <summary>
    /// Waits until the lock beside <paramref name="profile"/> names a holder of <paramref name="what"/>
    /// ("hexpop window") and returns its process id. The wait only ends a run that hangs or ends early.
    /// </summary>
    public static int WaitFor(string profile, string what, HexpopProcess.Running running)
    {
        var limit = DateTime.UtcNow + HexpopProcess.HangLimit;
        while (DateTime.UtcNow < limit)
        {
            var text = LockFileText.Read(ProfilePaths.Of(profile).Lock);
            var m = text == null ? null : Holder().Match(text);
            if (m != null && m.Success && m.Groups[1].Value == what) return int.Parse(m.Groups[2].Value);
            if (running.HasExited) throw new InvalidOperationException($"{what} ended before it held {profile}: {running.Finish()}");
            Thread.Sleep(50);
        }
        throw new TimeoutException($"{what} never held {profile}");
    }

    public static void Signal(int pid, int signal)
    {
        if (kill(pid, signal) != 0) throw new InvalidOperationException($"kill {pid} {signal}: error {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc.so.6", SetLastError = true)]
    static extern int kill(int pid, int signal);

    [GeneratedRegex(@"^(.*), process (\d+), since ")]
    private static partial Regex Holder();
}
