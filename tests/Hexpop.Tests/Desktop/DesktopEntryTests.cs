/*
 * Checks the Linux desktop entry: how the executable's path is quoted, what installing writes and
 * removing deletes, and where the data folder lies. Install and Remove work below a data folder
 * passed in as an argument, so the tests give them a temporary one and leave the user's own alone.
 * DesktopEntry.Places names the files for both halves of the round trip.
 */
using System.Xml.Linq;
using Hexpop.Desktop.Commands;
using Hexpop.Desktop.Platform;
using Hexpop.Desktop.Window;
using Xunit;

namespace Hexpop.Tests.Desktop;

public sealed class DesktopEntryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own folder and Dispose
    /// deletes it.
    /// </summary>
    readonly string dataHome = Directory.CreateTempSubdirectory("hexpop-data-").FullName;

    public void Dispose() => Directory.Delete(dataHome, recursive: true);

    /// <summary>
    /// A space, dollar sign or semicolon puts the path in quotes, while a percent sign is only
    /// doubled. Inside quotes two layers of escaping add up: a dollar sign gets one backslash from
    /// quoting, which the entry's string rules double, and a single backslash in the path thus
    /// becomes four.
    /// </summary>
    [Theory]
    [InlineData("/opt/hexpop/hexpop", "/opt/hexpop/hexpop")]
    [InlineData("/home/ann/My Games/hexpop", "\"/home/ann/My Games/hexpop\"")]
    [InlineData("/home/ann/100%/hexpop", "/home/ann/100%%/hexpop")]
    [InlineData("/home/ann/$(rm -rf ~)/hexpop", "\"/home/ann/\\\\$(rm -rf ~)/hexpop\"")]
    [InlineData("/home/ann/a\"b`c/hexpop", "\"/home/ann/a\\\\\"b\\\\`c/hexpop\"")]
    [InlineData("/home/ann/back\\slash/hexpop", "\"/home/ann/back\\\\\\\\slash/hexpop\"")]
    [InlineData("/home/ann/it's;here/hexpop", "\"/home/ann/it's;here/hexpop\"")]
    public void The_entry_starts_the_executable_by_its_path_whatever_the_path_holds(string path, string exec)
    {
        Assert.Equal(exec, DesktopEntry.ExecArgument(path));
    }

    [Fact]
    public void A_path_with_a_line_break_is_refused()
    {
        // A line break would end the Exec line and make the rest of the path a key of its own.
        Assert.Throws<ArgumentException>(() => DesktopEntry.ExecArgument("/tmp/a\nExec=evil/hexpop"));
    }

    [Fact]
    public void Install_writes_the_entry_the_icons_and_the_description_and_remove_takes_them_away()
    {
        // A foreign entry in the same folder, there before the install, shows that Remove deletes
        // its own files and not the folder.
        var other = Path.Combine(dataHome, "applications", "someone-else.desktop");
        Directory.CreateDirectory(Path.GetDirectoryName(other)!);
        File.WriteAllText(other, "[Desktop Entry]\n");

        InstallDesktopEntryCommand.Install(dataHome, "/opt/My Games/hexpop", TextWriter.Null);

        var places = DesktopEntry.Places(dataHome);
        var entry = File.ReadAllLines(places.Entry);
        Assert.Equal("[Desktop Entry]", entry[0]);
        Assert.Contains("Exec=\"/opt/My Games/hexpop\"", entry);
        Assert.Contains($"Icon={DesktopEntry.Id}", entry);
        Assert.Contains($"StartupWMClass={GameWindow.Title}", entry);
        Assert.Single(entry, line => line.StartsWith("Exec=", StringComparison.Ordinal));
        foreach (var (size, path) in places.Icons)
        {
            // The size is read from the picture itself, so an icon stored under the wrong size is
            // caught.
            var icon = PngPixels.Read(path);
            Assert.Equal((size, size), (icon.Width, icon.Height));
        }
        Assert.Equal(DesktopEntry.Id, XDocument.Load(places.MetaInfo).Root!.Element("id")!.Value);

        InstallDesktopEntryCommand.Remove(dataHome, TextWriter.Null);

        Assert.False(File.Exists(places.Entry) || File.Exists(places.MetaInfo));
        Assert.DoesNotContain(places.Icons, i => File.Exists(i.Path));
        Assert.True(File.Exists(other));
    }

    [Fact]
    public void The_description_names_the_entry_and_the_version_of_the_build()
    {
        var info = XDocument.Parse(DesktopEntry.Packed(DesktopEntry.Id + ".metainfo.xml")).Root!;

        Assert.Equal("desktop-application", info.Attribute("type")!.Value);
        Assert.Equal(DesktopEntry.Id + ".desktop", info.Element("launchable")!.Value);
        // The newest release listed first is the version being built, and so is the Debian package's
        // newest changelog entry (its build refuses a mismatch): raise all three together.
        Assert.Equal(BuildProps.Version(), info.Element("releases")!.Elements("release").First().Attribute("version")!.Value);
        var changelog = File.ReadLines(Path.Combine(BuildProps.Root(), "packaging", "linux", "deb", "changelog")).First();
        // Debian takes a hyphen as the start of the package revision, so a pre-release hyphen is
        // written as a tilde there.
        Assert.StartsWith($"hexpop ({BuildProps.Version().Replace('-', '~')}) ", changelog);
        Assert.Equal("hexpop", info.Element("provides")!.Element("binary")!.Value);
    }

    /// <summary>
    /// An empty or relative XDG_DATA_HOME counts as unset and falls back to the home folder; with
    /// no home either, the answer is null.
    /// </summary>
    [Theory]
    [InlineData("/data", "/home/ann", "/data")]
    [InlineData("", "/home/ann", "/home/ann/.local/share")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share")]
    [InlineData(null, "", null)]
    public void The_data_folder_follows_the_desktop_rules(string? xdgDataHome, string home, string? expected)
    {
        Assert.Equal(expected, DesktopEntry.DataHome(name => name == "XDG_DATA_HOME" ? xdgDataHome : null, home));
    }
}
