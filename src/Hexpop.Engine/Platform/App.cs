namespace Hexpop.Engine;

/// <summary>The application: scenes by name, quitting, links, frame rate.</summary>
public static class App
{
    static Runtime Rt => Runtime.Current ?? throw new InvalidOperationException("no game runtime is running");

    /// <summary>Opens a link in the browser; set by the desktop. Headless runs record the links instead.</summary>
    public static Action<Uri>? LinkOpener { get; set; }
    public static List<string> OpenedLinks { get; } = new();
    public static int TargetFrameRate { get; set; } = 60;
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string SceneName => Rt.Scene.Name;
    public static int SceneIndex => Rt.Scene.BuildIndex;

    /// <summary>Loads a scene by name at the end of the current frame.</summary>
    public static void LoadScene(string name) => Rt.LoadScene(name);

    public static void Quit() => Rt.QuitRequested = true;

    /// <summary>Opens an absolute https link (anything else is refused), without a shell.</summary>
    public static bool OpenLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Console.Error.WriteLine($"hexpop: not opening '{url}': only https links are opened");
            return false;
        }
        OpenedLinks.Add(uri.AbsoluteUri);
        LinkOpener?.Invoke(uri);
        return true;
    }
}
