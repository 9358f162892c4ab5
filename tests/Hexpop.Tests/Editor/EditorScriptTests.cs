using Hexpop.Engine;
using Hexpop.Tests.Desktop;
using Xunit;

namespace Hexpop.Tests.Editor;

/// <summary>
/// The editor driven headless through step scripts, as a player would use it from the keyboard and
/// its buttons; the levels folder lies beside a profile of the test's own.
/// </summary>
public sealed class EditorScriptTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-editor").FullName;

    string Profile => Path.Combine(dir, "profile.json");
    string Levels => Path.Combine(dir, PlayerLevels.FolderName);

    static string Script(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Scripts", name);

    static string LevelFixture(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "Levels", "editor", name);

    /// <summary>Runs a fixture script, which must pass; the editor's work as the script left it.</summary>
    EditorSession Run(string script, HexpopCommand? command = null)
    {
        var log = new StringWriter();
        int code = RunScript(Script(script), log, command, out var editor);
        Assert.True(code == 0, log.ToString());
        return editor;
    }

    /// <summary>Runs a script in a game of its own, whose editor starts its calibration's runs with <paramref name="command"/>.</summary>
    int RunScript(string path, StringWriter log, HexpopCommand? command, out EditorSession editor)
    {
        using var host = new HeadlessHost();
        var game = RunningGame.Of(host.Runtime);
        game.Command = command;
        int code = ScriptSession.Run(path, Profile, null, _ => new HeadlessScriptHost(host), host.Runtime, log);
        editor = game.Editor;
        return code;
    }

    /// <summary>Paint, fill, row copy, undo and redo, a typed value; saved, and opened again to the same text.</summary>
    [Fact]
    public void OperationsSaveAndReopenToTheSameText()
    {
        var session = Run("editor-ops.hexpop");
        var saved = File.ReadAllText(Path.Combine(Levels, "ops" + PlayerLevels.Extension));
        Assert.Equal("MODE 0\nSIZE 11/70\nLIMIT 0/25\nCOLOR LIMIT 4\nSTARS 1000/2000/3000\n"
            + "0 0 0 0 0 4 4 0 0 0 0\n0 0 0 0 0 4 4 0 0 0 0\n", saved);
        Assert.Equal(saved, session.Level.ToText());
        Assert.Equal("ops", session.Name);
        Assert.False(session.Unsaved);
        Assert.False(Directory.EnumerateFiles(Levels, "*.tmp").Any());
    }

    /// <summary>A file the game refuses opens with its fault beside its row and can be neither played nor calibrated; a hand-written one opens as written.</summary>
    [Fact]
    public void RefusedAndHandWrittenFilesOpen()
    {
        Directory.CreateDirectory(Levels);
        foreach (var name in new[] { "broken", "hand" })
            File.Copy(LevelFixture(name + PlayerLevels.Extension), Path.Combine(Levels, name + PlayerLevels.Extension));
        var level = Run("editor-open.hexpop").Level;
        // "1x" is a blue ball, "0A" an animal; runs of spaces and carriage returns change nothing.
        Assert.Equal(Piece.Blue, level[0, 0]);
        Assert.Equal(Piece.Green, level[0, 2]);
        Assert.Equal(Piece.Animal, level[1, 1]);
        Assert.Equal((20, 3, 300), (level.Moves, level.Colors, level.Star3));
    }

    /// <summary>Empty, too long, a separator, a leading dot: refused with the reason; a save that fails says so and keeps the board.</summary>
    [Fact]
    public void BadNamesAndAFailedSaveKeepTheBoard()
    {
        // A file where the levels folder belongs: no level can be written there.
        File.WriteAllText(Levels, "not a folder");
        var session = Run("editor-names.hexpop");
        Assert.Equal(Piece.Blue, session.Level[0, EditorLevel.Columns / 2]);
        Assert.True(session.Unsaved);
        Assert.Equal("not a folder", File.ReadAllText(Levels));
    }

    /// <summary>
    /// A small wheel level built in the editor, saved, tried out, calibrated by the built-in player in
    /// child processes, then played from "My levels" to a win: no life spent, its best kept apart.
    /// </summary>
    [Fact]
    public void AWheelLevelIsBuiltCalibratedAndWonFromMyLevels()
    {
        Run("editor-wheel.hexpop", HexpopProcess.GameCommand());
        var saved = File.ReadAllText(Path.Combine(Levels, "wheel" + PlayerLevels.Extension));
        // The proposal of seeds 1-6 (the calibration tests show it is the same every time).
        Assert.Equal(File.ReadAllText(LevelFixture("wheel" + PlayerLevels.Extension)), saved);
        var profile = KeyValueStore.Open(Profile);
        Assert.InRange(profile.GetInt(PlayerLevels.StarsKey("wheel")), 1, 3);
        Assert.True(profile.GetInt(PlayerLevels.ScoreKey("wheel")) > 0);
        Assert.Equal(0, profile.GetInt(ProfileKeys.Stars(1)));
    }

    /// <summary>
    /// Escape on the calibration dialog goes back as its safe button does: while the runs go on it
    /// ends them, once they have ended it keeps the player's own limit and stars. A stand-in for
    /// the calibration's child either runs on or reports at once.
    /// </summary>
    [Theory]
    [InlineData(true, "Kept your own move limit and stars")]
    [InlineData(false, "Calibration cancelled")]
    public void EscapeOnTheCalibrationKeepsOnceFinishedAndCancelsBefore(bool finished, string said)
    {
        const string report = "{\"file\":\"level\",\"mode\":\"Vertical\",\"seeds\":6,\"limit\":21,\"stars\":[100,200,300],\"problem\":null,"
            + "\"trial\":[{\"seed\":1,\"won\":true,\"shots\":9,\"score\":900}],\"atLimit\":[{\"seed\":1,\"won\":true,\"shots\":9,\"score\":900}],\"personAtLimit\":[]}";
        var child = finished ? $"printf '%s\\n' '{report}'" : "exec sleep 60";
        var command = new HexpopCommand("/bin/sh", new[] { "-c", child, "calibrate" });
        var script = Path.Combine(dir, "calibrate.hexpop");
        File.WriteAllLines(script, new[]
        {
            "click Create", "wait 0.1", "key 1", "key Enter", "click Editor/Actions/Calibrate", "wait 0.1",
            finished ? "wait-calibration" : "wait 0.5",
            finished ? "expect CalibrateDialog/Image/Result text~=Proposed move limit: 21." : "expect CalibrateDialog/Image/Cancel active",
            "key Escape", "expect CalibrateDialog inactive", $"expect Editor/Status text={said}", "expect Editor/Fields/Moves text=30",
        });
        var log = new StringWriter();
        Assert.True(RunScript(script, log, command, out _) == 0, log.ToString());
    }

    public void Dispose()
    {
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }
}
