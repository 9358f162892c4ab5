/*
 * Checks KeyValueStore, which holds typed values in memory, writes them as JSON on Flush and reads
 * them back on Open. ProfileFolder supplies the paths of a profile and its backup and collects the
 * reports in a list. Opening the same path again gives a fresh store that knows only what is on
 * disk, which is how the tests tell a saved value from one merely set. Failed saves are provoked
 * by a hook that runs after the temporary file is written, and by a path whose parent is a regular
 * file.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_flush_and_reload_with_their_kind()
    {
        var store = folder.Open();
        store.SetInt("Gems", 50);
        store.SetInt("Level.001.StarsCount", 3);
        store.SetFloat("RestLifeTimer", 3f);
        store.SetFloat("Small", 0.1f);
        store.SetFloat("Huge", -1.5e30f);
        // Written in exponent form with a decimal point: a whole float stays a float.
        store.SetFloat("Billion", 1e9f);
        store.SetString("DateOfExit", "01/02/2025 13:04:05");
        // Quotes, a line break and a non-ASCII letter, in key and value, must come through the
        // JSON escaping unchanged.
        store.SetString("Odd \"key\"", "é\n\"quoted\"");
        Assert.True(store.Flush());

        var text = File.ReadAllText(folder.Profile);
        // The kind is not stored separately: the decimal point alone marks 3.0 as a float on
        // reload, and its absence makes 50 an int.
        Assert.Contains("\"RestLifeTimer\": 3.0", text);
        Assert.Contains("\"Gems\": 50,", text);

        var reloaded = folder.Open();
        Assert.Equal(50, reloaded.GetInt("Gems"));
        Assert.Equal(3, reloaded.GetInt("Level.001.StarsCount"));
        Assert.Equal(3f, reloaded.GetFloat("RestLifeTimer"));
        // A float stays a float: it is not readable as an int.
        Assert.Equal(-7, reloaded.GetInt("RestLifeTimer", -7));
        Assert.Equal(0.1f, reloaded.GetFloat("Small"));
        Assert.Equal(-1.5e30f, reloaded.GetFloat("Huge"));
        Assert.Equal(1e9f, reloaded.GetFloat("Billion"));
        Assert.Equal(-7, reloaded.GetInt("Billion", -7));
        Assert.Equal("01/02/2025 13:04:05", reloaded.GetString("DateOfExit"));
        Assert.Equal("é\n\"quoted\"", reloaded.GetString("Odd \"key\""));
        Assert.Empty(folder.Reports);
    }

    /// <summary>A whole number in another JSON form is that int; a decimal point or a fraction makes a float.</summary>
    [Theory]
    [InlineData("1e2", 100, null)]
    [InlineData("1E+2", 100, null)]
    [InlineData("-2e1", -20, null)]
    [InlineData("0e5", 0, null)]
    [InlineData("2e9", 2_000_000_000, null)]
    [InlineData("100.0", null, 100f)]
    [InlineData("1.5e2", null, 150f)]
    [InlineData("1e-3", null, 0.001f)]
    public void Numbers_in_other_forms_read_as_the_int_or_float_they_are(string number, int? asInt, float? asFloat)
    {
        File.WriteAllText(folder.Profile, $"{{\"Gems\": {number}}}");
        var store = folder.Open();
        Assert.Empty(folder.Reports);
        // Exactly one of the two expectations is set. For 1.5e2 the int read must fall back to -1,
        // although 150 is whole, because the decimal point makes it a float.
        Assert.Equal(asInt ?? -1, store.GetInt("Gems", -1));
        // An int can also be read as a float, so 1e2 must give 100 both ways.
        Assert.Equal(asFloat ?? asInt!.Value, store.GetFloat("Gems"));
    }

    [Fact]
    public void Missing_keys_and_other_kinds_read_as_the_default()
    {
        var store = KeyValueStore.InMemory();
        store.SetInt("Lifes", 4);
        store.SetString("Name", "x");

        Assert.Equal(0, store.GetInt("Gems"));
        Assert.Equal(1, store.GetInt("OpenLevel", 1));
        Assert.Equal(0f, store.GetFloat("RestLifeTimer"));
        Assert.Equal("", store.GetString("DateOfExit"));
        // Conversion goes one way only: an int reads as a float, but neither a string read as an
        // int nor an int read as a string is converted; both give the caller's default.
        Assert.Equal(4f, store.GetFloat("Lifes"));
        Assert.Equal(9, store.GetInt("Name", 9));
        Assert.Equal("d", store.GetString("Lifes", "d"));

        store.DeleteKey("Lifes");
        Assert.False(store.HasKey("Lifes"));
        store.DeleteAll();
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void Nothing_reaches_the_disk_without_a_flush()
    {
        var nested = Path.Combine(folder.Root, "new", "profile.json");
        var store = KeyValueStore.Open(nested, folder.Reports.Add);
        store.SetInt("Lauched", 1);
        // Neither opening nor setting creates the folder; the flush below is what makes it.
        Assert.False(Directory.Exists(Path.GetDirectoryName(nested)));

        Assert.True(store.Flush());
        // These changes stay in memory, so the stores opened next still find the flushed value and
        // no Gems.
        store.DeleteAll();
        store.SetInt("Gems", 1);
        Assert.Equal(1, KeyValueStore.Open(nested).GetInt("Lauched"));
        Assert.False(KeyValueStore.Open(nested).HasKey("Gems"));
    }

    [Fact]
    public void A_crash_between_the_temporary_write_and_the_rename_leaves_the_old_profile()
    {
        var store = folder.Open();
        store.SetInt("Gems", 50);
        store.Flush();
        var before = File.ReadAllBytes(folder.Profile);

        store.SetInt("Gems", 10);
        // The exception stands for the crash: it strikes once the temporary file is complete but
        // before it replaces the profile. Flush turns it into false instead of letting it out.
        store.Disk!.AfterTempWritten = () => throw new IOException("power lost");
        Assert.False(store.Flush());

        // The stale temporary file holds the new values; the profile itself is untouched and loads.
        Assert.True(File.Exists(store.Disk.TempPath));
        Assert.Equal(before, File.ReadAllBytes(folder.Profile));
        Assert.Equal(50, folder.Open().GetInt("Gems"));

        store.Disk.AfterTempWritten = null;
        // The failed flush did not drop the pending change, so the same store can save the 10 now.
        Assert.True(store.Flush());
        Assert.Equal(10, folder.Open().GetInt("Gems"));
        // A successful flush keeps the profile it replaces as the backup, byte for byte.
        Assert.Equal(before, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_game_goes_on()
    {
        // A file where the profile's folder should be: no user, not even root, can create the folder.
        var blocker = Path.Combine(folder.Root, "blocked");
        File.WriteAllText(blocker, "");
        var store = KeyValueStore.Open(Path.Combine(blocker, "profile.json"), folder.Reports.Add);

        store.SetInt("Gems", 5);
        Assert.False(store.Flush());
        store.SetInt("Gems", 6);
        Assert.False(store.Flush());
        // A third failure, this time through the static facade, must not add a report either.
        Assert.False(Store_facade_flush(store));

        var report = Assert.Single(folder.Reports);
        Assert.Contains(Path.Combine(blocker, "profile.json"), report);
        // The failed saves do not touch the values in memory; the latest one still counts.
        Assert.Equal(6, store.GetInt("Gems"));

        // Once the folder can be made, the next flush saves what the failed ones could not.
        File.Delete(blocker);
        Assert.True(store.Flush());
        Assert.Equal(6, KeyValueStore.Open(Path.Combine(blocker, "profile.json")).GetInt("Gems"));
    }

    /// <summary>
    /// Saves through the static Store facade, which works on whichever store is current. The
    /// previous store is put back even if saving throws, so that code running later does not find
    /// this one. The full name is needed because plain Store means the namespace here.
    /// </summary>
    private static bool Store_facade_flush(KeyValueStore store)
    {
        using var game = new Runtime();
        var previous = Hexpop.Engine.Store.Current;
        Hexpop.Engine.Store.Use(store);
        try
        {
            return Hexpop.Engine.Store.Save();
        }
        finally
        {
            Hexpop.Engine.Store.Use(previous);
        }
    }
}
