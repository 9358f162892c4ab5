using System.Diagnostics;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Finds a bold sans TrueType font on this machine: DejaVu Sans Bold through fontconfig or its
/// usual paths on Linux, a standard bold sans on Windows and macOS.
/// </summary>
internal static class FontFinder
{
    static readonly string[] LinuxPaths =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
    };

    static readonly string[] WindowsNames = { "segoeuib.ttf", "arialbd.ttf", "verdanab.ttf" };

    static readonly string[] MacPaths =
    {
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Verdana Bold.ttf",
    };

    /// <summary>The path of the font file, or null when none is found.</summary>
    public static string? Find()
    {
        if (OperatingSystem.IsWindows())
        {
            var dir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts");
            return WindowsNames.Select(n => Path.Combine(dir, n)).FirstOrDefault(Usable);
        }
        if (OperatingSystem.IsMacOS()) return MacPaths.FirstOrDefault(Usable);
        var matched = FontConfig("DejaVu Sans:bold");
        return matched != null && Usable(matched) ? matched : LinuxPaths.FirstOrDefault(Usable);
    }

    /// <summary>TrueType or OpenType files only: raylib reads no font collections.</summary>
    static bool Usable(string path) =>
        File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));

    /// <summary>Asks fontconfig for the file of a pattern, started without a shell and given two seconds.</summary>
    static string? FontConfig(string pattern)
    {
        var info = new ProcessStartInfo("fc-match") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(2000))
            {
                process.Kill();
                return null;
            }
            return process.ExitCode == 0 && output.Wait(500) ? output.Result.Trim() : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
