using Hexpop.Engine;
using Hexpop.Game.InitScriptName;

namespace Hexpop.Game.Headless;

/// <summary>
/// The soak run: the built-in player plays every level once, headless, through the real scenes and
/// the real buttons (title, map, level-start dialog, the level, its end dialogs, back to the map),
/// on a profile file. It stops at the first fault of the game. A level that has not ended after
/// <see cref="MaxLevelSeconds"/> of game time is reported and left for the next. The managed heap
/// after a full collection is taken after level 10 and at the end.
/// Where a player would wait or pay, the run helps: a level still locked because the one before
/// was lost is opened (a best score of 1 for the one before), and lives that ran out are refilled,
/// as the life shop would.
/// </summary>
public sealed partial class SoakRun
{
    public const float MaxLevelSeconds = 900f;
    /// <summary>The heap after the end may exceed the heap after this level by at most <see cref="MostHeapGrowth"/>.</summary>
    public const int HeapLevel = 10;
    public const long MostHeapGrowth = 10L * 1024 * 1024;
    /// <summary>Longest wait for a screen or a button, in seconds of game time.</summary>
    const float MaxWaitSeconds = 120f;

    readonly HeadlessHost host = new(LevelRun.FrameTime, throwOnError: true);
    readonly BotPlayer bot = new();
    readonly Action<string> progress;
    Runtime Runtime => host.Runtime;

    SoakRun(Action<string> progress) => this.progress = progress;

    /// <summary>Plays levels 1 to <paramref name="levels"/> (all that exist when null) on the profile at <paramref name="profilePath"/>, locked for the run.</summary>
    /// <exception cref="ProfileRefusedException">Another game holds the profile, or the path is no profile.</exception>
    public static SoakReport Play(int? levels, string profilePath, int seed, Action<string>? progress = null)
    {
        int count = Math.Min(levels ?? int.MaxValue, SelectLevels.GetLastLevel());
        var report = new SoakReport { LevelsAsked = count };
        using var profile = LockedProfile.Open(profilePath, "hexpop soak", report.ProfileMessages.Add);
        var soak = new SoakRun(progress ?? (_ => { }));
        try
        {
            soak.Run(count, profile.Store, seed, report);
        }
        catch (Exception e) when (e is EngineHookException or SoakStuckException)
        {
            report.Fault = e.Message;
        }
        finally
        {
            soak.host.Dispose();
        }
        return report;
    }

    void Run(int count, KeyValueStore profile, int seed, SoakReport report)
    {
        // A loading step, so the heap taken after level 10 already holds every picture (sounds are
        // never synthesised headless: nothing would hear them).
        GameArt.BuildAll();
        // Advertising runs on timers of its own; the soak plays the game without it.
        AdController.SwitchedOff = true;
        Runtime.Random.Seed(seed);
        Runtime.Store = profile;
        GameApp.Install(Runtime);
        GameApp.Start(Runtime, GameApp.Menu);
        Click("PlayMain/Image/Play", "the title's play button");
        WaitFor(() => App.SceneName == GameApp.Map, "the map");
        for (int level = 1; level <= count; level++)
        {
            report.Levels.Add(PlayLevel(level));
            progress(report.Levels[^1].ToString());
            if (level == HeapLevel) report.HeapAfterLevel10 = GC.GetTotalMemory(forceFullCollection: true);
        }
        ScriptSession.Close(Runtime);
        report.HeapAtEnd = GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>From the map: opens the level, plays it to its end dialog and comes back to the map.</summary>
    SoakLevel PlayLevel(int level)
    {
        bool opened = OpenIfLocked(level);
        if (InitScript.Lifes < 1) InitScript.Instance?.RestoreLifes();
        ShowOnMap(level);
        Click($"Levels/Level{level}", $"the map's button of level {level}");
        Click("MenuPlay/Image/Play", $"the play button of level {level}");
        WaitFor(() => App.SceneName == GameApp.Game && mainscript.Instance?.Owner.Runtime == Runtime && GamePlay.Instance.Alive(), $"level {level}");
        float start = Runtime.Time.GameTime;
        int shots = 0;
        while (!Ended())
        {
            if (Runtime.Time.GameTime - start > MaxLevelSeconds)
            {
                // Left for the next level: back to the map as a quit to the map would.
                Runtime.LoadScene(GameApp.Map);
                WaitFor(() => App.SceneName == GameApp.Map, "the map after a level that did not end");
                return new SoakLevel(level, GamePlay.GameStatus, shots, Runtime.Time.GameTime - start, opened, TimedOut: true);
            }
            HintPanel.CloseOpenPanels(Runtime.Scene);
            if (TryShoot()) shots++;
            else host.Step();
        }
        var end = GamePlay.GameStatus;
        float seconds = Runtime.Time.GameTime - start;
        LeaveLevel(level, end);
        return new SoakLevel(level, end, shots, seconds, opened, TimedOut: false);
    }

    static bool Ended() => GamePlay.GameStatus is GameState.Win or GameState.GameOver;

    /// <summary>Through the end dialogs back to the map: "Next" after a win; after a loss, give up and go to the map.</summary>
    void LeaveLevel(int level, GameState end)
    {
        if (end == GameState.Win) Click("MenuComplete/Image/Next", $"the completion dialog of level {level}");
        else
        {
            Click("MenuPreGameOver/Image/GiveUp", $"the offer of more moves of level {level}");
            Click("MenuGameOver/Image/Play", $"the game-over dialog of level {level}");
        }
        WaitFor(() => App.SceneName == GameApp.Map && InitScript.Instance.Alive(), $"the map after level {level}");
    }

    /// <summary>Opens a level that the loss of the one before left locked; true when it had to.</summary>
    static bool OpenIfLocked(int level)
    {
        if (Meta.Level.IsUnlocked(level)) return false;
        Store.SetInt(ProfileKeys.Score(level - 1), 1);
        return true;
    }

    /// <summary>Pages the map until the level's button is on it.</summary>
    void ShowOnMap(int level)
    {
        WaitFor(() => Element("Levels") is { ActiveInHierarchy: true }, "the map's level grid");
        for (int page = 0; Element($"Levels/Level{level}") == null; page++)
        {
            if (page > level) throw new SoakStuckException($"the map shows no button of level {level}");
            Click("Next", "the map's next page");
        }
    }
}

/// <summary>The soak could not go on: a screen or a button did not come.</summary>
public sealed class SoakStuckException(string message) : Exception(message);
