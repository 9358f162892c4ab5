using System.Diagnostics;

namespace Hexpop.Desktop.Window;

/// <summary>Opens an https link in the system browser, starting the opener directly (never through a shell).</summary>
internal static class LinkOpener
{
    public static void Open(Uri uri)
    {
        var info = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
        {
            UseShellExecute = false,
        };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"hexpop: cannot open {uri.AbsoluteUri}: {e.Message}");
        }
    }
}
