namespace Hexpop.Game.Shared;

/// <summary>
/// The object tags the game sets and compares. A coloured ball is tagged with its colour's name
/// (<see cref="Of"/>), so that a colour group is found by tag; a ball that has left the colour
/// game (a boost ball, a falling or an exploded ball) is tagged <see cref="Ball"/>.
/// </summary>
public static class Tags
{
    /// <summary>A ball that matches no colour any more.</summary>
    public const string Ball = "Ball";
    /// <summary>A cell of the board's lattice.</summary>
    public const string Mesh = "Mesh";

    // A coloured ball's tag: its colour's name (see Of).
    public const string Blue = nameof(BallColor.blue);
    public const string Green = nameof(BallColor.green);
    public const string Red = nameof(BallColor.red);
    public const string Violet = nameof(BallColor.violet);
    public const string Yellow = nameof(BallColor.yellow);
    /// <summary>The chicken at the centre of a wheel level.</summary>
    public const string Chicken = nameof(BallColor.chicken);

    /// <summary>A trapped animal of an animals level.</summary>
    public const string Animal = "animal";
    /// <summary>The placeholder ball (the cat).</summary>
    public const string Empty = "empty";
    public const string Light = "light";
    public const string Cloud = "cloud";
    public const string BlackHole = "black_hole";
    /// <summary>A rainbow ball, which takes the colour of the group it joins.</summary>
    public const string Rainbow = "rainbow";

    /// <summary>The tag of a ball of that colour: the colour's name.</summary>
    public static string Of(BallColor color) => color.ToString();
}
