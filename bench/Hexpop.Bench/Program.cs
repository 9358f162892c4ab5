/*
 * Times three physics queries, each against its own grid of box colliders. The benchmarks run in
 * turn while the list is initialised, and printing starts once they have finished. Each builds a
 * scene with GridScene, passes its query to Median and disposes the host on return.
 */
using System.Diagnostics;
using System.Numerics;
using Hexpop.Engine;

// Micro-benchmarks of the engine's hot queries. The frame benchmark of the whole game is `hexpop bench`.
// Run: dotnet run -c Release --project bench/Hexpop.Bench
var results = new List<(string Name, double MedianMicroseconds)>
{
    ("OverlapCircleAll r=0.5 among 1600 colliders", OverlapAmongGrid(1600, 0.5f)),
    ("OverlapCircle (no garbage) r=0.5 among 1600 colliders", OverlapAmongGridNoGarbage(1600, 0.5f)),
    ("LinecastAll 10 units among 1600 colliders", LinecastAmongGrid(1600)),
};
foreach (var (name, us) in results) Console.WriteLine($"{name,-60} median {us,8:0.00} µs/query");

static HeadlessHost GridScene(int count)
{
    var host = new HeadlessHost();
    host.Runtime.RegisterScene("bench", 0, () => { });
    host.Runtime.LoadSceneNow("bench");
    int columns = 40;
    for (int i = 0; i < count; i++)
    {
        var o = new SceneObject("cell" + i) { Layer = 10 };
        // Probe repeats this origin and spacing, so change them together.
        o.Transform.Position = new Vector3(-10 + 0.67f * (i % columns), 10 - 0.58f * (i / columns), 0);
        o.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 0.5f);
    }
    host.Step();
    return host;
}

// Each round stores its average time per call; the middle of the sorted rounds (index 15 of 31)
// hardly moves when a few run slow.
static double Median(Func<int, int> query, int rounds = 31, int perRound = 2000)
{
    var times = new List<double>();
    int sink = 0;
    for (int r = 0; r < rounds; r++)
    {
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < perRound; i++) sink += query(i);
        sw.Stop();
        times.Add(sw.Elapsed.TotalMicroseconds / perRound);
    }
    times.Sort();
    // Reading the sum keeps the query results in use, so the JIT cannot discard them.
    if (sink == int.MinValue) Console.WriteLine(sink);
    return times[times.Count / 2];
}

// 7 and 13 share no factor with 40, so 40 different cells are probed before repeating; i = 3 gives
// column 21, row 39.
static Vector2 Probe(int i) => new(-10 + (i * 7 % 40) * 0.67f, 10 - (i * 13 % 40) * 0.58f);

static double OverlapAmongGrid(int count, float radius)
{
    using var host = GridScene(count);
    return Median(i => Physics.OverlapCircleAll(Probe(i), radius, 1 << 10).Length);
}

static double OverlapAmongGridNoGarbage(int count, float radius)
{
    using var host = GridScene(count);
    var list = new List<Collider>();
    return Median(i => Physics.OverlapCircle(Probe(i), radius, 1 << 10, list));
}

static double LinecastAmongGrid(int count)
{
    using var host = GridScene(count);
    // The offset is about 9.96 units long.
    return Median(i => Physics.LinecastAll(Probe(i), Probe(i) + new Vector2(3, 9.5f), 1 << 10).Length);
}
