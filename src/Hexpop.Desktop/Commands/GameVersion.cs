using System.Reflection;

namespace Hexpop.Desktop.Commands;

/// <summary>The game's version as <c>hexpop --version</c> prints it: the &lt;Version&gt; of Directory.Build.props.</summary>
public static class GameVersion
{
    /// <summary>"1.2.3", without the source revision the build may add.</summary>
    public static string Number { get; } = Read(out _);

    /// <summary>"hexpop 1.2.3", followed by the first 12 characters of the source revision when the build knows it.</summary>
    public static string Text
    {
        get
        {
            var number = Read(out var revision);
            return revision.Length == 0 ? $"hexpop {number}" : $"hexpop {number} ({revision[..Math.Min(12, revision.Length)]})";
        }
    }

    static string Read(out string revision)
    {
        var info = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        int plus = info.IndexOf('+');
        revision = plus < 0 ? "" : info[(plus + 1)..];
        return plus < 0 ? info : info[..plus];
    }
}
