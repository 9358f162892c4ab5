using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// A folder of the run's own in the temporary folder: made with a random name that no one else can
/// have planted (only its owner may enter it), and removed with everything in it when the run ends,
/// also when it is ended by Ctrl-C, a hang-up or a termination signal.
/// </summary>
public sealed class PrivateTempFolder : IDisposable
{
    readonly List<PosixSignalRegistration> signals = new();
    int removed;

    /// <param name="prefix">The start of the folder's name, such as "hexpop-soak-".</param>
    public PrivateTempFolder(string prefix)
    {
        Path = Directory.CreateTempSubdirectory(prefix).FullName;
        if (!OperatingSystem.IsWindows())
        {
            // The signal still ends the run as it would have; the folder goes first.
            foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
                signals.Add(PosixSignalRegistration.Create(signal, _ => Remove()));
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>A path for a file in the folder.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
        Remove();
    }

    void Remove()
    {
        if (Interlocked.Exchange(ref removed, 1) != 0) return;
        // On a signal the run is still going: a file it writes meanwhile makes one try fail, not the next.
        for (int attempt = 1; Directory.Exists(Path); attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (attempt < 5) continue;
                Console.Error.WriteLine($"hexpop: could not remove the temporary folder {Path}: {e.Message}");
                return;
            }
        }
    }
}
