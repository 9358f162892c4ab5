namespace Hexpop.Engine;

/// <summary>The application of the game running on the calling thread: scenes by name, quitting, links, frame rate.</summary>
public static class App
{
    static Runtime Rt => Runtime.OnThisThread;

    /// <summary>Opens a link in the browser; set by the desktop. Headless runs record the links instead.</summary>
    public static Action<Uri>? LinkOpener { get => Rt.LinkOpener; set => Rt.LinkOpener = value; }
    public static List<string> OpenedLinks => Rt.OpenedLinks;
    public static int TargetFrameRate { get => Rt.TargetFrameRate; set => Rt.TargetFrameRate = value; }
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
        var runtime = Rt;
        runtime.OpenedLinks.Add(uri.AbsoluteUri);
        runtime.LinkOpener?.Invoke(uri);
        return true;
    }
}
