/*
 * Gives each test its own folder, named with a new GUID so that parallel tests never share files,
 * and collects the reports of the stores opened on it.
 */
namespace Hexpop.Tests.Engine.Store;

/// <summary>A fresh temporary folder for one test's profile files, removed afterwards.</summary>
public sealed class ProfileFolder : IDisposable
{
    public ProfileFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "hexpop-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }
    public string Profile => Path.Combine(Root, "profile.json");
    public string Backup => Profile + ".bak";
    public List<string> Reports { get; } = new();

    /// <summary>
    /// Each call builds a new store, so a second one shows what is on disk.
    /// </summary>
    public Hexpop.Engine.KeyValueStore Open() => Hexpop.Engine.KeyValueStore.Open(Profile, Reports.Add);

    public string[] KeptAside(string name = "profile.json") =>
        Directory.GetFiles(Root, name + ".damaged-*");

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
