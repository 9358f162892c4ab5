using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The game in a window: initialisation → loop (input, then the game's frame, which records its
/// picture at its draw point, then sound, then the changed parts of the picture are drawn and it
/// is shown) → de-initialisation. A frame in which nothing visible changed is neither drawn nor
/// shown: the loop takes the window's events and sleeps until the next frame is due. The profile
/// is saved on the way out, however the loop ended.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>The window's title. The window system also names the window's class after it ("Hexpop",
    /// for instance and class), which the desktop entry's StartupWMClass matches.</summary>
    public const string Title = "Hexpop";
    const float LongestFrame = 0.1f;
    const float ScreenshotFrameTime = 1f / 60f;
    /// <summary>Frames the developer aim holds the pointer before its release.</summary>
    const int DevAimHold = 60;

    readonly LaunchOptions options;
    readonly Runtime runtime;
    readonly Renderer renderer;
    readonly SoundOutput sound;
    readonly InputBridge input = new();
    readonly FramePacer pacer = new();
    readonly FrameClock clock = new();
    readonly LevelRecorder recorder;
    readonly TitleIdle titleIdle = new();
    readonly WindowMemory memory;
    readonly ExposeWatcher? expose;
    readonly Action draw;
    Viewport viewport;
    System.Numerics.Vector2? devAim;
    bool minimised, showAgain = true;
    long frames, presented;

    GameWindow(LaunchOptions options, Runtime runtime, WindowMemory memory)
    {
        this.options = options;
        this.runtime = runtime;
        this.memory = memory;
        // A screenshot shows the same pixels on every run: its pictures are painted as they are needed.
        renderer = new Renderer { Synchronous = options.ScreenshotPath != null };
        sound = SoundOutput.Open(options.NoAudio, options.SoundLogPath);
        expose = ExposeWatcher.Open();
        draw = () => renderer.Record(runtime, viewport);
        UpdateViewport();
        // The pictures are painted at the size they are shown, the first frame's before it is
        // shown, the rest in the background after it. Sounds are made only where they are heard:
        // with a device, on a worker while the game runs, once the first frame is up (see Loop).
        GameApp.Install(runtime);
        // A screenshot run shows the same screen whatever the profile chose: the system's language or --language.
        if (options.ScreenshotPath != null && options.Language == null) RunningGame.Current.Language = SystemLanguage.OfThisMachine();
        else GameLanguage.Start(SystemLanguage.OfThisMachine());
        recorder = LevelRecording.Attach(runtime);
        if (options.Scene == GameApp.Game && (options.Level != null || options.LevelFile != null)) Store.SetInt("OpenLevel", options.LevelNumber);
        if (options.RecordPath != null) recorder.RecordRun(runtime, options.Scene, options.Seed ?? 0, DateTime.Now);
        GameApp.Start(runtime, options.Scene);
    }

    /// <summary>
    /// Runs the window until it is closed (or a signal ends the run as closing does); 1 when no window
    /// can be opened or the profile cannot be locked (another game holds it), 2 when there is no usable profile path.
    /// <paramref name="runtime"/> is the game the window runs, made on this thread.
    /// </summary>
    public static int Run(LaunchOptions options, Runtime runtime)
    {
        runtime.MakeCurrent();
        // A recorded run is seeded, so its replay draws the same.
        if (options.RecordPath != null && options.Seed == null) options = options with { Seed = Environment.TickCount & int.MaxValue };
        LaunchOptions.Current = options;
        // A level file is tried out on a throw-away profile: no life of the player's is spent and no
        // result of it lands on a shipped level's keys, unless a profile is asked for. The editor
        // opens the file for editing: the player's own profile and levels folder serve.
        string? profilePath = null;
        try
        {
            if (options.LevelFile == null || options.ProfilePath != null || options.Scene == GameApp.Editor)
                profilePath = ProfileLocation.Resolve(options.ProfilePath);
            if (profilePath != null && ProfilePaths.Of(profilePath).Problem() is { } problem) throw new ProfileRefusedException(problem);
        }
        catch (ProfileRefusedException e)
        {
            Console.Error.WriteLine($"hexpop: {e.Message}");
            return Commands.CommandLine.BadArguments;
        }
        // A signal ends the run as the close button does (the loop looks each frame).
        using var signals = new StopSignals();
        // The icon is drawn while the window system opens the window.
        var icons = WindowIcon.DrawSoon();
        using (var probe = DisplayProbe.Open())
        {
            if (probe.WhyNoWindow is { } why) return NoWindow(why);
            RasterizerThreads.Limit();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // Hidden until it has the size and place the profile keeps (WindowMemory), so it does not jump.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
            Raylib.InitWindow(Layout.WindowWidth, Layout.WindowHeight, Title);
        }
        if (!Raylib.IsWindowReady()) return NoWindow("the window system refused it");
        try
        {
            WindowIcon.Apply(icons.Result);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(Layout.WindowWidth / 3, Layout.WindowHeight / 3);
            if (!OpenProfile(runtime, profilePath, options, out var profile, out var refusal)) return refusal;
            using (profile)
            {
                var memory = WindowMemory.For(options);
                bool fullscreen = memory.Restore(options);
                Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
                if (fullscreen) GoFullScreen();
                runtime.LinkOpener = LinkOpener.Open;
                using var window = new GameWindow(options, runtime, memory);
                return window.Loop();
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Full screen from the start: the window system reports the new size a few events later, and
    /// the first frame waits for it (a tenth of a second at most), so the pictures are painted once,
    /// at the size they are shown, and not first for the window's old size. The driver sizes its
    /// back buffer anew only when it is swapped, so it is swapped once before anything is drawn.
    /// </summary>
    static void GoFullScreen()
    {
        Raylib.ToggleBorderlessWindowed();
        int monitor = Raylib.GetCurrentMonitor();
        var screen = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        for (int i = 0; i < 20 && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != screen; i++)
        {
            Thread.Sleep(5);
            Raylib.PollInputEvents();
        }
        Raylib.SwapScreenBuffer();
    }

    static int NoWindow(string why)
    {
        Console.Error.WriteLine($"hexpop: cannot open a window: {why} (on a machine without a screen, run under xvfb-run)");
        return 1;
    }

    /// <summary>
    /// The player's profile, locked for the run (none for a throw-away profile: <paramref name="path"/>
    /// null, or a level asked for that is not open on it); false, with the exit code, when it cannot be used.
    /// </summary>
    static bool OpenProfile(Runtime runtime, string? path, LaunchOptions options, out LockedProfile? profile, out int refusal)
    {
        refusal = 0;
        profile = null;
        try
        {
            profile = path == null ? null : LockedProfile.Open(path, "hexpop window");
            runtime.Store = profile?.Store ?? KeyValueStore.InMemory();
            if (profile != null && LevelStart.ThrowAwayBecause(options) is { } why)
            {
                Console.Error.WriteLine($"hexpop: {why}");
                profile.Dispose();
                profile = null;
                runtime.Store = KeyValueStore.InMemory();
            }
            if (options.Seed is int seed) runtime.Random.Seed(seed);
            if (options.NoAds) runtime.Ads.Settings.AdsEnabled = false;
            return true;
        }
        catch (ProfileNotLockedException e)
        {
            // Another game holds the profile, or nothing lets this one lock it: the player who started the game from a menu sees no standard error.
            Console.Error.WriteLine($"hexpop: {e.Message}");
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            refusal = NoticeWindow.Show(e.Title, e.Notice, options, Commands.ProfileRefusal.InUse);
        }
        catch (ProfileRefusedException e)
        {
            Console.Error.WriteLine($"hexpop: {e.Message}");
            refusal = Commands.CommandLine.BadArguments;
        }
        return false;
    }

    int Loop()
    {
        while (!StopSignals.Requested)
        {
            if (Raylib.WindowShouldClose() && !AskBeforeClosing()) break;
            float length = pacer.Tick();
            if (Minimised())
            {
                // Keep the window's events flowing, but run no frame and no game time.
                Raylib.PollInputEvents();
                pacer.Wait(runtime.TargetFrameRate);
                continue;
            }
            if (UpdateViewport()) showAgain = true;
            // The developer aim holds the pointer up to its release; from then on the pointer is the player's again.
            if (options.DevAim is { } aim && runtime.Time.FrameCount <= aim.ReleaseFrame)
            {
                input.SampleKeys(runtime.Input);
                HoldAim(aim.At, runtime.Time.FrameCount < aim.ReleaseFrame && runtime.Time.FrameCount >= aim.ReleaseFrame - DevAimHold);
            }
            else input.Sample(runtime.Input, viewport);
            if (DemoDue(length) && PlayDemo() && !AskBeforeClosing()) break;
            // Read from the sampled keys, so a quick tap toggles too.
            if (runtime.Input.GetKeyDown(Key.F11)) memory.ToggleFullScreen();
            float dt = options.ScreenshotPath != null ? ScreenshotFrameTime : clock.Next(Math.Min(length, LongestFrame));
            runtime.Ads.Tick(dt);

            runtime.RunFrame(dt, draw);
            sound.Update(runtime.Audio);
            bool changed = renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // The first frame paints its pictures on every core: the sounds are made after it, so
            // neither slows the other and no sound starts while the machine is that busy.
            if (frames++ == 0 && sound.Ready) _ = Hexpop.Game.Sound.GameSounds.PrepareInBackground();
            if (options.ScreenshotPath != null && frames == options.Frames)
                return Screenshot(options.ScreenshotPath);
            if (expose?.PixelsLost() == true) showAgain = true;
            if (changed || showAgain) Show();
            else Raylib.PollInputEvents();
            CollectAfterPainting();
            if (runtime.QuitRequested) break;
            // The close button pressed while a replay played closes the game as it would have (asking first when the editor holds unsaved work).
            if (WatchRequested() is { } replay && Watch(replay) && !AskBeforeClosing()) break;
            pacer.Wait(runtime.TargetFrameRate);
        }
        return 0;
    }

    /// <summary>The title left alone long enough for its demo (a plain start of the window only).</summary>
    bool DemoDue(float length)
    {
        if (!options.TitleDemo || runtime.Scene.Name != GameApp.Menu || DialogRoot.Top() != null)
        {
            titleIdle.Reset(runtime.Input);
            return false;
        }
        return titleIdle.Frame(runtime.Input, Math.Min(length, LongestFrame));
    }

    /// <summary>The demo over the title, which waits meanwhile; true when the window was closed during it.</summary>
    bool PlayDemo()
    {
        bool closed = new TitleDemo(renderer, sound).Run();
        ReturnFromOtherGame();
        return closed;
    }

    /// <summary>
    /// Back from a game that played over this one (a replay, the demo): its picture is drawn anew at
    /// once, as it stands (no frame runs for it), and what is held now counts as held before, so the
    /// key or click that ended the other game presses nothing here.
    /// </summary>
    void ReturnFromOtherGame()
    {
        runtime.MakeCurrent();
        input.Sample(runtime.Input, viewport);
        runtime.Input.EndFrame();
        titleIdle.Reset(runtime.Input);
        showAgain = true;
        pacer.Tick();
        UpdateViewport();
        draw();
        renderer.Compose(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Show();
    }

    ReplayFile? WatchRequested()
    {
        var game = RunningGame.Of(runtime);
        var replay = game.WatchRequested;
        game.WatchRequested = null;
        return replay;
    }

    /// <summary>
    /// "Watch" and "Watch again": the replay plays in a game of its own over this one, which runs no
    /// frame meanwhile (no life, no profile, no clock of its own moves); true when the window was closed while it played.
    /// </summary>
    bool Watch(ReplayFile replay)
    {
        bool closed;
        using (var playback = ReplayPlayback.Start(replay, new Runtime { ThrowOnError = false }))
            closed = new ReplayViewer(playback, renderer, sound, 1).Run();
        ReturnFromOtherGame();
        return closed;
    }

    /// <summary>
    /// The close button while the editor holds unsaved work: the game asks first, and the window
    /// stays open (raylib takes the request back each frame); a second press while it asks closes.
    /// </summary>
    bool AskBeforeClosing()
    {
        runtime.MakeCurrent();
        return QuitQuestion.AskInstead();
    }

    void Show(Action? beforeShowing = null)
    {
        renderer.Show(viewport, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), showAgain, beforeShowing);
        presented++;
        showAgain = false;
    }

    /// <summary>
    /// Once a burst of painting every sprite is over (the start, a new window size), the room it took
    /// is given back, so the window does not keep it for the rest of the run. (A sprite painted
    /// again in play, larger, is not worth the pause of a full collection.)
    /// </summary>
    void CollectAfterPainting()
    {
        if (renderer.TakePaintingOver()) MemoryRelease.AfterLoading();
    }

    /// <summary>The developer aim: the pointer held at a world point for a second, let go at its frame.</summary>
    void HoldAim(System.Numerics.Vector2? at, bool held)
    {
        runtime.MakeCurrent();
        if (held) devAim ??= at ?? new BotPlayer().NextAim();
        if (Camera.Main is { } camera && devAim is { } point) runtime.Input.SetPointer(camera.WorldToScreen(new System.Numerics.Vector3(point, 0)), held);
    }

    /// <summary>Going to the background and coming back are the game's pause hooks; the sound holds meanwhile.</summary>
    bool Minimised()
    {
        bool now = Raylib.IsWindowMinimized();
        if (now != minimised)
        {
            minimised = now;
            runtime.SetApplicationPaused(now);
            showAgain = true;
            sound.SetPaused(now);
        }
        return now;
    }

    /// <summary>Follows the window's size; true when the viewport changed (the window shows its picture anew).</summary>
    bool UpdateViewport()
    {
        var now = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        bool changed = now != viewport;
        viewport = now;
        runtime.Screen.Width = viewport.Width;
        runtime.Screen.Height = viewport.Height;
        return changed;
    }

    /// <summary>Writes the picture of this frame as a PNG (and shows it).</summary>
    int Screenshot(string path)
    {
        bool written = false;
        Show(() => written = ScreenCapture.Save(path));
        if (written) return 0;
        Console.Error.WriteLine($"hexpop: cannot write the screenshot {path}");
        return 1;
    }

    /// <summary>With --record: the whole run, written as the window closes (to a temporary file, then renamed over PATH).</summary>
    void SaveRecordedRun()
    {
        if (options.RecordPath is not { } path || recorder.RunText(runtime) is not { } text) return;
        try
        {
            ReplayFolder.WriteAtomically(path, text);
            Console.Error.WriteLine($"hexpop: the run is recorded in {Engine.Shown.Path(path)} (hexpop replay {Engine.Shown.Path(path)} plays it)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"hexpop: the run could not be recorded in {Engine.Shown.Path(path)}: {e.Message}");
        }
    }

    /// <summary>With --frame-stats: how many frames ran, how many drew anything (and how much), how many were shown.</summary>
    void ReportFrames()
    {
        if (!options.FrameStats) return;
        var (pixels, drawn) = renderer.Drawn;
        double share = drawn == 0 ? 0 : pixels / (double)drawn / ((long)viewport.Width * viewport.Height);
        Console.Error.WriteLine($"hexpop: {frames} frames, {drawn} drawn ({share:P1} of the picture each on average), {presented} shown");
    }

    /// <summary>Quitting ends the scene, so every component sees its disable hooks, then the profile is saved.</summary>
    public void Dispose()
    {
        ReportFrames();
        runtime.MakeCurrent();
        foreach (var obj in runtime.Scene.Objects.ToArray())
            if (!obj.IsDestroyed && obj.Transform.Parent == null) runtime.DestroyImmediate(obj);
        memory.Keep();
        if (!Store.Save()) Console.Error.WriteLine("hexpop: the profile could not be saved");
        SaveRecordedRun();
        sound.Dispose();
        expose?.Dispose();
        renderer.Dispose();
        runtime.Dispose();
    }
}
