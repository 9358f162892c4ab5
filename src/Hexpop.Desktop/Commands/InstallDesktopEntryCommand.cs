/*
 * Writes or deletes the files that put the game in a Linux user's application menu. Run parses the
 * arguments, checks the platform and finds the data folder, then calls Install or Remove. Both
 * take their paths from DesktopEntry.Places, so removal looks where installation wrote as long as
 * the data folder is the same. Bad arguments leave as a UsageError; failures of the machine or the
 * disk go through Fail and end with 1.
 */
using Hexpop.Desktop.Platform;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop install-desktop-entry [--remove]</c>: puts the game in the desktop's menu for this user on
/// Linux (the desktop entry, the icon in the theme's sizes, the software-centre description), or takes
/// it out again. Exits 0 when done, 1 when it cannot be done here, 2 for a bad argument.
/// </summary>
public static class InstallDesktopEntryCommand
{
    public const string Help = """
        usage: hexpop install-desktop-entry [--remove]

        Puts Hexpop in the desktop's application menu (under Games) for this user, on
        Linux, in these files:
          ~/.local/share/applications/org.hexpop.Hexpop.desktop
              the menu entry
          ~/.local/share/icons/hicolor/SIZE/apps/org.hexpop.Hexpop.png
              the icon, 48 to 256 pixels
          ~/.local/share/metainfo/org.hexpop.Hexpop.metainfo.xml
              the description for software centres
        ($XDG_DATA_HOME stands for ~/.local/share when it is set). The entry starts this
        hexpop by its full path: run the command from the build you keep (a published
        folder), and again after moving it.

          --remove   take the entry, the icons and the description away again

        """;

    public static int Run(string[] args)
    {
        bool remove = false;
        var reader = new ArgReader(args);
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg != "--remove") throw ArgReader.Unknown(arg);
            reader.Once(arg);
            remove = true;
        }
        // The platform is tested after the arguments, so a bad option ends with 2 on any system
        // and only a well-formed command reaches this refusal.
        if (!OperatingSystem.IsLinux()) return Fail("menu entries are made this way on Linux only");
        var dataHome = DesktopEntry.DataHome(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (dataHome == null) return Fail("there is no home folder to install into (HOME is not set)");
        try
        {
            // Removal comes before the search for the executable because it needs none: it also
            // works when the program was started through dotnet.
            if (remove)
            {
                Remove(dataHome, Console.Out);
                return 0;
            }
            var executable = Executable();
            if (executable == null) return Fail("start it as the hexpop executable (the built or published one), not through dotnet");
            Install(dataHome, executable, Console.Out);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Nothing is rolled back: files written or deleted before the exception stay that way,
            // and the user sees only the exception's message.
            return Fail(e.Message);
        }
    }

    static int Fail(string why)
    {
        Console.Error.WriteLine($"hexpop install-desktop-entry: {why}");
        return 1;
    }

    /// <summary>The executable that started this run: the entry starts it.</summary>
    static string? Executable()
    {
        // Started through dotnet, the process path is dotnet's own and fails the name test, so a
        // hexpop beside the assemblies is tried next. Null means neither was found, and Run then
        // refuses to install rather than write an entry that starts the wrong program.
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileName(self) == "hexpop") return self;
        var beside = Path.Combine(AppContext.BaseDirectory, "hexpop");
        return File.Exists(beside) ? beside : null;
    }

    /// <summary>Writes the entry (starting <paramref name="executable"/>), the icons and the description under <paramref name="dataHome"/>.</summary>
    internal static void Install(string dataHome, string executable, TextWriter output)
    {
        var places = DesktopEntry.Places(dataHome);
        Write(places.Entry, DesktopEntry.WithExecutable(DesktopEntry.Packed(DesktopEntry.Id + ".desktop"), executable));
        Write(places.MetaInfo, DesktopEntry.Packed(DesktopEntry.Id + ".metainfo.xml"));
        foreach (var (size, path) in places.Icons)
        {
            // The sizes lie in separate folders, so the folder is made for each icon;
            // CreateDirectory does nothing when it is already there.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            PngWriter.Write(path, AppIcon.Draw(size));
        }
        output.WriteLine($"Hexpop is in the menu (Games): {places.Entry}");
        output.WriteLine($"  it starts {executable}");
        output.WriteLine($"  icons: {Path.Combine(dataHome, "icons", "hicolor")}/*/apps/{DesktopEntry.Id}.png");
        output.WriteLine($"  description: {places.MetaInfo}");
    }

    /// <summary>Deletes what <see cref="Install"/> wrote, where it is there.</summary>
    internal static void Remove(string dataHome, TextWriter output)
    {
        var places = DesktopEntry.Places(dataHome);
        // ToArray fixes the list before the first deletion, so the length tested at the end tells
        // how many files were found, not how many are left. Only files are listed; the folders
        // Install created stay.
        var files = new[] { places.Entry, places.MetaInfo }.Concat(places.Icons.Select(i => i.Path)).Where(File.Exists).ToArray();
        foreach (var file in files)
        {
            File.Delete(file);
            output.WriteLine($"removed {file}");
        }
        if (files.Length == 0) output.WriteLine($"Hexpop has no menu entry under {dataHome}; nothing to remove.");
    }

    static void Write(string path, string text)
    {
        // Missing parent folders are created first, since WriteAllText fails without them. It
        // replaces an existing file, which is how a second install after moving the game updates
        // the path in the entry.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
