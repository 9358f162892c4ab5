namespace Hexpop.Game.Shared;

/// <summary>The kind of a level's limit (the first number of its LIMIT line). Moves are the only kind.</summary>
public enum LIMIT
{
    MOVES = 0,
}
