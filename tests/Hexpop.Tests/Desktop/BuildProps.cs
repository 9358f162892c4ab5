using System.Xml.Linq;

namespace Hexpop.Tests.Desktop;

/// <summary>Files of the source tree, found by walking up from the test build to Directory.Build.props.</summary>
public static class BuildProps
{
    /// <summary>The folder that holds Directory.Build.props: the root of the repository.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Directory.Build.props"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Directory.Build.props above {AppContext.BaseDirectory}");
    }

    /// <summary>The game's &lt;Version&gt;.</summary>
    public static string Version() =>
        XDocument.Load(Path.Combine(Root(), "Directory.Build.props")).Descendants("Version").Single().Value.Trim();
}
