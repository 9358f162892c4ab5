namespace Hexpop.Game.Board;

/// <summary>
/// A special object a level file places in a cell: the digit 0 followed by one upper-case letter
/// (A animal, L light ball, C cloud ball, B black hole, R rainbow ball).
/// </summary>
public enum SpecialPiece
{
    None = 0,
    Animal,
    Light,
    Cloud,
    BlackHole,
    Rainbow,
}

/// <summary>The letters of the special pieces.</summary>
public static class SpecialPieces
{
    /// <summary>The piece a letter after a cell's digit places, or <see cref="SpecialPiece.None"/>.</summary>
    public static SpecialPiece FromLetter(char letter) => letter switch
    {
        'A' => SpecialPiece.Animal,
        'L' => SpecialPiece.Light,
        'C' => SpecialPiece.Cloud,
        'B' => SpecialPiece.BlackHole,
        'R' => SpecialPiece.Rainbow,
        _ => SpecialPiece.None,
    };
}
