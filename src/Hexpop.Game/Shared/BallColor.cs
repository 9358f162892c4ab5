namespace Hexpop.Game.Shared;

/// <summary>
/// The colour of a ball. A ball's tag is the name of its colour. Values 1 to 5 are the playable colours;
/// <see cref="random"/> stands for a colour of the level colour set, drawn when the ball is made.
/// </summary>
public enum BallColor
{
    blue = 1,
    green = 2,
    red = 3,
    violet = 4,
    yellow = 5,
    random = 6,
    chicken = 7,
}
