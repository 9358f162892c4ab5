using System.Text;

namespace Hexpop.Desktop.Platform;

/// <summary>
/// The game's entry in a Linux desktop's menu: the desktop entry and the software-centre description
/// shipped inside the executable, and the files they become under the user's data folder
/// (<c>$XDG_DATA_HOME</c>, else <c>~/.local/share</c>).
/// </summary>
internal static class DesktopEntry
{
    /// <summary>The application's id: the name of its desktop entry, icon and description.</summary>
    public const string Id = "org.hexpop.Hexpop";

    /// <summary>The characters that make an argument of an Exec line need quotes.</summary>
    const string Reserved = " \t\"'\\><~|&;$*?#()`";

    /// <summary>A file packed with the game from packaging/linux/.</summary>
    public static string Packed(string name)
    {
        using var stream = typeof(DesktopEntry).Assembly.GetManifestResourceStream("packaging/" + name)
            ?? throw new InvalidOperationException($"the game was built without packaging/{name}");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>The desktop entry with its Exec line starting <paramref name="executable"/>.</summary>
    public static string WithExecutable(string entry, string executable)
    {
        var lines = entry.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].StartsWith("Exec=", StringComparison.Ordinal)) lines[i] = "Exec=" + ExecArgument(executable);
        return string.Join('\n', lines);
    }

    /// <summary>
    /// A path written as one argument of an Exec line: "%" doubled (it starts a field code), quoted
    /// when it holds a reserved character, with '"', '`', '$' and '\' escaped inside the quotes, and
    /// every backslash then doubled, as the value of a desktop entry key needs.
    /// </summary>
    /// <exception cref="ArgumentException">The path holds a control character (a line break), which no Exec line can carry.</exception>
    public static string ExecArgument(string path)
    {
        if (path.Any(char.IsControl)) throw new ArgumentException($"the path '{path.ReplaceLineEndings(" ")}' holds a control character", nameof(path));
        var text = path.Replace("%", "%%");
        if (text.IndexOfAny(Reserved.ToCharArray()) >= 0)
        {
            var quoted = new StringBuilder("\"");
            foreach (char ch in text)
            {
                if (ch is '"' or '`' or '$' or '\\') quoted.Append('\\');
                quoted.Append(ch);
            }
            text = quoted.Append('"').ToString();
        }
        return text.Replace("\\", "\\\\");
    }

    /// <summary>The user's data folder: an absolute $XDG_DATA_HOME, else ~/.local/share; null without a home folder.</summary>
    public static string? DataHome(Func<string, string?> environment, string home)
    {
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome)) return dataHome;
        return string.IsNullOrEmpty(home) || !Path.IsPathRooted(home) ? null : Path.Combine(home, ".local", "share");
    }

    /// <summary>Where the desktop entry, the description and the icon of each size go under <paramref name="dataHome"/>.</summary>
    public static (string Entry, string MetaInfo, IReadOnlyList<(int Size, string Path)> Icons) Places(string dataHome) =>
    (
        Path.Combine(dataHome, "applications", Id + ".desktop"),
        Path.Combine(dataHome, "metainfo", Id + ".metainfo.xml"),
        Hexpop.Game.Art.AppIcon.ThemeSizes
            .Select(size => (size, Path.Combine(dataHome, "icons", "hicolor", $"{size}x{size}", "apps", Id + ".png")))
            .ToArray()
    );
}
