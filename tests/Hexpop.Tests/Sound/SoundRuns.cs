namespace Hexpop.Tests.Sound;

/// <summary>
/// The recorded runs of the window that the sound tests check, all started at once (each with its
/// own sound server and virtual screen) so together they take about as long as the longest. Waits
/// are for what the game logs, with generous caps; only the recordings' lengths are set in seconds.
/// </summary>
public sealed class SoundRuns : IDisposable
{
    /// <summary>
    /// A level whose first shot by the built-in player pops a big group and drops a cluster into the
    /// pots. Its tall board shows its top row for a moment and then rises, so play starts at about
    /// 2.9 s: the aim is taken at frame 212, on the board in its place, and shot at 272.
    /// </summary>
    public static readonly string[] ShotLevel = ["--level", "3", "--skip-hints", "--seed", "1", "--dev-aim", "bot,272"];
    static readonly TimeSpan Cap = TimeSpan.FromMinutes(3);
    /// <summary>How many of the title music's loop joints are recorded.</summary>
    public const int TitleJoints = 3;

    // No run on every core plays beside these recordings: the turn is taken first and held until the last of them is checked.
    readonly CoresTurn turn = new();
    readonly string root = Directory.CreateTempSubdirectory("hexpop-sound-").FullName;
    // Read by the runs that press buttons, on their own threads, so the title's recording need not wait for it.
    readonly Lazy<WindowLayout> layout = new(WindowLayout.Read);

    public SoundRuns()
    {
        Title = Run("title", TitleRun);
        HalfMusic = Run("half-music", HalfMusicRun);
        Level = Run("level", LevelRun);
        SwitchedOff = Run("settings", SettingsRun);
        NoAudio = Run("no-audio", NoAudioRun);
        LostDevice = Run("lost-device", LostDeviceRun);
        NoDevice = Run("no-device", NoDeviceRun);
    }

    /// <summary>The title left alone for two whole turns of the music and more.</summary>
    public Task<RecordedRun> Title { get; }
    /// <summary>The title on a profile whose music level is 50 %, for one whole turn of the music.</summary>
    public Task<RecordedRun> HalfMusic { get; }
    /// <summary>The shot level: one shot, its group and falls, a pause, then a win (the developer key W) and its cascade.</summary>
    public Task<RecordedRun> Level { get; }
    /// <summary>The map: Settings opened, Sound and Music switched off, the dialog closed, then the music switched on again.</summary>
    public Task<RecordedRun> SwitchedOff { get; }
    /// <summary>The shot level with --no-audio.</summary>
    public Task<RecordedRun> NoAudio { get; }
    /// <summary>The shot level, its sound server stopped just after the music began.</summary>
    public Task<RecordedRun> LostDevice { get; }
    /// <summary>The title on a machine with no sound device: no sound server to reach and no ALSA device.</summary>
    public Task<RecordedRun> NoDevice { get; }

    Task<RecordedRun> Run(string name, Func<string, RecordedRun> run)
    {
        var dir = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        return Task.Factory.StartNew(() => run(dir), TaskCreationOptions.LongRunning);
    }

    static RecordedRun TitleRun(string dir) => Recorded(dir, [], (game, _) =>
    {
        Require(game.WaitForLog(l => l.Any(IsMusicStart), Cap), "the title's music never started");
        // Several joints: a machine too busy to feed the sound server may break some of them up.
        Thread.Sleep(TimeSpan.FromSeconds(TitleJoints * Hexpop.Game.Sound.GameSounds.Music.Length + 3));
    });

    static RecordedRun HalfMusicRun(string dir)
    {
        File.WriteAllText(Path.Combine(dir, "profile.json"), "{ \"MusicVolume\": 50 }\n");
        return Recorded(dir, [], (game, _) =>
        {
            Require(game.WaitForLog(l => l.Any(IsMusicStart), Cap), "the title's music never started");
            Thread.Sleep(TimeSpan.FromSeconds(Hexpop.Game.Sound.GameSounds.Music.Length + 2));
        });
    }

    RecordedRun LevelRun(string dir) => Recorded(dir, [.. ShotLevel, "--dev"], (game, _) =>
    {
        Require(game.WaitForLog(l => l.Any(p => p.Clip == "pops"), Cap), "no ball of the shot reached a pot");
        // The rest of the cluster lands; the level is paused a while and resumed; then the developer key wins it.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        game.Click(layout.Value.PauseButton);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.Click(layout.Value.Resume);
        Require(game.WaitForLog(l => l.Count(p => p.Clip == "click") >= 2, Cap), "the pause dialog did not open and close");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.HoldKey("w");
        Require(game.WaitForLog(l => l.Any(p => p.Clip == "aplauds"), Cap), "the win never reached its applause");
        Thread.Sleep(TimeSpan.FromSeconds(3.5));
    });

    RecordedRun SettingsRun(string dir) => Recorded(dir, ["--scene", "map"], (game, _) =>
    {
        var at = layout.Value;
        Require(game.WaitForLog(l => l.Any(IsMusicStart), Cap), "the map's music never started");
        // Each button press is waited for in the log (a click, muted once the sound is off): a busy
        // machine may take a while to draw the frames in which a dialog opens.
        Thread.Sleep(1500);
        ClickUntil(game, at.SettingsButton, l => Clicks(l, 1) >= 1, "the Settings button");
        Thread.Sleep(1500);
        game.Click(at.SoundSwitch);
        Thread.Sleep(400);
        game.Click(at.MusicSwitch);
        Require(game.WaitForLog(l => l.Any(p => p.Loop && p.Volume == 0), Cap), "the music switch did not turn the music down");
        Thread.Sleep(1500);
        ClickUntil(game, at.CloseSettings, l => Clicks(l, 0) >= 1, "the Settings dialog's close button (with the sound off)");
        Thread.Sleep(1500);
        ClickUntil(game, at.SettingsButton, l => Clicks(l, 0) >= 2, "the Settings button (with the sound off)");
        Thread.Sleep(1500);
        game.Click(at.MusicSwitch);
        Require(game.WaitForLog(l => l.Count(p => p.Loop && p.Volume > 0) >= 2, Cap), "the music switch did not turn the music up again");
        Thread.Sleep(3000);
    });

    static RecordedRun NoAudioRun(string dir) => Recorded(dir, [.. ShotLevel, "--no-audio", "--screenshot", Path.Combine(dir, "end.png"), "--frames", "700"],
        (game, run) => run.ExitCode = game.WaitForExit(Cap));

    static RecordedRun LostDeviceRun(string dir)
    {
        var run = new RecordedRun();
        using var server = PrivateSoundServer.Start(dir);
        using var game = WindowRun.Start(dir, server.Environment, [.. ShotLevel, "--screenshot", Path.Combine(dir, "end.png"), "--frames", "700"]);
        if (game.WaitForLog(l => l.Any(IsMusicStart), Cap))
        {
            Thread.Sleep(500);
            server.Stop();
            run.LinesBeforeStop = game.Log.Count;
        }
        run.ExitCode = game.WaitForExit(Cap);
        run.Log = game.Log;
        run.Errors = game.Errors;
        run.Screenshot = Path.Combine(dir, "end.png");
        return run;
    }

    static RecordedRun NoDeviceRun(string dir)
    {
        var alsa = Path.Combine(dir, "asound.conf");
        File.WriteAllText(alsa, "");
        var nowhere = new Dictionary<string, string>
        {
            ["XDG_RUNTIME_DIR"] = dir, ["HOME"] = dir, ["XDG_CONFIG_HOME"] = dir,
            ["PULSE_SERVER"] = "unix:" + Path.Combine(dir, "no-server"), ["ALSA_CONFIG_PATH"] = alsa,
        };
        using var game = WindowRun.Start(dir, nowhere, ["--screenshot", Path.Combine(dir, "end.png"), "--frames", "60"]);
        return new RecordedRun { ExitCode = game.WaitForExit(Cap), Log = game.Log, Errors = game.Errors, Screenshot = Path.Combine(dir, "end.png") };
    }

    /// <summary>Records the window while <paramref name="play"/> drives it; the game is ended once play is over.</summary>
    static RecordedRun Recorded(string dir, string[] args, Action<WindowRun, RecordedRun> play)
    {
        var run = new RecordedRun { ProfilePath = Path.Combine(dir, "profile.json") };
        using var server = PrivateSoundServer.Start(dir);
        using var recorder = server.Record(Path.Combine(dir, "recording.raw"));
        using (var game = WindowRun.Start(dir, server.Environment, args))
        {
            play(game, run);
            run.Log = game.Log;
            game.Dispose();
            run.Errors = game.Errors;
        }
        run.Recording = recorder.Stop();
        return run;
    }

    static int Clicks(List<SoundLogLine> log, float volume) => log.Count(p => p.Clip == "click" && p.Volume == volume);

    /// <summary>Presses a button, and again every few seconds until the log shows it pressed (a press a busy window missed).</summary>
    static void ClickUntil(WindowRun game, System.Numerics.Vector2 at, Func<List<SoundLogLine>, bool> pressed, string what)
    {
        for (int i = 0; i < 20; i++)
        {
            game.Click(at);
            if (game.WaitForLog(pressed, TimeSpan.FromSeconds(4))) return;
        }
        throw new InvalidOperationException($"{what} was never pressed");
    }

    public static bool IsMusicStart(SoundLogLine line) => line.Loop && line.Clip == "music" && line.Volume > 0;

    static void Require(bool condition, string what)
    {
        if (!condition) throw new InvalidOperationException(what);
    }

    public void Dispose()
    {
        try { Task.WaitAll([Title, HalfMusic, Level, SwitchedOff, NoAudio, LostDevice, NoDevice], Cap); } catch (AggregateException) { }
        turn.Dispose();
        if (Environment.GetEnvironmentVariable("HEXPOP_KEEP") == null) try { Directory.Delete(root, recursive: true); } catch (IOException) { }
    }
}

/// <summary>What a run left: the recording of the sound server's sink, the game's sound log, its exit and messages.</summary>
public sealed class RecordedRun
{
    public Recording? Recording { get; set; }
    public List<SoundLogLine> Log { get; set; } = new();
    public int? ExitCode { get; set; }
    public string Errors { get; set; } = "";
    public string? ProfilePath { get; set; }
    public string? Screenshot { get; set; }
    /// <summary>For the lost device: the lines the sound log held when its server was stopped.</summary>
    public int? LinesBeforeStop { get; set; }
}
