namespace Hexpop.Game.Shared;

/// <summary>The mode of a level, as its level file's MODE line gives it.</summary>
public enum ModeGame
{
    /// <summary>A tall board that scrolls; six top-row targets win.</summary>
    Vertical = 0,

    /// <summary>A round cluster that turns after every shot and holds a trapped chicken.</summary>
    Rounded = 1,

    /// <summary>Animals caught in the cluster; every animal that falls counts one.</summary>
    Animals = 2,
}
