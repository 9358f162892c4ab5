/*
 * Checks how a store opens when its profile is damaged or missing. Each test writes raw files into
 * a temporary ProfileFolder, opens the store, then looks at the values loaded, the files kept
 * aside and the reports. Damaged files are preserved, the backup is tried next, and an empty store
 * is the last resort.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Store;

public sealed class DamagedProfileTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each case pairs file content with a fragment the report must contain. 3e9 is a whole number
    /// and so an int, but exceeds 2147483647; the escape character in a key must appear in escaped
    /// form.
    /// </summary>
    [Theory]
    [InlineData("{\"Gems\": 50, \"Lif", "truncated")]
    [InlineData("", "empty")]
    [InlineData("not json at all", "line 1")]
    [InlineData("[1, 2, 3]", "not hold a JSON object")]
    [InlineData("{\"Gems\": 50}\n{\"Gems\": 1}", "line 2")]
    [InlineData("{\n\"Gems\": [50]\n}", "line 2: \"Gems\" holds an array")]
    [InlineData("{\"Gems\": {\"a\": 1}}", "holds an object")]
    [InlineData("{\"Music\": true}", "true/false")]
    [InlineData("{\"Gems\": null}", "null")]
    [InlineData("{\"Gems\": 99999999999}", "not a 32-bit integer")]
    [InlineData("{\"Gems\": 3e9}", "not a 32-bit integer")]
    [InlineData("{\"Gems\\u001b[2J\": null}", "line 1: \"Gems\\u001B[2J\" holds null")]
    [InlineData("{\"RestLifeTimer\": 1e999}", "out of the float range")]
    public void A_damaged_profile_is_kept_aside_reported_and_the_backup_loaded(string content, string reason)
    {
        // No damaged content holds the value 40, so reading it proves that the backup was loaded.
        File.WriteAllText(folder.Backup, "{\"Gems\": 40, \"Lauched\": 1}");
        File.WriteAllText(folder.Profile, content);

        var store = folder.Open();

        Assert.Equal(40, store.GetInt("Gems"));
        var kept = Assert.Single(folder.KeptAside());
        Assert.Equal(content, File.ReadAllText(kept));
        var report = Assert.Single(folder.Reports);
        Assert.Contains(folder.Profile, report);
        // The report is passed as the failure message, so a mismatch shows its full text.
        Assert.True(report.Contains(reason), report);
        Assert.Contains(kept, report);
        Assert.Contains("Loaded the backup", report);

        // The next flush writes a new profile; the kept file and the backup stay as they were.
        store.SetInt("Gems", 41);
        Assert.True(store.Flush());
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Equal(41, folder.Open().GetInt("Gems"));
    }

    [Fact]
    public void Without_a_usable_backup_the_game_starts_fresh_and_says_where_the_old_files_are()
    {
        File.WriteAllText(folder.Profile, "{\"Gems\": 5");
        File.WriteAllText(folder.Backup, "garbage");

        var store = folder.Open();

        Assert.Empty(store.Keys);
        var report = Assert.Single(folder.Reports);
        // The pattern "profile.json.damaged-*" does not match a kept backup, whose name goes on
        // with ".bak", so each search finds just its own file.
        Assert.Contains(Assert.Single(folder.KeptAside()), report);
        Assert.Contains(Assert.Single(folder.KeptAside("profile.json.bak")), report);
        Assert.Contains("fresh profile", report);
    }

    [Fact]
    public void A_missing_profile_is_a_first_launch_and_a_stale_temporary_file_is_ignored()
    {
        File.WriteAllText(folder.Profile + ".tmp", "{\"Gems\": 9");

        var store = folder.Open();

        Assert.Empty(store.Keys);
        // With neither profile nor backup there is nothing to complain about, even though the
        // leftover temporary file is cut short.
        Assert.Empty(folder.Reports);
    }
}
