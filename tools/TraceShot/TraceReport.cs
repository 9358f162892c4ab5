namespace Hexpop.TraceShot;

/// <summary>
/// Reads an entry log and prints the members the shot brings in: those entered from the first entry
/// of one member on (the shot's release) that were not entered before it (the scene's per-frame work
/// runs with or without a shot), in the order first entered, with their files and folders, and the
/// number of folder switches along that list (one wherever a member's folder differs from the one
/// before). Left out: Headless/, the driver that plays the shot and reports its outcome, and Ads/,
/// whose calls answer the ad service in its own time, not the shot.
/// </summary>
static class TraceReport
{
    const string Root = "Hexpop.Game/";
    static readonly string[] LeftOut = ["Headless", "Ads"];

    sealed record Member(string Name, string File)
    {
        public string Folder => File.Contains('/') ? File[..File.IndexOf('/')] : ".";
    }

    public static int Print(string log, string from)
    {
        var entries = File.ReadLines(log).Select(Parse).ToList();
        int start = entries.FindIndex(e => e.Name == from);
        if (start < 0)
        {
            Console.Error.WriteLine($"trace-shot: {from} was never entered ({entries.Count} entries in {log})");
            return 1;
        }
        var before = entries.Take(start).ToHashSet();
        var members = entries.Skip(start).Distinct().Where(m => !before.Contains(m) && !LeftOut.Contains(m.Folder)).ToList();
        int switches = members.Zip(members.Skip(1)).Count(p => p.First.Folder != p.Second.Folder);
        for (int i = 0; i < members.Count; i++) Console.WriteLine($"{i + 1,3}  {members[i].File,-40} {members[i].Name}");
        var files = members.Select(m => m.File).Distinct().Count();
        var folders = members.GroupBy(m => m.Folder).Select(g => $"{g.Key} {g.Count()}");
        Console.WriteLine($"members {members.Count}, files {files}, folders {members.Select(m => m.Folder).Distinct().Count()} ({string.Join(", ", folders)}), folder switches {switches}");
        return 0;
    }

    static Member Parse(string line)
    {
        var parts = line.Split('\t');
        var path = parts[2].Replace('\\', '/');
        int at = path.LastIndexOf(Root, StringComparison.Ordinal);
        return new Member(parts[0] + "." + parts[1], at < 0 ? path : path[(at + Root.Length)..]);
    }
}
