namespace Hexpop.Game.Editor;

/// <summary>Everything a cell of a level can hold, as the editor's palette offers it.</summary>
public enum Piece : byte
{
    Empty, Blue, Green, Red, Violet, Yellow, Random, Chicken, Animal, Light, Cloud, BlackHole, Rainbow,
}

/// <summary>How each piece is written in a level file, picked from the keyboard, drawn and named.</summary>
public static class Pieces
{
    public static readonly Piece[] All = Enum.GetValues<Piece>();

    /// <summary>The piece's cell in a level file: its digit, and for a special piece the letter after the 0.</summary>
    public static string Token(Piece piece) => piece switch
    {
        Piece.Animal => "0A",
        Piece.Light => "0L",
        Piece.Cloud => "0C",
        Piece.BlackHole => "0B",
        Piece.Rainbow => "0R",
        _ => ((int)piece).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>The key that picks the piece: the last character of its cell (0-7, A, L, C, B, R).</summary>
    public static char Key(Piece piece) => Token(piece)[^1];

    /// <summary>The piece a key picks, or null.</summary>
    public static Piece? FromKey(char key)
    {
        char upper = char.ToUpperInvariant(key);
        foreach (var piece in All)
            if (Key(piece) == upper) return piece;
        return null;
    }

    /// <summary>The piece of a cell as the level reader leaves it: a code 0-7 and a special piece.</summary>
    public static Piece FromCell(int code, SpecialPiece special) => special switch
    {
        SpecialPiece.Animal => Piece.Animal,
        SpecialPiece.Light => Piece.Light,
        SpecialPiece.Cloud => Piece.Cloud,
        SpecialPiece.BlackHole => Piece.BlackHole,
        SpecialPiece.Rainbow => Piece.Rainbow,
        _ => code is >= 0 and <= 7 ? (Piece)code : Piece.Empty,
    };

    /// <summary>The game's sprite of the piece; null for an empty cell.</summary>
    public static string? Sprite(Piece piece) => piece switch
    {
        Piece.Empty => null,
        Piece.Blue => "ball_blue",
        Piece.Green => "ball_green",
        Piece.Red => "ball_red",
        Piece.Violet => "ball_violet",
        Piece.Yellow => "ball_yellow",
        Piece.Random => "ball_random",
        Piece.Chicken => "chicken",
        Piece.Animal => "animal",
        Piece.Light => "ball_light",
        Piece.Cloud => "ball_cloud",
        Piece.BlackHole => "ball_black_hole",
        _ => "ball_rainbow",
    };

    /// <summary>The piece's name in the running game's language.</summary>
    public static string Name(Piece piece) => Texts.Get(EnglishName(piece));

    public static string EnglishName(Piece piece) => piece switch
    {
        Piece.Empty => "Empty",
        Piece.Random => "Random colour",
        Piece.BlackHole => "Black hole",
        _ => piece.ToString(),
    };
}
