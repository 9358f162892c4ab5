namespace Hexpop.Game.Headless;

/// <summary>
/// A whole `hexpop script` run: reads the file, opens the profile (a throw-away one unless a path is
/// given; a file is locked for the run), seeds the game's draws, starts the game on the title scene,
/// runs the steps and closes the game as a quit would, so the profile is written back. A run does not
/// depend on the machine's speed: the simulated ads, which answer on wall-clock timers, stay off
/// unless the script's `ads on` asks for them (then every frame waits for their answers), and the
/// clock of the life timer's exit date runs with the frames (from the moment the run starts).
/// </summary>
public static class ScriptSession
{
    /// <summary>
    /// Exit codes: 0 every step passed, 1 a step failed or the profile cannot be locked (another game
    /// holds it), 2 the script cannot be read or the path is no profile, 128 + N when signal N stopped
    /// the run (the profile is saved as a quit saves it). <paramref name="seed"/>, when given, wins over the
    /// script's own seed step. A run that passed says so in one line on <paramref name="output"/>:
    /// "FILE: N steps passed".
    /// </summary>
    public static int Run(string path, string? profilePath, int? seed, Func<Runtime, IScriptHost> makeHost, Runtime runtime, TextWriter log, TextWriter? output = null, Language? language = null)
    {
        List<ScriptStep> steps;
        try
        {
            steps = ScriptStep.Parse(path, SafeRead.Text(path));
        }
        catch (FileRefusedException e)
        {
            log.WriteLine($"{Shown.Path(path)}: cannot read the script: {e.Message}");
            return 2;
        }
        catch (ScriptException e)
        {
            log.WriteLine(e.Message);
            return 2;
        }
        LockedProfile? profile;
        try
        {
            profile = profilePath == null ? null : LockedProfile.Open(profilePath, "hexpop script", log.WriteLine);
        }
        catch (ProfileRefusedException e)
        {
            log.WriteLine($"hexpop script: {e.Message}");
            return e is ProfileNotLockedException ? 1 : 2;
        }
        // The script plays the game of the runtime given, on this thread; what it switches is put back for the caller.
        var game = RunningGame.Of(runtime);
        bool adsWereOff = game.AdsSwitchedOff;
        var clock = game.Clock;
        try
        {
            game.AdsSwitchedOff = true;
            var start = DateTime.Now;
            game.Clock = () => start.AddSeconds(runtime.Time.RealTime);
            if ((seed ?? ScriptStep.SeedOf(steps)) is int chosen) runtime.Random.Seed(chosen);
            runtime.Store = profile?.Store ?? KeyValueStore.InMemory();
            GameApp.Install(runtime);
            game.Language = language ?? Language.English;
            GameApp.Start(runtime, GameApp.Menu);
            var runner = new ScriptRunner(path, makeHost(runtime), log) { Restart = () => Restart(runtime, profilePath) };
            int result;
            try
            {
                result = runner.Run(steps);
            }
            catch (RunStoppedException e)
            {
                // A stop signal ends the run between two frames, as a quit does: the profile is written back.
                log.WriteLine($"hexpop script: stopped by a signal at {Shown.Path(path)}:{runner.CurrentLine}");
                result = e.ExitCode;
            }
            Close(runtime);
            if (runner.AdsTurnedOn) AdSdk.Reset();
            if (result == 0) output?.WriteLine($"{Shown.Path(path)}: {steps.Count} {(steps.Count == 1 ? "step" : "steps")} passed");
            return result;
        }
        finally
        {
            game.AdsSwitchedOff = adsWereOff;
            game.Clock = clock;
            profile?.Dispose();
        }
    }

    /// <summary>Runs a script without a window.</summary>
    public static int RunHeadless(string path, string? profilePath, TextWriter log, int? seed = null, TextWriter? output = null, Language? language = null)
    {
        using var host = new HeadlessHost();
        return Run(path, profilePath, seed, _ => new HeadlessScriptHost(host), host.Runtime, log, output, language);
    }

    /// <summary>Removes every object as quitting does: the profile's disable hook writes it back.</summary>
    public static void Close(Runtime runtime)
    {
        runtime.MakeCurrent();
        foreach (var root in runtime.Scene.Roots.ToArray()) runtime.DestroyImmediate(root);
        Store.Save();
    }

    /// <summary>
    /// The `restart` step: the game quits (saving), and starts again on the title scene from what the
    /// profile file holds; a throw-away profile keeps its values, as if they had been saved.
    /// </summary>
    static void Restart(Runtime runtime, string? profilePath)
    {
        Close(runtime);
        if (profilePath != null) runtime.Store = KeyValueStore.Open(profilePath, message => Console.Error.WriteLine(message));
        GameApp.Start(runtime, GameApp.Menu);
    }
}
