/*
 * Turns each row of a table into one text script and runs it headless, so the rows hold only data
 * and the single test method holds the logic. The script constants are shared openings, most of
 * them built on a shorter one, so a change to an early one reaches every row that starts with it.
 * A script runs the keys that reach the screen, checks the starting focus, checks the focus again
 * after each arrow, and ends with the Back key and what must hold after it.
 */
using Xunit;

namespace Hexpop.Tests.Controls;

/// <summary>
/// Every screen by keys: each row reaches its screen from the title with keys alone (the developer
/// keys W and L stand in for a level played to its end), checks where the focus starts (the safe
/// choice), walks its focus order with the arrows, then leaves it with Back. The steps run as a step
/// script, through the same input as the window.
/// </summary>
public sealed class FocusTableTests : IDisposable
{
    /// <summary>
    /// Each test case gets a new instance of the class, and so a directory of its own; Dispose
    /// deletes it with the script inside.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("hexpop-focus").FullName;

    /// <summary>
    /// The game's state is reset before and after each case, since the keys are counted from a
    /// fresh profile: spent lives or finished levels would move the starting focus.
    /// </summary>
    public FocusTableTests() => TestGame.Reset();

    public void Dispose()
    {
        Directory.Delete(dir, true);
        TestGame.Reset();
    }

    /// <summary>
    /// Play has the focus on the title, so Enter alone leads to the map. Each constant ends with a
    /// line break, because the next step is simply appended.
    /// </summary>
    const string ToMap = "key Enter\nwait 6\n";
    /// <summary>
    /// The first Enter opens the start dialog of level 1, which the map focuses on a fresh profile;
    /// the second presses its Play button. The wait lasts until the goal hint is up.
    /// </summary>
    const string ToLevel = ToMap + "key Enter\nwait 0.5\nkey Enter\nwait 4\n";
    /// <summary>
    /// Starts from the goal hint, whose Close button has the focus. The closing check of the state
    /// stops a row here if play has not begun, rather than at some later step that is harder to
    /// read.
    /// </summary>
    const string ToPlay = ToLevel + "key Enter\nwait 0.5\nkey Enter\nwait 0.5\nexpect-state Playing\n";
    // A level started and quit costs a life: the life shop opens only while one is missing.
    const string ToMapWithALifeSpent = ToPlay + "key Escape\nkey Down\nkey Enter\nwait 0.1\nexpect-scene map\n";
    /// <summary>
    /// The dialog opens with no focus, so a row that goes on from here must press Down before Enter
    /// can choose anything: once for the offer, twice to give up.
    /// </summary>
    const string ToOutOfMoves = ToPlay + "key L\nwait 3\nexpect MenuPreGameOver active\n";
    /// <summary>
    /// Down moves the title's focus from Play to Create, which opens the editor.
    /// </summary>
    const string ToEditor = "key Down\nkey Enter\nwait 0.1\nexpect-scene editor\n";
    /// <summary>
    /// The editor opens on its board with no button focused, so this Enter edits the level and
    /// marks it unsaved, shown as "Untitled *". Without that change Escape would leave for the menu
    /// and not ask.
    /// </summary>
    const string ToEditorWithWork = ToEditor + "key Enter\n";
    /// <summary>
    /// F6 takes the keys from the board to the panel, at the Blue palette button. Up twice leads to
    /// Star1 and then Mode, Right to Moves, and Enter starts typing there, during which no button
    /// has the focus.
    /// </summary>
    const string ToMovesField = ToEditor + "key F6\nkey Up\nkey Up\nkey Right\nkey Enter\nexpect-focus none\n";

    /// <summary>Screen; the keys that reach it; where the focus starts; arrows and where each leads; the Back key; what Back leads to.</summary>
    public static TheoryData<string, string, string, string, string> Screens => new()
    {
        { "title", "", "PlayMain/Image/Play", "Down Create, Up PlayMain/Image/Play", "" },
        { "map", ToMap, "Levels/Level1",
            "Up TopBar/LivesBox/AddLives, Right TopBar/GemsBox/AddGems, Right TopBar/SettingsButton, Down Next, Left MyLevelsButton, Up Levels/Level1",
            "Escape>expect-scene menu" },
        { "map's next page", ToMap + "key Down\nkey Right\nkey Enter\nexpect Levels/Level17 active\n", "Next",
            "Left MyLevelsButton, Left Back, Right MyLevelsButton", "Escape>expect-scene menu" },
        { "level start", ToMap + "key Enter\nwait 0.5\n", "MenuPlay/Image/Play", "Up MenuPlay/Image/Close, Down MenuPlay/Image/Play",
            "Escape>expect MenuPlay inactive" },
        { "settings", ToMap + "key Up\nkey Right\nkey Right\nkey Enter\n", "Settings/Image/Sound",
            "Right Settings/Image/Music, Right Settings/Image/Symbols, Down Settings/Image/SoundVolume/Louder, Down Settings/Image/MusicVolume/Louder, "
            + "Left Settings/Image/MusicVolume/Lower, Down Settings/Image/Language/Choice, "
            + "Down Settings/Image/Controls, Down Settings/Image/Quit, Up Settings/Image/Controls, "
            + "Up Settings/Image/Language/Choice, Up Settings/Image/MusicVolume/Lower, Up Settings/Image/SoundVolume/Lower, Up Settings/Image/Music, Up Settings/Image/Close",
            "Escape>expect Settings inactive" },
        { "controls", ToMap + "key Up\nkey Right\nkey Right\nkey Enter\nkey Down\nkey Down\nkey Down\nkey Down\nkey Enter\nwait 0.5\n", "Controls/Image/AimLeft",
            "Down Controls/Image/AimRight, Down Controls/Image/Fine, Down Controls/Image/Shoot, Down Controls/Image/Swap, Down Controls/Image/Pause, "
            + "Down Controls/Image/Back, Down Controls/Image/Confirm, Down Controls/Image/Defaults, Up Controls/Image/Confirm",
            "Escape>expect Controls inactive\nexpect Settings active" },
        { "gem shop", ToMap + "key Up\nkey Right\nkey Enter\n", "GemsShop/Image/Close",
            "Down GemsShop/Image/Pack2, Left GemsShop/Image/Pack1, Down GemsShop/Image/Pack3, Down GemsShop/Image/Video",
            "Escape>expect GemsShop inactive" },
        { "life shop", ToMapWithALifeSpent + "key Up\nkey Enter\n", "LiveShop/Image/Close", "Down LiveShop/Image/Refill, Up LiveShop/Image/Close",
            "Escape>expect LiveShop inactive" },
        { "my levels", ToMap + "key Down\nkey Enter\n", "MyLevels/Close", "", "Escape>expect MyLevels inactive\nexpect-scene map" },
        { "goal hint", ToLevel, "PreTutorial/Image/Close", "", "Escape>expect PreTutorial inactive" },
        { "boosts", ToPlay + "key B\n", "HUD/BoostFiveBalls",
            "Right HUD/BoostColorBall, Down HUD/BoostFireBall, Left HUD/BoostFiveBalls, Up HUD/Pause", "Escape>expect-focus none\nexpect-state Playing" },
        { "boost shop", ToPlay + "key B\nkey Enter\n", "BoostShop/Image/Close", "Down BoostShop/Image/Buy, Up BoostShop/Image/Close",
            "Escape>expect BoostShop inactive\nwait 1\nexpect-state Playing\nexpect-store Gems 50" },
        { "pause", ToPlay + "key Escape\n", "MenuPause/Image/Resume",
            "Up MenuPause/Image/Sound, Right MenuPause/Image/Music, Down MenuPause/Image/Resume, Down MenuPause/Image/Quit",
            "Escape>expect MenuPause inactive\nwait 1\nexpect-state Playing" },
        { "out of moves", ToOutOfMoves, "none", "Down MenuPreGameOver/Image/Play, Down MenuPreGameOver/Image/GiveUp, Up MenuPreGameOver/Image/Play",
            "Escape>expect-focus none\nexpect MenuPreGameOver active\nexpect-store Gems 50" },
        { "level failed", ToOutOfMoves + "key Down\nkey Down\nkey Enter\n", "MenuGameOver/Image/Play",
            "Up MenuGameOver/Image/Retry, Up MenuGameOver/Image/Close", "Escape>wait 0.1\nexpect-scene map\nexpect LoadingCanvas/LoadingPanel inactive" },
        { "level complete", ToPlay + "key W\nwait 30\nexpect MenuComplete active\n", "MenuComplete/Image/Next", "Up MenuComplete/Image/Close",
            "Escape>wait 0.1\nexpect-scene map" },
        { "unsaved changes", ToEditorWithWork + "key Escape\n", "ConfirmDialog/Image/No", "Left ConfirmDialog/Image/Yes, Right ConfirmDialog/Image/No",
            "Escape>expect ConfirmDialog inactive\nexpect-scene editor\nexpect Editor/TopBar/Name/Text text=Untitled *" },
        { "editor's board", ToEditor, "none", "", "Escape>wait 0.1\nexpect-scene menu" },
        { "editor's panel", ToEditor + "key F6\n", "Editor/Palette/Blue",
            "Up Editor/Fields/Star1, Up Editor/Fields/Mode, Up Editor/TopBar/Back, Right Editor/TopBar/Name, Right Editor/Fields/Moves, "
            + "Right Editor/Fields/Colors, Down Editor/Fields/Star3, Down Editor/ScrollUp, Right Editor/ScrollDown, Down Editor/Palette/Rainbow, "
            + "Down Editor/Tools/PasteRow, Down Editor/Actions/Calibrate, Left Editor/Actions/Play, Left Editor/Actions/Save, Left Editor/Actions/Open, "
            + "Left Editor/Actions/New, Left Editor/Actions/New",
            "Escape>expect-focus none\nkey Enter\nexpect Editor/TopBar/Name/Text text=Untitled *" },
        { "editor's field", ToMovesField + "type 45\nkey Enter\nexpect Editor/Fields/Moves text=45\n", "Editor/Fields/Moves", "Right Editor/Fields/Colors",
            "F6>expect-focus none\nkey Enter\nexpect Editor/TopBar/Name/Text text=Untitled *" },
        { "editor's field left as it was", ToMovesField + "type 45\nkey Escape\nexpect Editor/Fields/Moves text=30\n", "Editor/Fields/Moves", "",
            "Escape>expect-focus none\nexpect Editor/TopBar/Name/Text text=Untitled" },
        { "save level", ToEditorWithWork + "key Ctrl+S\n", "SaveDialog/Image/Save", "Right SaveDialog/Image/Cancel, Left SaveDialog/Image/Save",
            "Escape>expect SaveDialog inactive\nexpect-scene editor" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_reached_walked_and_left_by_keys(string screen, string reach, string start, string order, string back)
    {
        // The reaching keys may be empty, as for the title, but otherwise must end with a line
        // break, or the wait after them would join their last line.
        var script = new System.Text.StringBuilder("seed 1\nwait 0.1\n").Append(reach).Append("wait 0.5\n");
        // A start of "none" goes into the script as it is and asks that nothing has the focus.
        script.Append("expect-focus ").Append(start).Append('\n');
        // A row without arrows has an empty order. Dropping empty entries skips the loop;
        // otherwise one empty move would come through, with no space to cut at, and the slice
        // would throw.
        foreach (var move in order.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            // Cut at the first space: "Down Create" becomes the key Down and the focus Create. The
            // check follows each arrow at once, so a wrong turn shows at the step that made it.
            var (key, to) = (move[..move.IndexOf(' ')], move[(move.IndexOf(' ') + 1)..]);
            script.Append("key ").Append(key).Append("\nexpect-focus ").Append(to).Append('\n');
        }
        // Only the title has no Back step. Without this test the search for '>' would give -1 and
        // the slice would throw.
        if (back.Length > 0)
        {
            // What follows the first '>' is script text and may run over several lines, even with
            // more keys. "Escape>expect Controls inactive\nexpect Settings active" gives one key
            // and two checks.
            var (key, then) = (back[..back.IndexOf('>')], back[(back.IndexOf('>') + 1)..]);
            script.Append("key ").Append(key).Append('\n').Append(then).Append('\n');
        }
        var path = Path.Combine(dir, "screen.hexpop");
        File.WriteAllText(path, script.ToString());
        var log = new StringWriter();
        int code = ScriptSession.RunHeadless(path, null, log);
        // An exit code of 0 means that the script passed. On failure the message names the screen
        // and holds the log and the whole script, because the file is deleted with its directory.
        Assert.True(code == 0, $"{screen}: {log}\n{script}");
    }
}
