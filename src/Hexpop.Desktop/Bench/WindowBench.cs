using System.Globalization;
using System.Text;

namespace Hexpop.Desktop.Bench;

/// <summary>How the window benchmark runs: the other build and the peer to hold against this one, scenes, rounds and times.</summary>
internal sealed record WindowBenchOptions
{
    public string? Other { get; init; }
    /// <summary>The peer game's executable (Debian's frozen-bubble), measured in the scenes it has.</summary>
    public string? Peer { get; init; }
    public int Rounds { get; init; } = 5;
    public int SettleSeconds { get; init; } = 5;
    public int Seconds { get; init; } = 5;
    /// <summary>Seconds a level in play is measured: a shot every two seconds.</summary>
    public int PlaySeconds { get; init; } = 30;
    public int Level { get; init; } = 1;
    /// <summary>The scenes to run, by <see cref="WindowBench.BenchScene.Key"/>; all when empty.</summary>
    public IReadOnlyList<string> Only { get; init; } = [];
}

/// <summary>
/// The window benchmark: the title, the map, a level at rest, the level in play (a seeded series of
/// shots by the keys) and the level at rest full screen, each in a real window started afresh,
/// measured from outside the process (processor time, presents, resident and private memory, now
/// and at their peak). With a second build and the peer, they run in turn, round after round, so
/// all meet the same load on the machine; the figures are medians over the rounds and each ratio is
/// the median of the rounds' ratios.
/// </summary>
internal static class WindowBench
{
    /// <summary>A scene: its key for --only, this game's arguments, the peer's (null: the peer has none like it), whether it is played.</summary>
    public sealed record BenchScene(string Key, string Name, string[] Args, string[]? PeerArgs, bool InPlay);

    public sealed record Row(string Scene, string Build, WindowSample[] Samples);

    public static readonly string[] Keys = ["title", "map", "rest", "play", "full"];

    public static BenchScene[] Scenes(int level)
    {
        var n = level.ToString(CultureInfo.InvariantCulture);
        string[] atLevel = ["--level", n, "--skip-hints"];
        return
        [
            new("title", "title", ["--scene", "menu"], [], false),
            new("map", "map", ["--scene", "map"], null, false),
            new("rest", $"level {n}", atLevel, ["--level", n], false),
            new("play", $"level {n} in play", atLevel, ["--level", n], true),
            new("full", $"level {n} full screen", [.. atLevel, "--fullscreen"], null, false),
        ];
    }

    public static List<Row> Run(WindowBenchOptions o, Action<string> progress)
    {
        var builds = new List<(string Label, WindowLaunch Launch, bool Peer)> { ("this", new(WindowCost.Self(), []), false) };
        if (o.Other != null) builds.Add(("other", new(o.Other, []), false));
        if (o.Peer != null) builds.Add(("peer", new(o.Peer, [], Peer: true), true));
        var scenes = Scenes(o.Level).Where(s => o.Only.Count == 0 || o.Only.Contains(s.Key)).ToArray();
        var samples = new Dictionary<(string, string), List<WindowSample>>();
        var settle = TimeSpan.FromSeconds(o.SettleSeconds);
        for (int round = 0; round < o.Rounds; round++)
            foreach (var scene in scenes)
                // Every other round starts with the last build, so none always runs first.
                foreach (var (label, launch, peer) in round % 2 == 0 ? builds : Enumerable.Reverse(builds))
                {
                    if (peer && scene.PeerArgs == null) continue;
                    progress($"round {round + 1}/{o.Rounds}: {scene.Name}, {(peer ? "the peer" : label + " build")}");
                    var measured = TimeSpan.FromSeconds(scene.InPlay ? o.PlaySeconds : o.Seconds);
                    var sample = WindowCost.Measure(launch with { Args = peer ? scene.PeerArgs! : scene.Args }, settle, measured, scene.InPlay);
                    if (!samples.TryGetValue((scene.Name, label), out var list)) samples[(scene.Name, label)] = list = [];
                    list.Add(sample);
                }
        return [.. samples.Select(kv => new Row(kv.Key.Item1, kv.Key.Item2, [.. kv.Value]))];
    }

    /// <summary>The figures of a row, in the table's order.</summary>
    static readonly (string Head, string Json, Func<WindowSample, double> Of, int Decimals)[] Figures =
    [
        ("CPU %", "cpu_percent", x => x.CpuPercent, 1),
        ("ms/frame", "cpu_ms_per_frame", x => x.CpuMsPerFrame, 2),
        ("presents/s", "presents_per_second", x => x.PresentsPerSecond ?? double.NaN, 1),
        ("RSS MiB", "rss_mib", x => x.RssMiB, 0),
        ("peak RSS", "peak_rss_mib", x => x.PeakRssMiB, 0),
        ("private", "private_mib", x => x.PrivateMiB, 0),
        ("peak priv", "peak_private_mib", x => x.PeakPrivateMiB, 0),
    ];

    public static string Table(List<Row> rows)
    {
        var s = new StringBuilder();
        s.Append($"{"scene",-22} {"build",-8}");
        foreach (var f in Figures) s.Append($" {f.Head,10}");
        s.AppendLine($" {"shots",6}");
        foreach (var group in rows.GroupBy(r => r.Scene))
        {
            foreach (var r in group)
            {
                s.Append(Line(group.Key, r.Build, Figures.Select(f => Median(r, f.Of)), false));
                s.AppendLine($" {(r.Samples.All(x => x.Shots.HasValue) ? Median(r, x => x.Shots!.Value).ToString("0", CultureInfo.InvariantCulture) : "-"),6}");
            }
            var self = group.First(r => r.Build == "this");
            foreach (var other in group.Where(r => r.Build != "this"))
                s.AppendLine(Line(group.Key, $"/{other.Build}", Figures.Select(f => Ratio(self, other, f.Of)), true));
        }
        s.Append($"medians of {rows.Max(r => r.Samples.Length)} rounds; a frame is 1/60 s of the measured time; private = written pages of its own (Private_Dirty); " +
                 "/other, /peer = this build's figure over theirs, the median of the rounds' ratios");
        return s.ToString();
    }

    public static string Json(List<Row> rows)
    {
        var inv = CultureInfo.InvariantCulture;
        string F(double v) => double.IsNaN(v) || double.IsInfinity(v) ? "null" : v.ToString("0.###", inv);
        string Fields(Func<Func<WindowSample, double>, double> of) => string.Join(", ", Figures.Select(f => $"\"{f.Json}\": {F(of(f.Of))}"));
        var scenes = rows.GroupBy(r => r.Scene).Select(g =>
        {
            var builds = g.Select(r => $"{{\"build\": \"{r.Build}\", {Fields(f => Median(r, f))}, \"rounds\": {r.Samples.Length}}}");
            var self = g.First(r => r.Build == "this");
            var ratios = g.Where(r => r.Build != "this").Select(o => $"\"{o.Build}\": {{{Fields(f => Ratio(self, o, f))}}}");
            return $"{{\"scene\": \"{g.Key}\", \"builds\": [{string.Join(", ", builds)}], \"ratio\": {{{string.Join(", ", ratios)}}}}}";
        });
        return $"{{\"scenes\": [{string.Join(", ", scenes)}]}}";
    }

    static string Line(string scene, string build, IEnumerable<double> values, bool ratio)
    {
        var s = new StringBuilder($"{scene,-22} {build,-8}");
        int i = 0;
        foreach (var v in values)
        {
            var format = ratio ? "0.000" : Figures[i].Decimals == 0 ? "0" : "0." + new string('0', Figures[i].Decimals);
            s.Append($" {(double.IsNaN(v) || double.IsInfinity(v) ? "-" : v.ToString(format, CultureInfo.InvariantCulture)),10}");
            i++;
        }
        return s.ToString();
    }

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
