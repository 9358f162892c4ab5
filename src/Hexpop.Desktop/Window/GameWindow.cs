using Hexpop.Desktop.Audio;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game;
using Raylib_cs;

namespace Hexpop.Desktop.Window;

/// <summary>
/// The game in a window: initialisation → loop (input, then the game's frame, which draws at its
/// draw point, then sound, then the picture is shown) → de-initialisation. The profile is saved on
/// the way out, however the loop ended.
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
    readonly Action draw;
    Viewport viewport;
    System.Numerics.Vector2? devAim;
    bool minimised;
    int frameRate;

    GameWindow(LaunchOptions options)
    {
        this.options = options;
        renderer = new Renderer();
        sound = SoundOutput.Open(options.NoAudio, options.SoundLogPath);
        runtime = new Runtime();
        draw = () => renderer.Draw(runtime, viewport);
        UpdateViewport();
        // Draw every picture before the first frame (about half a second on worker threads), so no
        // level stalls the first time it shows a sprite.
        Hexpop.Game.Art.GameArt.BuildAll();
        // Sounds are made only where they are heard: with a device, on a worker while the game runs.
        if (sound.Ready) _ = Hexpop.Game.Sound.GameSounds.PrepareInBackground();
        GameApp.Install(runtime);
        if (options.Scene == GameApp.Game && (options.Level != null || options.LevelFile != null)) Store.SetInt("OpenLevel", options.LevelNumber);
        GameApp.Start(runtime, options.Scene);
    }

    /// <summary>Runs the window until it is closed; 1 when no window can be opened.</summary>
    public static int Run(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        // The icon is drawn while the window system opens the window.
        var icons = WindowIcon.DrawSoon();
        using (var probe = DisplayProbe.Open())
        {
            if (probe.WhyNoWindow is { } why) return NoWindow(why);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(Layout.WindowWidth, Layout.WindowHeight, Title);
        }
        if (!Raylib.IsWindowReady()) return NoWindow("the window system refused it");
        try
        {
            WindowIcon.Apply(icons.Result);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(Layout.WindowWidth / 3, Layout.WindowHeight / 3);
            if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
            StartProfile(options);
            App.LinkOpener = LinkOpener.Open;
            using var window = new GameWindow(options);
            return window.Loop();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static int NoWindow(string why)
    {
        Console.Error.WriteLine($"hexpop: cannot open a window: {why} (on a machine without a screen, run under xvfb-run)");
        return 1;
    }

    static void StartProfile(LaunchOptions options)
    {
        // A level file is tried out on a throw-away profile: no life of the player's is spent and
        // no result of it lands on a shipped level's keys, unless a profile is asked for.
        Store.Use(options.LevelFile != null && options.ProfilePath == null
            ? KeyValueStore.InMemory()
            : KeyValueStore.Open(ProfileLocation.Resolve(options.ProfilePath)));
        if (options.Seed is int seed) Rand.Seed(seed);
        if (options.NoAds) AdSdk.Settings.AdsEnabled = false;
    }

    int Loop()
    {
        long frames = 0;
        while (!Raylib.WindowShouldClose())
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
            if (App.TargetFrameRate != frameRate) Raylib.SetTargetFPS(frameRate = App.TargetFrameRate);
            if (Minimised())
            {
                // Keep the window's events flowing, but run no frame and no game time.
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
                continue;
            }
            UpdateViewport();
            // The developer aim holds the pointer up to its release; from then on the pointer is the player's again.
            if (options.DevAim is { } aim && runtime.Time.FrameCount <= aim.ReleaseFrame)
            {
                input.SampleKeys(runtime.Input);
                HoldAim(aim.At, runtime.Time.FrameCount < aim.ReleaseFrame && runtime.Time.FrameCount >= aim.ReleaseFrame - DevAimHold);
            }
            else input.Sample(runtime.Input, viewport);
            float dt = options.ScreenshotPath != null ? ScreenshotFrameTime : Math.Min(Raylib.GetFrameTime(), LongestFrame);
            AdSdk.Tick(dt);

            Raylib.BeginDrawing();
            runtime.RunFrame(dt, draw);
            sound.Update(runtime.Audio);
            if (options.ScreenshotPath != null && ++frames == options.Frames)
                return Screenshot(options.ScreenshotPath);
            Raylib.EndDrawing();
            if (runtime.QuitRequested) break;
        }
        return 0;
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
            sound.SetPaused(now);
        }
        return now;
    }

    void UpdateViewport()
    {
        viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.Screen.Width = viewport.Width;
        runtime.Screen.Height = viewport.Height;
    }

    /// <summary>Writes the picture drawn this frame (before it is shown) as a PNG.</summary>
    int Screenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool written = Raylib.IsImageValid(image) && Export(image, path);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (written) return 0;
        Console.Error.WriteLine($"hexpop: cannot write the screenshot {path}");
        return 1;
    }

    static bool Export(Image image, string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (dir != null && !Directory.Exists(dir)) return false;
        return Raylib.ExportImage(image, full);
    }

    /// <summary>Quitting ends the scene, so every component sees its disable hooks, then the profile is saved.</summary>
    public void Dispose()
    {
        runtime.MakeCurrent();
        foreach (var obj in runtime.Scene.Objects.ToArray())
            if (!obj.IsDestroyed && obj.Transform.Parent == null) runtime.DestroyImmediate(obj);
        if (!Store.Save()) Console.Error.WriteLine("hexpop: the profile could not be saved");
        sound.Dispose();
        renderer.Dispose();
        runtime.Dispose();
    }
}
