namespace Hexpop.NameCheck;

/// <summary>
/// Reports where the code gives one name to two things, or a thing a name it does not go by. It
/// reads the built assemblies (their metadata and method bodies) and the source files; it changes
/// nothing and always exits 0 once it has read them (a report, not a gate: the game keeps declared
/// names that the report lists).
/// <code>
/// namecheck SOURCEDIR -- ASSEMBLY... [--tests ASSEMBLY...]
/// </code>
/// It lists types that share a name, members of one type whose names differ only by case (both seen
/// from outside the type), source files named for no type they declare, and methods that nothing
/// calls (or only the assemblies after --tests call).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int split = Array.IndexOf(args, "--");
        if (split != 1 || args.Length < 3)
        {
            Console.Error.WriteLine("usage: namecheck SOURCEDIR -- ASSEMBLY... [--tests ASSEMBLY...]");
            return 2;
        }
        int tests = Array.IndexOf(args, "--tests");
        var code = args[2..(tests < 0 ? args.Length : tests)];
        var testCode = tests < 0 ? [] : args[(tests + 1)..];
        var all = code.Concat(testCode).Select(Assembly.Read).ToList();

        Section("types that share a name", TypeNames.Shared(all));
        Section("members whose names differ only by case", CaseTwins.Find(all));
        Section("files named for no type they declare", FileNames.Misnamed(args[0]));
        var calls = Calls.Find(all, testCode.Select(Path.GetFileNameWithoutExtension).ToHashSet()!);
        Section("methods nothing calls", calls.Uncalled);
        Section("methods only the tests call", calls.TestsOnly);
        return 0;
    }

    static void Section(string title, IReadOnlyList<string> lines)
    {
        Console.WriteLine($"{title}: {lines.Count}");
        foreach (var line in lines) Console.WriteLine("  " + line);
    }
}
