using System.Globalization;

namespace Hexpop.Desktop.Bench;

/// <summary>
/// A process's memory read from outside (Linux /proc): resident memory now and at its peak (the
/// kernel keeps the high-water mark), and private memory (its own written pages: heaps, stacks,
/// written data, none of it shared or droppable) now and at its peak, sampled from its start every
/// <see cref="Period"/>, since the kernel keeps no peak of it.
/// </summary>
internal sealed class MemoryWatch : IDisposable
{
    static readonly TimeSpan Period = TimeSpan.FromMilliseconds(50);

    readonly int pid;
    readonly Thread thread;
    volatile bool stop;
    long peakPrivate;

    MemoryWatch(int pid)
    {
        this.pid = pid;
        thread = new Thread(Run) { IsBackground = true, Name = "memory watch" };
        thread.Start();
    }

    /// <summary>Watches process <paramref name="pid"/>; null where /proc tells no memory.</summary>
    public static MemoryWatch? Start(int pid) => File.Exists($"/proc/{pid}/smaps_rollup") ? new MemoryWatch(pid) : null;

    /// <summary>The figures now: resident, peak resident, private, peak private (bytes); null once the process is gone.</summary>
    public (long Rss, long PeakRss, long Private, long PeakPrivate)? Read()
    {
        long? priv = Private(pid);
        var status = Status(pid);
        if (priv == null || status == null) return null;
        long peak = Math.Max(Interlocked.Read(ref peakPrivate), priv.Value);
        return (status.Value.Rss, status.Value.Peak, priv.Value, peak);
    }

    void Run()
    {
        while (!stop)
        {
            if (Private(pid) is long now)
                if (now > Interlocked.Read(ref peakPrivate)) Interlocked.Exchange(ref peakPrivate, now);
            Thread.Sleep(Period);
        }
    }

    /// <summary>Private_Dirty of the whole process, in bytes.</summary>
    static long? Private(int pid) => Field($"/proc/{pid}/smaps_rollup", "Private_Dirty:");

    static (long Rss, long Peak)? Status(int pid)
    {
        var rss = Field($"/proc/{pid}/status", "VmRSS:");
        var peak = Field($"/proc/{pid}/status", "VmHWM:");
        return rss is long r && peak is long p ? (r, p) : null;
    }

    /// <summary>A "Name: N kB" line of a /proc file, in bytes.</summary>
    static long? Field(string path, string name)
    {
        try
        {
            foreach (var line in File.ReadLines(path))
                if (line.StartsWith(name, StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(name.Length).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException) { }
        return null;
    }

    public void Dispose()
    {
        stop = true;
        thread.Join(TimeSpan.FromSeconds(2));
    }
}
