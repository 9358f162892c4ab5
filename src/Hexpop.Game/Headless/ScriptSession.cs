namespace Hexpop.Game;

/// <summary>
/// A whole `hexpop script` run: reads the file, opens the profile (a throw-away one unless a path is
/// given), starts the game on the title scene, runs the steps and closes the game as a quit would,
/// so the profile is written back.
/// </summary>
public static class ScriptSession
{
    /// <summary>Exit codes: 0 every step passed, 1 a step failed, 2 the script or profile could not be read.</summary>
    public static int Run(string path, string? profilePath, Func<Runtime, IScriptHost> makeHost, Runtime runtime, TextWriter log)
    {
        List<ScriptStep> steps;
        try
        {
            steps = ScriptStep.Parse(path, File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"{path}: cannot read the script: {e.Message}");
            return 2;
        }
        catch (ScriptException e)
        {
            log.WriteLine(e.Message);
            return 2;
        }
        Store.Use(profilePath == null ? KeyValueStore.InMemory() : KeyValueStore.Open(profilePath, log.WriteLine));
        GameApp.Install(runtime);
        GameApp.Start(runtime, GameApp.Menu);
        var result = new ScriptRunner(path, makeHost(runtime), log).Run(steps);
        Close(runtime);
        return result;
    }

    /// <summary>Runs a script without a window.</summary>
    public static int RunHeadless(string path, string? profilePath, TextWriter log)
    {
        using var host = new HeadlessHost();
        return Run(path, profilePath, _ => new HeadlessScriptHost(host), host.Runtime, log);
    }

    /// <summary>Removes every object as quitting does: the profile's disable hook writes it back.</summary>
    public static void Close(Runtime runtime)
    {
        runtime.MakeCurrent();
        foreach (var root in runtime.Scene.Roots.ToArray()) runtime.DestroyImmediate(root);
        Store.Save();
    }
}
