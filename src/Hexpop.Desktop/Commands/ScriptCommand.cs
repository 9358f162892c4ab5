using Hexpop.Game;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop script FILE [--profile PATH] [--seed N] [--window]</c>: runs a step script against the real
/// game, headless unless --window (which draws every frame and can take screenshots). --seed wins
/// over a seed step of the script. Exits 0 when every step passed, 1 at the first failed step
/// (reported as FILE:LINE: ...) or when another game holds the profile, 2 for a bad argument or a
/// script that cannot be read.
/// </summary>
public static class ScriptCommand
{
    public const string Usage = "usage: hexpop script FILE [--profile PATH] [--seed N] [--window]";

    public static int Run(string[] args)
    {
        string? file = null, profile = null;
        int? seed = null;
        bool window = false;
        var reader = new ArgReader(args);
        while (reader.HasMore)
        {
            var arg = reader.Next();
            if (arg.StartsWith("--", StringComparison.Ordinal)) reader.Once(arg);
            switch (arg)
            {
                case "--profile": profile = reader.Value(arg); break;
                case "--seed": seed = reader.Int(arg); break;
                case "--window": window = true; break;
                default:
                    if (arg.StartsWith('-') || file != null) throw ArgReader.Unknown(arg);
                    file = arg;
                    break;
            }
        }
        if (file == null) throw new UsageError("script needs a FILE (" + Usage + ")");
        return window ? ScriptWindowHost.Run(file, profile, seed) : ScriptSession.RunHeadless(file, profile, Console.Error, seed);
    }
}
