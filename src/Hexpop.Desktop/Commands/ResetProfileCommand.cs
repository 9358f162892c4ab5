using Hexpop.Engine;

namespace Hexpop.Desktop.Commands;

/// <summary>
/// <c>hexpop reset-profile [--profile PATH] [--yes]</c>: deletes the profile and its backup after
/// asking, so the next start is a first start. Exits 0 when they are gone (or there was none), 1 when
/// the answer was not yes, a file could not be deleted or the profile cannot be locked (a running game
/// holds it), 2 for a bad argument or a path that is no profile (a device, a FIFO, a folder, a file
/// that does not read as a profile of this game: never deleted).
/// </summary>
public static class ResetProfileCommand
{
    public const string Help = """
        usage: hexpop reset-profile [--profile PATH] [--yes]

        Deletes the profile with all progress (levels, stars, best scores, lives, gems,
        boosts and the sound settings) and its backup, after asking, so the next start
        is a first start. Quit the game first: a running game holds its profile, and the
        reset waits for no one (it exits 1). Only a file that reads as a profile of this
        game is deleted; anything else at that path is refused (exit 2). Damaged copies
        the game kept aside (profile.json.damaged-...) are left alone, unless one is the
        PATH given.

          --profile PATH   reset this profile file instead of the player's own
          --yes            do not ask (for scripts)

        The player's own profile:
          Linux     $XDG_DATA_HOME/hexpop/profile.json, else
                    ~/.local/share/hexpop/profile.json
          Windows   %APPDATA%\Hexpop\profile.json
          macOS     ~/Library/Application Support/Hexpop/profile.json
        Its backup is the same file with .bak added: the profile as it was before the
        last save.

        """;

    public static int Run(string[] args) => Run(args, Console.In, Console.Out, Console.Error, answerShown: !Console.IsInputRedirected);

    /// <param name="answerShown">Whether the answer typed shows on the output (a terminal), ending the question's line.</param>
    public static int Run(string[] args, TextReader input, TextWriter output, TextWriter errors, bool answerShown = false)
    {
        var (profile, yes) = Parse(args);
        string path;
        ProfileLock held;
        IReadOnlyList<string> files;
        try
        {
            path = ProfileLocation.Resolve(profile);
            // Only a profile is deleted, and only while no game plays on it (that game would write it back).
            var paths = ProfilePaths.Of(path);
            if (paths.Problem() is { } problem) throw new ProfileRefusedException(problem + "; nothing is deleted");
            // A folder that is not there holds no profile: none is made for it, nor a lock file.
            if (!Directory.Exists(Path.GetDirectoryName(paths.File)))
            {
                output.WriteLine($"There is no profile at {path}; nothing to reset.");
                return 0;
            }
            files = ProfileReset.ExistingFiles(path);
            held = ProfileLock.Acquire(paths, "hexpop reset-profile", makeFolder: false);
        }
        catch (ProfileRefusedException e)
        {
            errors.WriteLine($"hexpop reset-profile: {e.Message}");
            return ProfileRefusal.ExitCode(e);
        }
        if (held.Unlocked is { } unlocked) errors.WriteLine($"hexpop reset-profile: {unlocked}.");
        // The lock was only for the reset: no lock file is left behind, whatever the answer.
        try
        {
            return Reset(path, files, yes, input, output, errors, answerShown);
        }
        finally
        {
            held.Remove();
        }
    }

    static int Reset(string path, IReadOnlyList<string> files, bool yes, TextReader input, TextWriter output, TextWriter errors, bool answerShown)
    {
        if (files.Count == 0)
        {
            output.WriteLine($"There is no profile at {path}; nothing to reset.");
            return 0;
        }
        output.WriteLine("This deletes all Hexpop progress:");
        foreach (var file in files) output.WriteLine($"  {file}");
        if (!yes && !Confirmed(input, output, answerShown))
        {
            output.WriteLine("Nothing was deleted.");
            return 1;
        }
        try
        {
            ProfileReset.Delete(files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"hexpop reset-profile: {e.Message}");
            return 1;
        }
        output.WriteLine("Deleted: the next start begins with a fresh profile.");
        return 0;
    }

    static (string? Profile, bool Yes) Parse(string[] args)
    {
        var reader = new ArgReader(args);
        string? profile = null;
        bool yes = false;
        while (reader.HasMore)
        {
            var arg = reader.Next();
            switch (arg)
            {
                case "--profile": reader.Once(arg); profile = reader.Value(arg); break;
                case "--yes" or "-y": reader.Once("--yes"); yes = true; break;
                default: throw ArgReader.Unknown(arg);
            }
        }
        return (profile, yes);
    }

    /// <summary>Asks on <paramref name="output"/>; only "y" or "yes" (any case) is a yes, and no answer at all is a no.</summary>
    static bool Confirmed(TextReader input, TextWriter output, bool answerShown)
    {
        output.Write("Delete all progress? [y/N] ");
        output.Flush();
        var answer = input.ReadLine()?.Trim();
        if (answer == null || !answerShown) output.WriteLine();
        return answer is not null && (answer.Equals("y", StringComparison.OrdinalIgnoreCase) || answer.Equals("yes", StringComparison.OrdinalIgnoreCase));
    }
}
