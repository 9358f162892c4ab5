using System.Diagnostics;
using Hexpop.Engine;
using Hexpop.FlushVictim;
using Hexpop.Tests.Engine.Store;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// A process killed at a random moment of its flush loop leaves a whole profile: the old one or the
/// new one, loading without a report, and never older than the last one seen. Each victim holds the
/// profile's lock, as a game does; the lock it leaves behind by dying never blocks the next one.
/// </summary>
public sealed class KilledFlushTests : IDisposable
{
    private const int Seed = 9009, Kills = 60;
    // Only a victim that hangs takes this long, even with every core of the machine busy.
    private static readonly TimeSpan StartTimeout = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan MaxDelay = TimeSpan.FromMilliseconds(15);

    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_process_killed_during_a_flush_leaves_the_old_or_the_new_profile()
    {
        var random = new Random(Seed);
        var last = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            var delay = MaxDelay * random.NextDouble();
            var where = $"seed {Seed}, kill {kill}, {delay.TotalMilliseconds:0.000} ms after the first flush";
            using (var victim = new FlushVictimProcess(folder.Profile))
            {
                Assert.True(victim.WaitReady(StartTimeout), $"{where}: the victim never got ready (exit {victim.ExitCode}): {victim.Errors}");
                SpinFor(delay);
                Assert.True(victim.Kill(), $"{where}: the victim ended by itself (exit {victim.ExitCode}): {victim.Errors}");
            }

            using (var free = ProfileLock.Acquire(ProfilePaths.Of(folder.Profile), "the test"))
                Assert.True(free.Held, $"{where}: no lock could be taken after the kill");
            var n = CheckWhole(folder.Profile, where);
            // The first flush of each run had finished before the kill, so each run moves the count on.
            Assert.True(n > last, $"{where}: Counter went from {last} to {n}");
            if (File.Exists(folder.Backup))
            {
                var backup = CheckWhole(Copy(folder.Backup), where + " (backup)");
                Assert.True(backup <= n, $"{where}: the backup holds {backup}, newer than the profile's {n}");
            }
            last = n;
        }
    }

    /// <summary>Opens the file with a fresh store: no report, and every value derives from one count.</summary>
    private int CheckWhole(string path, string where)
    {
        var reports = new List<string>();
        var store = KeyValueStore.Open(path, reports.Add);
        Assert.True(reports.Count == 0, $"{where}: {string.Join(" / ", reports)}\n{Text(path)}");
        var fault = FlushContent.Check(store, out var n);
        Assert.True(fault is null, $"{where}: {fault}\n{Text(path)}");
        return n;
    }

    // The backup is read from a copy: a store that found it damaged would move it aside.
    private string Copy(string path)
    {
        var copy = Path.Combine(folder.Root, "backup-copy.json");
        File.Copy(path, copy, overwrite: true);
        return copy;
    }

    private static string Text(string path) => File.Exists(path) ? File.ReadAllText(path) : "(no file)";

    // Sleeping rounds to whole milliseconds or more; spinning reaches every moment of a flush.
    private static void SpinFor(TimeSpan delay)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < delay) Thread.SpinWait(20);
    }
}
