namespace Hexpop.Game.Editor;

// The editor's buttons: a new level, open, save, try it in the game, calibrate, back to the title.
public sealed partial class LevelEditor
{

    /// <summary>Why the last save failed, in the player's words; null after a good one.</summary>
    public string? LastSaveProblem { get; private set; }

    public void NewLevel() => UnlessUnsaved("Your changes are not saved. Leave them and start a new level?", () =>
    {
        Session.New();
        Say(Texts.Get("A new level"));
    });

    public void Open() => UnlessUnsaved("Your changes are not saved. Leave them and open another level?", () => EditorDialogs.Open?.Show());

    /// <summary>Saves under the level's name, or asks for one.</summary>
    public void Save()
    {
        CommitField();
        if (Session.Name == null) EditorDialogs.Save?.Show();
        else SaveAs(Session.Name);
    }

    public void SaveAsNew()
    {
        CommitField();
        EditorDialogs.Save?.Show();
    }

    /// <summary>Writes the level under <paramref name="name"/>; false (and the board kept as it is) when it cannot.</summary>
    public bool SaveAs(string name)
    {
        var text = Session.Level.ToText();
        LastSaveProblem = PlayerLevels.Save(name, text);
        if (LastSaveProblem != null)
        {
            Say(LastSaveProblem, bad: true);
            return false;
        }
        Session.Saved(name, text);
        shownVersion = -1;
        Say(Texts.Format(Session.Refused ? "Saved \"{0}\", with faults: the game refuses it until they are fixed" : "Saved \"{0}\"", name));
        return true;
    }

    /// <summary>Tries the level in the game scene, as a shipped level plays; its end comes back here.</summary>
    public void Play()
    {
        CommitField();
        if (Refuses("The game refuses this level, so it cannot be played: fix the faults shown in red first")) return;
        PlayerLevelPlay.Start(Session.Name ?? Texts.Get("Untitled"), Session.Level.ToText(), GameApp.Editor);
    }

    /// <summary>Lets the built-in player calibrate the level in a child process.</summary>
    public void Calibrate()
    {
        CommitField();
        if (Refuses("The game refuses this level, so it cannot be calibrated: fix the faults shown in red first") || EditorDialogs.Calibration == null) return;
        if (RunningGame.Current.Command is not { } command)
        {
            Say(Texts.Get("Calibration needs the hexpop program, and this run cannot tell where it is"), bad: true);
            return;
        }
        try
        {
            EditorDialogs.Calibration.Begin(CalibrationJob.Start(command, Session.Level.ToText(), CalibrationSeeds));
        }
        catch (Exception e) when (e is CalibrationException or IOException or UnauthorizedAccessException)
        {
            Say(Texts.Get("The calibration could not start: ") + e.Message, bad: true);
        }
    }

    /// <summary>The calibration's proposal becomes the level's move limit and stars.</summary>
    public void TakeProposal(int limit, int one, int two, int three)
    {
        Session.Change(level =>
        {
            (level.Moves, level.Star1, level.Star2, level.Star3) = (limit, one, two, three);
            return true;
        });
        Say(Texts.Format("Move limit {0}, stars {1} / {2} / {3}", limit, one, two, three));
    }

    /// <summary>Back to the title; unsaved changes are asked about first, and left only when the player says so.</summary>
    public void Back() => UnlessUnsaved("Your changes are not saved. Leave them and go back to the title?", () =>
    {
        if (Session.Unsaved) Session.Revert();
        App.LoadScene(GameApp.Menu);
    });

    /// <summary>Opens a level file in the editor; null when opened (faults and all), else why it could not be read.</summary>
    public string? OpenFile(string path, string? name)
    {
        string text;
        try
        {
            text = PlayerLevels.ReadLevelText(path);
        }
        catch (LevelFileException e)
        {
            Say(e.Message, bad: true);
            return e.Message;
        }
        Session.Open(path, text, name);
        bool faulty = Session.OpenedFaults.Count > 0;
        Say(Texts.Format(faulty ? "Opened {0}, with the faults shown in red" : "Opened {0}", System.IO.Path.GetFileName(path)), bad: faulty);
        return null;
    }

    /// <summary>The level file of <c>--scene editor --level-file PATH</c>, opened once per run.</summary>
    void OpenLaunchFile()
    {
        var game = RunningGame.Current;
        if (game.EditorOpenedLaunchFile || game.LaunchOptions.LevelFile is not { } path) return;
        game.EditorOpenedLaunchFile = true;
        OpenFile(path, NameInFolder(path));
    }

    /// <summary>The name of a file of the levels folder; null for a file elsewhere (it is saved under a new name).</summary>
    static string? NameInFolder(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var name = System.IO.Path.GetFileName(full);
        if (System.IO.Path.GetDirectoryName(full) != System.IO.Path.GetFullPath(PlayerLevels.Folder).TrimEnd(System.IO.Path.DirectorySeparatorChar)
            || !name.EndsWith(PlayerLevels.Extension, StringComparison.Ordinal)) return null;
        var stem = name[..^PlayerLevels.Extension.Length];
        return LevelNames.Problem(stem) == null ? stem : null;
    }

    /// <summary>Whether the game refuses the level; if so, says <paramref name="refusal"/> (English, shown in the game's language).</summary>
    bool Refuses(string refusal)
    {
        if (!Session.Refused) return false;
        Say(Texts.Get(refusal), bad: true);
        return true;
    }

    /// <summary>Runs <paramref name="then"/>, after asking <paramref name="question"/> (English) when there are unsaved changes.</summary>
    void UnlessUnsaved(string question, Action then)
    {
        CommitField();
        if (!Session.Unsaved || EditorDialogs.Confirm == null) then();
        else EditorDialogs.Confirm.Ask(Texts.Get(question), then);
    }
}
