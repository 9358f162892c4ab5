using System.Globalization;
using System.Text;

namespace Hexpop.Desktop.Bench;

/// <summary>How the window benchmark runs: the other build to hold against this one, rounds and times.</summary>
internal sealed record WindowBenchOptions
{
    public string? Other { get; init; }
    public int Rounds { get; init; } = 5;
    public int SettleSeconds { get; init; } = 5;
    public int Seconds { get; init; } = 5;
    public int Level { get; init; } = 1;
}

/// <summary>
/// The window benchmark: the title, the map and a level left idle, each in a real window started
/// afresh, measured from outside the process (processor time, presents, resident memory). With a
/// second build the two run in turn, round after round, so both meet the same load on the machine;
/// the figures are medians over the rounds and the ratio is the median of the rounds' ratios.
/// </summary>
internal static class WindowBench
{
    public sealed record Row(string Scene, string Build, WindowSample[] Samples);

    public static (string Name, string[] Args)[] Scenes(int level) =>
    [
        ("title", ["--scene", "menu"]),
        ("map", ["--scene", "map"]),
        ($"level {level}", ["--level", level.ToString(CultureInfo.InvariantCulture), "--skip-hints"]),
    ];

    public static List<Row> Run(WindowBenchOptions o, Action<string> progress)
    {
        var builds = new List<(string Label, string Path)> { ("this", WindowCost.Self()) };
        if (o.Other != null) builds.Add(("other", o.Other));
        var samples = new Dictionary<(string, string), List<WindowSample>>();
        var settle = TimeSpan.FromSeconds(o.SettleSeconds);
        var measured = TimeSpan.FromSeconds(o.Seconds);
        for (int round = 0; round < o.Rounds; round++)
            foreach (var (scene, args) in Scenes(o.Level))
                // Every other round starts with the other build, so neither always runs first.
                foreach (var (label, path) in round % 2 == 0 ? builds : Enumerable.Reverse(builds))
                {
                    progress($"round {round + 1}/{o.Rounds}: {scene}, {label} build");
                    var sample = WindowCost.Measure(path, args, settle, measured);
                    if (!samples.TryGetValue((scene, label), out var list)) samples[(scene, label)] = list = [];
                    list.Add(sample);
                }
        return [.. samples.Select(kv => new Row(kv.Key.Item1, kv.Key.Item2, [.. kv.Value]))];
    }

    public static string Table(List<Row> rows)
    {
        var s = new StringBuilder();
        s.AppendLine($"{"scene",-10} {"build",-6} {"CPU % of a core",16} {"CPU ms a frame",15} {"presents/s",11} {"RSS MiB",8}");
        foreach (var group in rows.GroupBy(r => r.Scene))
        {
            foreach (var r in group)
                s.AppendLine(Line(group.Key, r.Build, Median(r, x => x.CpuPercent), Median(r, x => x.CpuMsPerFrame), PresentsMedian(r), Median(r, x => x.RssMiB)));
            if (group.Count() == 2)
            {
                var (a, b) = (group.First(), group.Last());
                s.AppendLine(Line(group.Key, "ratio", Ratio(a, b, x => x.CpuPercent), Ratio(a, b, x => x.CpuMsPerFrame),
                    Ratio(a, b, x => x.PresentsPerSecond ?? double.NaN), Ratio(a, b, x => x.RssMiB)));
            }
        }
        s.Append($"medians of {rows.Max(r => r.Samples.Length)} rounds; a frame is 1/60 s of the measured time; ratio = this / other, the median of the rounds' ratios");
        return s.ToString();
    }

    public static string Json(List<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        string F(double v) => double.IsNaN(v) ? "null" : v.ToString("0.###", inv);
        var scenes = rows.GroupBy(r => r.Scene).Select(g =>
        {
            var builds = g.Select(r =>
                $"{{\"build\": \"{r.Build}\", \"cpu_percent\": {F(Median(r, x => x.CpuPercent))}, \"cpu_ms_per_frame\": {F(Median(r, x => x.CpuMsPerFrame))}, " +
                $"\"presents_per_second\": {F(PresentsMedian(r))}, \"rss_mib\": {F(Median(r, x => x.RssMiB))}, \"rounds\": {r.Samples.Length}}}");
            var ratio = g.Count() == 2
                ? $", \"ratio\": {{\"cpu_percent\": {F(Ratio(g.First(), g.Last(), x => x.CpuPercent))}, \"rss_mib\": {F(Ratio(g.First(), g.Last(), x => x.RssMiB))}}}"
                : "";
            return $"{{\"scene\": \"{g.Key}\", \"builds\": [{string.Join(", ", builds)}]{ratio}}}";
        });
        return $"{{\"scenes\": [{string.Join(", ", scenes)}]}}";
    }

    static string Line(string scene, string build, double cpu, double msPerFrame, double presents, double rss)
    {
        var inv = CultureInfo.InvariantCulture;
        string F(double v, string format) => double.IsNaN(v) ? "-" : v.ToString(format, inv);
        bool ratio = build == "ratio";
        return $"{scene,-10} {build,-6} {F(cpu, ratio ? "0.000" : "0.0"),16} {F(msPerFrame, ratio ? "0.000" : "0.00"),15} " +
               $"{F(presents, ratio ? "0.000" : "0.0"),11} {F(rss, ratio ? "0.000" : "0"),8}";
    }

    static double PresentsMedian(Row r) =>
        r.Samples.All(x => x.PresentsPerSecond.HasValue) ? Median(r, x => x.PresentsPerSecond!.Value) : double.NaN;

    static double Median(Row r, Func<WindowSample, double> figure) => Median(r.Samples.Select(figure));

    /// <summary>Round by round: this build's figure over the other's, then the median.</summary>
    static double Ratio(Row a, Row b, Func<WindowSample, double> figure) =>
        Median(a.Samples.Zip(b.Samples, (x, y) => figure(x) / figure(y)));

    static double Median(IEnumerable<double> values)
    {
        var v = values.Where(x => !double.IsNaN(x) && !double.IsInfinity(x)).Order().ToArray();
        if (v.Length == 0) return double.NaN;
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
    }
}
