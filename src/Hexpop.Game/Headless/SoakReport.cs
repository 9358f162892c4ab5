using System.Globalization;
using System.Text;

namespace Hexpop.Game.Headless;

/// <summary>One level of a soak run: how it ended, in how many shots and how much game time.</summary>
public sealed record SoakLevel(int Level, GameState End, int Shots, float GameSeconds, bool OpenedBySoak, bool TimedOut)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"level {Level}: {(TimedOut ? $"did not end within {SoakRun.MaxLevelSeconds:0} s" : End == GameState.Win ? "won" : "lost")} after {Shots} shots, {GameSeconds:0.0} s{(OpenedBySoak ? " (opened by the soak: the level before was lost)" : "")}");
}

/// <summary>What a soak run found; <see cref="Passed"/> when no fault, every level ended, and the heap held.</summary>
public sealed class SoakReport
{
    public int LevelsAsked { get; init; }
    public List<SoakLevel> Levels { get; } = new();
    /// <summary>The fault that stopped the run (an exception of the game, or a screen that never came), or null.</summary>
    public string? Fault { get; set; }
    public List<string> ProfileMessages { get; } = new();
    /// <summary>Managed heap after a full collection, after level 10 and at the end; 0 when not taken.</summary>
    public long HeapAfterLevel10 { get; set; }
    public long HeapAtEnd { get; set; }

    public long HeapGrowth => HeapAfterLevel10 > 0 && HeapAtEnd > 0 ? HeapAtEnd - HeapAfterLevel10 : 0;
    public IEnumerable<SoakLevel> NeverEnded => Levels.Where(l => l.TimedOut);
    public bool HeapHeld => HeapGrowth <= SoakRun.MostHeapGrowth;
    public bool Passed => Fault == null && Levels.Count == LevelsAsked && !NeverEnded.Any() && HeapHeld;

    /// <summary>The summary lines: the outcome, the faults found, the heap figures.</summary>
    public string Summary()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        int won = Levels.Count(l => !l.TimedOut && l.End == GameState.Win);
        sb.AppendLine(string.Format(inv, "soak: {0} of {1} levels played, {2} won, {3} lost, {4} did not end, {5} opened by the soak",
            Levels.Count, LevelsAsked, won, Levels.Count(l => !l.TimedOut && l.End != GameState.Win), NeverEnded.Count(), Levels.Count(l => l.OpenedBySoak)));
        if (Fault != null) sb.AppendLine("soak: stopped: " + Fault);
        foreach (var l in NeverEnded) sb.AppendLine(string.Format(inv, "soak: level {0} did not end within {1:0} s of game time", l.Level, SoakRun.MaxLevelSeconds));
        foreach (var m in ProfileMessages) sb.AppendLine("soak: profile: " + m);
        if (HeapAfterLevel10 > 0)
            sb.AppendLine(string.Format(inv, "soak: managed heap after a full collection: {0:0.0} MB after level {1}, {2:0.0} MB at the end ({3:+0.0;-0.0} MB, at most +{4:0} MB)",
                Mb(HeapAfterLevel10), SoakRun.HeapLevel, Mb(HeapAtEnd), Mb(HeapGrowth), Mb(SoakRun.MostHeapGrowth)));
        sb.Append(Passed ? "soak: passed" : "soak: FAILED");
        return sb.ToString();
    }

    static double Mb(long bytes) => bytes / (1024.0 * 1024.0);
}
