namespace Hexpop.Game.Shared;

/// <summary>
/// What the player must achieve in a level, following its mode. An <see cref="ModeGame.Animals"/>
/// level yields the unnamed value 2, for which the counters show no text.
/// </summary>
public enum Target
{
    Top = 0,
    Chicken = 1,
}
