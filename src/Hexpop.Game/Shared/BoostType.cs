namespace Hexpop.Game.Shared;

/// <summary>The three boosts. The value names are also the store keys of the boost stocks.</summary>
public enum BoostType
{
    FiveBallsBoost = 0,
    ColorBallBoost = 1,
    FireBallBoost = 2,
}
