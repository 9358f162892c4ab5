/*
 * Measures what the screens of the game show against the boxes that hold it, once per shipped
 * language. The main test sets the language, loads four scenes in turn and walks their objects,
 * sending each label's own text, and the texts that code puts there later, to Check. Check lays a
 * text out and adds a line to a shared list of faults instead of failing, and the test asserts on
 * that list once at the end. The sample texts come from helpers that build them through Texts, so
 * they must be called after the language is set. A second test looks up the catalogues' characters
 * and needs no scene.
 */
using System.Numerics;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game;
using Hexpop.Tests.Meta;
using Xunit;

namespace Hexpop.Tests.Desktop;

/// <summary>
/// Every text of every screen fits its box in every language, measured with the window's own font
/// as the window lays it out at 540 × 960: no line wider than its box, no word broken between its
/// letters, no more lines than the box is high; and the font draws every character of every catalogue.
/// The screens are built headless; their dialogs are measured shown or not, and the texts a screen
/// puts in a box later (the hints, the boosts, the targets, the Controls page's messages) in that box.
/// </summary>
public sealed class TextFitTests : MetaTestBase
{
    /// <summary>Pixels per reference unit at 540 × 960.</summary>
    const float Scale = 540f / UICanvas.ReferenceWidth;

    /// <summary>The smallest a one-line text that shrinks to fit may be drawn, of its size.</summary>
    const float LeastShrink = 0.75f;

    /// <summary>
    /// Loaded on the first use of Value and then shared by the theory's cases and the character
    /// test; a null result, meaning no font was found, is kept in the same way.
    /// </summary>
    static readonly Lazy<FontMetrics?> Font = new(FontMetrics.Load);

    /// <summary>
    /// One case per shipped language, passed as its code so that a failing case shows which
    /// language it was; the test turns the code back into a Language with Named.
    /// </summary>
    public static TheoryData<string> Codes() => new(Language.Shipped.Select(l => l.Code));

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_text_of_every_screen_fits_its_box(string code)
    {
        var font = Font.Value;
        if (font == null) return; // No font on this machine: the window draws raylib's own, and the README asks for DejaVu.
        Profile();
        // Set before any scene loads, so that texts a scene writes into its labels while loading
        // are in this language too. Texts.Get and Texts.Format take no language argument, so the
        // samples below also depend on this line.
        RunningGame.Current.Language = Language.Named(code)!;
        // Faults are gathered over the four scenes and reported together, so one run shows all
        // that has to be shortened in a language.
        var faults = new List<string>();
        foreach (var scene in new[] { GameApp.Menu, GameApp.Map, GameApp.Game, GameApp.Editor })
        {
            // Written before each load, so that every scene starts from the same open level.
            Store.SetInt(ProfileKeys.OpenLevel, 1);
            Load(scene);
            foreach (var obj in Rt.Scene.Objects)
            {
                // The text the label holds after loading. A label that is still empty passes
                // through Check without a fault; the branches below supply the texts that such
                // labels get later.
                if (obj.GetComponent<UIText>() is { } label) Check(font, label, label.Text, faults);
                if (obj.GetComponent<BoostShop>() is { } shop)
                {
                    // The titles share one label and the descriptions another, so each entry has
                    // to fit the same box, not only the one that label holds now.
                    foreach (var title in shop.titles) Check(font, shop.title!, Texts.Get(title), faults);
                    foreach (var description in shop.descriptions) Check(font, shop.description!, Texts.Get(description), faults);
                }
                if (obj.GetComponent<LIFESAddCounter>() != null && obj.GetComponent<UIText>() is { } timer)
                    Check(font, timer, Texts.Get("FULL"), faults);
                // The hint's captions take turns in one label, so each is tried in that label's
                // box.
                if (obj.GetComponent<Tutorial>() is { } hint)
                    foreach (var caption in hint.labels) Check(font, hint.label!, Texts.Get(caption), faults);
                // This label is recognised by its object's name, so renaming the object means
                // changing the name here as well, or its three target texts are no longer
                // measured.
                if (obj.Name == "TargetDescription" && obj.GetComponent<UIText>() is { } target)
                    foreach (var text in new[] { "Clear the top", "Rescue the chicken", "Free the animals" }) Check(font, target, Texts.Get(text), faults);
                // The message label is reached by its path below the page. Where the path leads to
                // no label the pattern does not match and nothing is measured, so the path must
                // follow changes to the page's layout.
                if (obj.GetComponent<ControlsPage>() != null && obj.Transform.Find("Image/Message")?.Owner.GetComponent<UIText>() is { } message)
                    foreach (var said in ControlsMessages()) Check(font, message, said, faults);
                EditorMessages(font, obj, faults);
                // The notice wraps a reader fault in a sentence with the level number, so the
                // whole sentence is measured, with a three-digit level and each fault the reader
                // helper lists.
                if (obj.GetComponent<MapMessage>() != null && obj.GetComponentInChildren<UIText>(true) is { } notice)
                    foreach (var fault in ReaderFaults())
                        Check(font, notice, Texts.Format("Level {0} cannot be played: {1}", 120, new LevelFileException("Levels/120", fault).ShownMessage), faults);
            }
            if (scene == GameApp.Game)
            {
                // The caption is not taken from the walk above: Show returns its label, here with
                // an empty text, and each caption is then measured against that label's box
                // without being shown.
                var caption = ReplayCaption.Show("");
                foreach (var text in ReplayCaptions()) Check(font, caption, text, faults);
            }
        }
        // Distinct drops repeats: a boost title already standing in its label is measured once as
        // the label's text and again from the shop's list, and would give the same line twice.
        Assert.True(faults.Count == 0, $"{code}:\n" + string.Join("\n", faults.Distinct()));
    }

    /// <summary>The editor's notices, fault summaries and dialog messages, in the boxes that show them.</summary>
    static void EditorMessages(FontMetrics font, SceneObject obj, List<string> faults)
    {
        const string name = "My level 12";
        if (obj.GetComponent<LevelEditor>() is { } editor)
        {
            foreach (var said in new[]
            {
                Texts.Get("A new level"), Texts.Format("Saved \"{0}\", with faults: the game refuses it until they are fixed", name), Texts.Format("Saved \"{0}\"", name),
                Texts.Get("Calibration needs the hexpop program, and this run cannot tell where it is"), Texts.Get("The calibration could not start: "),
                Texts.Format("Move limit {0}, stars {1} / {2} / {3}", 40, 12000, 24000, 36000),
                Texts.Format("Opened {0}, with the faults shown in red", name + ".txt"), Texts.Format("Opened {0}", name + ".txt"),
                Texts.Get("The game refuses this level, so it cannot be played: fix the faults shown in red first"),
                Texts.Get("The game refuses this level, so it cannot be calibrated: fix the faults shown in red first"),
                Texts.Get("Undone"), Texts.Get("Nothing to undo"), Texts.Get("Redone"), Texts.Get("Nothing to redo"),
                Texts.Format("Row {0} copied", 15), Texts.Get("Copy a row first (Copy row, or Ctrl+C)"), Texts.Format("Pasted onto row {0}", 15),
                Texts.Get("Fill: a click fills the touching cells of the same piece"), Texts.Get("Paint: a click or a drag paints"),
                Texts.Get("Calibration cancelled"), Texts.Get("Kept your own move limit and stars"),
            }.Concat(Pieces.All.SelectMany(p => new[] { Texts.Format("Brush: {0}", Pieces.Name(p)), Texts.Format("Filled with {0}", Pieces.Name(p)) })))
                Check(font, editor.Status!, said, faults);
            // Languages such as Russian use different word forms after 1, 2 and 5, while 22 takes
            // the form of 2 with one more digit, so these counts try several wordings of each
            // summary.
            foreach (var count in new[] { 1, 2, 5, 22 })
                foreach (var summary in new[] { "{0} faults: the game refuses it", "{0} faults: plays, but check it" })
                    Check(font, editor.FaultSummary!, Texts.Count(summary, count), faults);
            Check(font, editor.FaultSummary!, Texts.Get("No faults"), faults);
            Check(font, editor.ScrollLabel!, Texts.Format("rows {0}-{1}", 10, 25), faults);
            Check(font, editor.ModeLabel!, Texts.Format("Mode {0} (unknown)", 7), faults);
        }
        // A note beside a row, as the file's faults name their line, and the line under the values.
        if (obj.Name == "Note0" && obj.GetComponent<UIText>() is { } rowNote)
            foreach (var fault in LevelFaults())
                Check(font, rowNote, EditorNotes.Short(Texts.Format("line {0}: {1}", fault.Line, fault.Shown), EditorNotes.RowNoteLength), faults);
        // The prefix is joined on before Short cuts the note to ValueNoteLength, so the measured
        // text is the cut one. Raising that length can make this check fail even though no
        // translation has changed.
        if (obj.Name == "ValueFaults" && obj.GetComponent<UIText>() is { } note)
            foreach (var fault in LevelFaults())
                Check(font, note, EditorNotes.Short(Texts.Get("Colours: ") + fault.Shown, EditorNotes.ValueNoteLength), faults);
        // The action is put into the sentence before the lookup, so each of the three questions is
        // a whole catalogue key of its own. Changing a word here without changing the key breaks
        // the match.
        if (obj.GetComponent<ConfirmDialog>() is { Question: { } question })
            foreach (var what in new[] { "start a new level", "open another level", "go back to the title" })
                Check(font, question, Texts.Get($"Your changes are not saved. Leave them and {what}?"), faults);
        if (obj.GetComponent<SaveLevelDialog>() is { Message: { } saveMessage })
        {
            Check(font, saveMessage, Texts.Format("A level named \"{0}\" exists. Press Save again to replace it.", name), faults);
            Check(font, saveMessage, Texts.Get("The level could not be saved."), faults);
        }
        // The folder path has no spaces, so Check treats it as a single word that must fit the
        // width of the box unbroken.
        if (obj.GetComponent<OpenLevelDialog>() is { Message: { } openMessage })
            Check(font, openMessage, Texts.Format("No levels saved yet. They are kept in {0}.", "/home/player/.local/share/hexpop/levels"), faults);
        if (obj.GetComponent<CalibrationDialog>() is { Heading: { } heading, Result: { } result })
        {
            foreach (var text in new[] { "The built-in player is playing your level...", "The calibration failed.", "It cannot be rated.", "The built-in player can win it.", "The built-in player could not win it." })
                Check(font, heading, Texts.Get(text), faults);
            // The whole proposal, every sentence of it.
            Check(font, result, string.Join(" ", Texts.Format("It won {0} of {1} runs given {2} moves.", 17, 20, 80), Texts.Format("Proposed move limit: {0}.", 35),
                Texts.Format("Aiming as a person, it won {0} of {1} at that limit.", 12, 20), Texts.Format("Proposed stars: {0} / {1} / {2}.", 12000, 24000, 36000)), faults);
        }
    }

    /// <summary>The faults the editor shows beside a row or under the values, as the checks word them.</summary>
    static IEnumerable<LevelFileFault> LevelFaults() => new[]
    {
        LevelFileFault.Of(1, "the move limit is {0}; a level needs at least 1 move, or it is lost before the first shot", 0),
        LevelFileFault.Of(1, "the top row has {0} empty cells; {1} or more win the level before the first shot", 11, 6),
        LevelFileFault.Of(1, "the chicken at column {0} is off the wheel's centre; a Rounded level holds one chicken, at grid row {1}, column {2}", 10, 5, 5),
        LevelFileFault.Of(1, "column {0} lies more than {1} cells from the turning point (grid row {2}, column {3})", 10, 4, 5, 5),
        LevelFileFault.Of(1, "columns {0} lie more than {1} cells from the turning point (grid row {2}, column {3})", "0, 1, 9, 10", 4, 5, 5),
        LevelFileFault.Of(1, "an Animals level needs at least one animal ('0A') in its grid"),
        LevelFileFault.Of(1, "colour limit {0} with a grid that names no colour; there are only {1} colours", 9, 6),
        LevelFileFault.Of(1, "colour limit {0} with a grid that names no colour; the game plays yellow and red, two colours", 1),
        LevelFileFault.Of(1, "colour limit {0}: there are only {1} colours; the grid names its colours, so the game plays those", 9, 6),
        LevelFileFault.Of(1, "the star scores must rise: 0 <= star1 <= star2 <= star3, and star3 above 0"),
    }.Concat(ReaderFaults());

    /// <summary>The faults the level file reader notes, with values as a broken file gives them.</summary>
    static IEnumerable<LevelFileFault> ReaderFaults() => new[]
    {
        LevelFileFault.Of(3, "the line holds only a carriage return; the game reads it as a grid row and cannot read its cell (remove the line)"),
        LevelFileFault.Of(1, "no MODE line; the game reads mode 0 (Vertical)"),
        LevelFileFault.Of(1, "no LIMIT line; the game reads {0} moves", 30),
        LevelFileFault.Of(1, "no STARS line; the game reads stars 0/0/0, so every score earns three stars"),
        LevelFileFault.Of(1, "mode {0} is not 0 (Vertical), 1 (Rounded) or 2 (Animals)", 7),
        LevelFileFault.Of(1, "no {0} line; a level file needs one (SIZE 11/70)", "SIZE"),
        LevelFileFault.Of(2, "the width is {0}; a level is {1} cells wide", 12, 11),
        LevelFileFault.Of(2, "the height is {0}; a grid has 1 to {1} rows, and the game reads {1} whatever this says", 90, 70),
        LevelFileFault.Of(3, "limit kind {0} is unknown; 0 (moves) is the only kind, and the game plays it as moves", 4),
        LevelFileFault.Of(1, "a Rounded level needs a chicken (code 7) in its grid"),
        LevelFileFault.Of(80, "grid row {0} is not empty; a Rounded level sits four rows lower and may use grid rows 0-{1} only", 68, 65),
        LevelFileFault.Of(3, "'{0}' is not a whole number", "forty"),
        LevelFileFault.Of(5, "{0} needs {1} numbers, {2}; found {3}", "STARS", 3, "star1/star2/star3", 2),
        LevelFileFault.Of(5, "{0} needs {1} numbers, {2}; number {3} is empty", "STARS", 3, "star1/star2/star3", 2),
        LevelFileFault.Of(5, "{0} takes {1} numbers, {2}; '{3}' after them is ignored", "STARS", 3, "star1/star2/star3", "9000"),
        LevelFileFault.Of(77, "more than {0} grid rows", 70),
        LevelFileFault.Of(8, "the row has {0} cells; a row holds at most {1}", 12, 11),
        LevelFileFault.Of(8, "cell code {0} is not 0-7", '9'),
        LevelFileFault.Of(8, "'{0}' does not begin with a cell code 0-7", "x1"),
        LevelFileFault.Of(8, "'{0}': a special piece stands on the digit 0, as in '0{1}'; here it is ignored", "3A", 'A'),
        LevelFileFault.Of(8, "'{0}': '{1}' after the digit is not one of the special letters A, L, C, B, R", "0Q", "Q"),
        LevelFileFault.Of(0, "no such level file"),
        LevelFileFault.Of(0, "cannot read the level file: {0}", "it is not a regular file"),
    };

    /// <summary>The lines over a replay or the title's demo.</summary>
    static IEnumerable<string> ReplayCaptions() => new[]
    {
        Texts.Get("Paused: Space goes on"), Texts.Get("Replay ended: Escape leaves"), Texts.Get("Replay of the run"),
        Texts.Format("Replay of level {0}", 120), Texts.Format("Replay of your level '{0}'", "My level 12"), Texts.Get("Demo: press any key to play"),
    };

    /// <summary>
    /// An iterator: each message is made when the loop asks for it, in the language set at that
    /// moment. Five fixed messages come first, then three for each control that can be bound.
    /// </summary>
    static IEnumerable<string> ControlsMessages()
    {
        foreach (var text in new[] { SettingsTexts.ChooseAction, SettingsTexts.EscapeStays, SettingsTexts.F11Stays, SettingsTexts.DefaultsRestored, SettingsTexts.Unchanged })
            yield return Texts.Get(text);
        foreach (var control in KeyMap.Bindable)
        {
            yield return SettingsTexts.PressFor(control);
            yield return SettingsTexts.Taken(Key.PadRight, control);
            yield return SettingsTexts.Bound(control, Key.PageDown);
        }
    }

    /// <summary>Lays the text out as the window does and notes where it runs past its box.</summary>
    static void Check(FontMetrics font, UIText label, string text, List<string> faults)
    {
        // An empty text needs no room, so it is no fault in any box.
        if (string.IsNullOrEmpty(text)) return;
        // A label without a UIRect gets a box of zero size, so its text is reported as too wide
        // instead of being passed over.
        var size = (label.Owner.GetComponent<UIRect>()?.Size ?? Vector2.Zero) * Scale;
        float px = label.FontSize * Scale;
        // The font is measured at a whole pixel size and the result scaled by px / whole. At 22.5
        // px it is measured at 22, and a width of 220 counts as 225. The minimum of 1 keeps the
        // division valid for sizes below one pixel.
        int whole = Math.Max(1, (int)px);
        string where = $"{Path(label.Owner)} \"{text}\"";
        if (label.ShrinkToFit)
        {
            // Drawn on one line, smaller where it is wider than its box: never so small that it reads badly.
            float wide = font.Measure(text, whole) * px / whole;
            // Dividing the box by LeastShrink gives the widest text allowed: a box of 300 px takes
            // up to 400 px. A text of 420 px would be drawn at 300 / 420, about 71% of its size,
            // and is reported.
            if (wide > size.X / LeastShrink) faults.Add($"{where}: shrunk to {size.X / wide:P0} of its size to fit {size.X:0} px");
            // A label that shrinks stays on one line, so the word, line and height checks below do
            // not apply to it.
            return;
        }
        // Lines are broken at the whole size, but the checks below use the scaled width. A line of
        // 300 px at size 22 fits a 300 px box when wrapped, yet counts as about 307 px at 22.5 and
        // is reported.
        var lines = TextWrap.Lines(text, whole, (int)size.X, font.Measure);
        // Words are measured apart from the lines, because a word split between its letters could
        // leave lines that each fit. The half pixel allows for rounding.
        foreach (var word in text.Split(' ', '\n'))
            if (font.Measure(word, whole) * px / whole > size.X + 0.5f) faults.Add($"{where}: the word \"{word}\" is wider than its box ({size.X:0} px)");
        foreach (var line in lines)
            if (font.Measure(line, whole) * px / whole > size.X + 0.5f) faults.Add($"{where}: a line is wider than its box ({size.X:0} px)");
        // The first line takes px and each further one px times LineHeight, as no gap follows the
        // last line. With a LineHeight of 1.2, three lines at 20 px would take 20 * (3.6 - 0.2) =
        // 68 px.
        float height = px * (lines.Count * TextPainter.LineHeight - (TextPainter.LineHeight - 1));
        if (height > size.Y + 0.5f) faults.Add($"{where}: {lines.Count} lines, {height:0} px high in a box of {size.Y:0} px");
    }

    /// <summary>
    /// Climbs to the root and joins the names with slashes on the way back, so that a fault tells
    /// apart labels of the same name under different parents.
    /// </summary>
    static string Path(SceneObject obj) => obj.Transform.Parent is { } parent ? Path(parent.Owner) + "/" + obj.Name : obj.Name;

    [Fact]
    public void The_font_draws_every_character_of_every_catalogue()
    {
        // Unlike the fitting test, this one goes on without a font: the atlas check still runs,
        // and only the check of the font itself is left out.
        var font = Font.Value;
        foreach (var language in Language.Shipped)
            foreach (var (name, text) in Texts.CatalogueOf(language))
                foreach (var rune in text.EnumerateRunes())
                {
                    // Runes rather than chars, so that a character stored as a surrogate pair is
                    // looked up as one code point. The first missing character ends the test, and
                    // the message gives its language, code point and text.
                    Assert.True(FontCharacters.CanDraw(rune), $"{language.Code}: the atlas holds no '{rune}' (U+{rune.Value:X4}) of \"{text}\"");
                    if (font != null) Assert.True(font.Draws(rune.Value), $"{language.Code}: the font has no '{rune}' (U+{rune.Value:X4}) of \"{text}\"");
                }
    }
}
