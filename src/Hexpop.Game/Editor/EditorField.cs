using System.Globalization;

namespace Hexpop.Game.Editor;

/// <summary>
/// A number of the level in the editor (moves, colour limit, a star score): shows the value, and
/// while focused takes typed digits, which replace it when committed (Enter, Tab, a click elsewhere).
/// Up and Down step it while focused. Each commit is one step to undo.
/// </summary>
public sealed class EditorField : Component
{
    /// <summary>The most digits a value takes: a star score of millions.</summary>
    public const int MostDigits = 7;

    static readonly Color FocusColor = Color.FromHex("#ffe58a");

    public UIText? Label;
    public UIImage? Box;
    /// <summary>How much Up and Down change the value.</summary>
    public int StepSize = 1;
    public Func<EditorLevel, int> Read = _ => 0;
    public Action<EditorLevel, int> Write = (_, _) => { };

    string? typed;
    int shownValue = int.MinValue;
    string? shownTyped;

    public bool Focused => typed != null;

    public void Focus() => typed = "";

    /// <summary>Takes a typed text: digits are kept, anything else is dropped.</summary>
    public void Type(string text)
    {
        if (typed == null) return;
        foreach (char c in text)
            if (char.IsAsciiDigit(c) && typed.Length < MostDigits) typed += c;
    }

    public void Backspace()
    {
        if (typed is { Length: > 0 }) typed = typed[..^1];
    }

    /// <summary>Writes what was typed (nothing typed keeps the value) and leaves the field.</summary>
    public void Commit(EditorSession session)
    {
        if (typed is { Length: > 0 } text)
        {
            int value = int.Parse(text, CultureInfo.InvariantCulture);
            session.Change(level =>
            {
                Write(level, value);
                return true;
            });
        }
        typed = null;
    }

    public void Cancel() => typed = null;

    /// <summary>Moves the value by <paramref name="steps"/> steps (never below 0), committing what was typed first.</summary>
    public void Step(EditorSession session, int steps)
    {
        Commit(session);
        int value = Math.Max(0, Read(session.Level) + steps * StepSize);
        session.Change(level =>
        {
            Write(level, value);
            return true;
        });
        typed = "";
    }

    protected override void Update()
    {
        if (Label == null) return;
        int value = Read(EditorSession.Current.Level);
        if (value == shownValue && typed == shownTyped) return;
        shownValue = value;
        shownTyped = typed;
        // Focused with nothing typed yet, the value shows with the caret; the first digit replaces it.
        var shown = typed is { Length: > 0 } ? typed : value.ToString(CultureInfo.InvariantCulture);
        Label.Text = typed == null ? shown : shown + "|";
        if (Box != null) Box.Color = typed == null ? Color.White : FocusColor;
    }
}
