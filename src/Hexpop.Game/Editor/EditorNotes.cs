using System.Text;

namespace Hexpop.Game.Editor;

/// <summary>The texts of the faults where the editor shows them: beside a row, under the values, in the summary.</summary>
public static class EditorNotes
{
    /// <summary>What the checker reports of a level the game would still play: a warning's colour.</summary>
    public static readonly Color Reported = Color.FromHex("#ffb347");
    public static readonly Color Good = Color.FromHex("#8ef58a");

    /// <summary>The letters a note beside a row holds: two lines of its narrow column in every language (wide Cyrillic letters too).</summary>
    public const int RowNoteLength = 46;
    /// <summary>The letters of the line of value faults under the fields: one line across the screen.</summary>
    public const int ValueNoteLength = 100;

    /// <summary>
    /// The text cut to <paramref name="length"/> letters with an ellipsis: a file full of faults
    /// must not spill its notes over the rows below.
    /// </summary>
    public static string Short(string text, int length) => text.Length <= length ? text : text[..(length - 1)].TrimEnd() + "…";

    /// <summary>Every fault shown: the live ones, and those of the file as it was opened.</summary>
    public static IEnumerable<EditorFault> All(EditorSession session) => session.OpenedFaults.Concat(session.Faults);

    /// <summary>The faults of grid row <paramref name="row"/>, one after the other; "" for none.</summary>
    public static string ForRow(EditorSession session, int row, out bool refuses)
    {
        refuses = false;
        StringBuilder? text = null;
        foreach (var fault in All(session))
        {
            if (fault.Place != FaultPlace.Row || fault.Row != row) continue;
            refuses |= fault.Refuses;
            (text ??= new StringBuilder()).Append(text.Length > 0 ? " · " : "").Append(fault.Text);
        }
        return text?.ToString() ?? "";
    }

    /// <summary>The faults of the level's values (mode, moves, colours, stars) and of the level as a whole.</summary>
    public static string ForValues(EditorSession session, out bool refuses)
    {
        refuses = false;
        var text = new StringBuilder();
        foreach (var fault in All(session))
        {
            if (fault.Place == FaultPlace.Row) continue;
            refuses |= fault.Refuses;
            text.Append(text.Length > 0 ? " · " : "").Append(Label(fault.Place)).Append(fault.Text);
        }
        return text.ToString();
    }

    /// <summary>"No faults", or how many there are and whether the game would refuse the level.</summary>
    public static string Summary(EditorSession session)
    {
        var faults = All(session).ToList();
        if (faults.Count == 0) return Texts.Get("No faults");
        int refusing = faults.Count(f => f.Refuses);
        return Texts.Count(refusing > 0 ? "{0} faults: the game refuses it" : "{0} faults: plays, but check it", faults.Count);
    }

    static string Label(FaultPlace place) => place switch
    {
        FaultPlace.Mode => Texts.Get("Mode: "),
        FaultPlace.Moves => Texts.Get("Moves: "),
        FaultPlace.Colors => Texts.Get("Colours: "),
        FaultPlace.Stars => Texts.Get("Stars: "),
        _ => "",
    };
}
