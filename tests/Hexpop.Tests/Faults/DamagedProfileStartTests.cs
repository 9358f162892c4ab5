using System.Text;
using Hexpop.Engine;
using Hexpop.Tests.Engine.Store;
using Xunit;

namespace Hexpop.Tests.Faults;

/// <summary>
/// Launches of the game over a damaged profile: the damage is reported once and kept, the progress of
/// the backup is played on, also when the game ends before its first save.
/// </summary>
public sealed class DamagedProfileStartTests : IDisposable
{
    private const string Backup = "{\"Gems\": 40, \"OpenLevel\": 7, \"DateOfExit\": \"01/02/2025 13:04:05\"}";

    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Damage of kinds a crash, a disk or a hand edit leaves; the store's own tests hold the JSON faults.
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "binary bytes", [0x00, 0xFF, 0xFE, 0x7B, 0x01, 0x80, 0x22] },
        { "zero-filled blocks", new byte[4096] },
        { "invalid UTF-8 in a text", Bytes("{\"Name\": \"a", 0xFF, "b\"}") },
        { "invalid UTF-8 in a key", Bytes("{\"G", 0xC3, "\": 1}") },
        { "cut inside a text", Encoding.UTF8.GetBytes("{\"Gems\": 50, \"DateOfExit\": \"01/02") },
        { "a bare number", "42"u8.ToArray() },
        { "a comment", Encoding.UTF8.GetBytes("{\n// gems\n\"Gems\": 5\n}") },
        { "a byte-order mark and garbage", Bytes("", 0xEF, 0xBB, 0xBF, "{{}") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void The_game_starts_on_the_backup_and_keeps_its_progress(string what, byte[] damage)
    {
        File.WriteAllText(folder.Backup, Backup);
        File.WriteAllBytes(folder.Profile, damage);

        var first = folder.Open();
        var report = Assert.Single(folder.Reports);
        var kept = Assert.Single(folder.KeptAside());
        Assert.Equal(damage, File.ReadAllBytes(kept));
        Assert.True(report.Contains(folder.Profile) && report.Contains(kept) && report.Contains("Loaded the backup"), $"{what}: {report}");
        Assert.Equal((40, 7), (first.GetInt("Gems"), first.GetInt("OpenLevel")));

        // Ended before its first save, the game starts again on the same progress and says where from.
        folder.Reports.Clear();
        var second = folder.Open();
        Assert.Contains(folder.Backup, Assert.Single(folder.Reports));
        Assert.Equal((40, 7, "01/02/2025 13:04:05"), (second.GetInt("Gems"), second.GetInt("OpenLevel"), second.GetString("DateOfExit")));

        second.SetInt("Gems", 41);
        Assert.True(second.Flush());
        folder.Reports.Clear();
        var third = folder.Open();
        Assert.Empty(folder.Reports);
        Assert.Equal((41, 7), (third.GetInt("Gems"), third.GetInt("OpenLevel")));
        Assert.Equal(damage, File.ReadAllBytes(kept));
    }

    private static byte[] Bytes(string before, params object[] rest)
    {
        var bytes = new List<byte>(Encoding.UTF8.GetBytes(before));
        foreach (var part in rest)
            bytes.AddRange(part is string s ? Encoding.UTF8.GetBytes(s) : [Convert.ToByte(part)]);
        return bytes.ToArray();
    }
}
