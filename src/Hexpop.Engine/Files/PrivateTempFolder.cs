namespace Hexpop.Engine;

/// <summary>
/// A folder of the run's own in the temporary folder: made with a random name that no one else can
/// have planted (only its owner may enter it), and removed with everything in it when disposed. A run
/// that keeps one catches the stop signals (<see cref="StopSignals"/>), so that a signal, too, ends it
/// through the disposal.
/// </summary>
public sealed class PrivateTempFolder : IDisposable
{
    /// <param name="prefix">The start of the folder's name, such as "hexpop-soak-".</param>
    public PrivateTempFolder(string prefix)
    {
        Path = Directory.CreateTempSubdirectory(prefix).FullName;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>A path for a file in the folder.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try
        {
            if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"hexpop: could not remove the temporary folder {Path}: {e.Message}");
        }
    }
}
