using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop soak [--levels N] [--profile PATH] [--seed N]</c>: the built-in player plays every level
/// once (the first N), headless, through the real scenes; a line per level, then the summary.
/// Exits 0 when no fault came up, every level ended and the heap held; 1 otherwise, or when another
/// game holds the profile. A stop signal ends it at its next frame, its temporary folder removed.
/// </summary>
public static class SoakCommand
{
    public const string Help = """
        usage: hexpop soak [--levels N] [--profile PATH] [--seed N]

        The built-in player plays every level once through the real title, map and level
        scenes and their buttons, headless, and prints a line per level and a summary.
        Where a player would wait or pay it helps: a level left locked by a loss is
        opened, lives that ran out are refilled.

          --levels N       only the first N levels
          --profile PATH   play on this profile file (default: a fresh one, removed
                           afterwards)
          --seed N         seed the random draws (default: 1)

        Exits 0 when no fault came up, every level ended within 900 s of game time and
        the managed heap grew by at most 10 MB after level 10; 1 otherwise; 2 for a bad
        argument.

        """;

    public static int Run(string[] args)
    {
        var reader = new ArgReader(args);
        int? levels = null;
        string? profile = null;
        int seed = 1;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--levels": reader.Once(arg); levels = reader.Int(arg, min: 1); break;
                case "--profile": reader.Once(arg); profile = reader.Value(arg); break;
                case "--seed": reader.Once(arg); seed = reader.Int(arg); break;
                default: throw ArgReader.Unknown(arg);
            }
        }
        // Without a profile of its own, the run plays on a fresh one in a folder of its own, removed
        // however the run ends.
        using var signals = new StopSignals();
        using var temp = profile == null ? new PrivateTempFolder("hexpop-soak-") : null;
        try
        {
            var report = SoakRun.Play(levels, profile ?? temp!.File("profile.json"), seed, Console.WriteLine);
            Console.WriteLine(report.Summary());
            return report.Passed ? 0 : 1;
        }
        catch (ProfileRefusedException e)
        {
            Console.Error.WriteLine($"hexpop soak: {e.Message}");
            return ProfileRefusal.ExitCode(e);
        }
        catch (RunStoppedException e)
        {
            Console.Error.WriteLine("hexpop soak: stopped by a signal");
            return e.ExitCode;
        }
    }
}
