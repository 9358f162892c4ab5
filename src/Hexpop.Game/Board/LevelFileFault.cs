using System.Globalization;

namespace Hexpop.Game.Board;

/// <summary>
/// One fault of a level file: the line (from 1; 0 for none) and what is wrong, in English (as
/// check-levels prints it). A fault made by <see cref="Of"/> keeps its English wording with places
/// and their values, so that the editor can show it in the player's language (<see cref="Shown"/>).
/// </summary>
public readonly record struct LevelFileFault(int Line, string Text)
{
    string? Wording { get; init; }
    object[]? Values { get; init; }

    /// <summary>A fault from an English wording with places ({0}) and their values.</summary>
    public static LevelFileFault Of(int line, string wording, params object[] values) =>
        new(line, string.Format(CultureInfo.InvariantCulture, wording, values)) { Wording = wording, Values = values };

    /// <summary>The fault in the running game's language, where its wording is in the catalogues; else <see cref="Text"/>.</summary>
    public string Shown => Wording == null ? Text : Texts.Format(Wording, Values!);

    // Two faults are the same fault by their line and English text, however they were made.
    public bool Equals(LevelFileFault other) => Line == other.Line && Text == other.Text;
    public override int GetHashCode() => HashCode.Combine(Line, Text);
}
