namespace Hexpop.Game.Meta;

// The three boost buttons of the level screen.
public partial class AnimationManager
{
    public void FiveBallsBoost() => UseBoost(BoostType.FiveBallsBoost);

    public void ColorBallBoost() => UseBoost(BoostType.ColorBallBoost);

    public void FireBallBoost() => UseBoost(BoostType.FireBallBoost);

    // Outside play nothing happens, not even a click. An empty stock opens the boost shop.
    void UseBoost(BoostType type)
    {
        if (GamePlay.LevelStatus != GameState.Playing) return;
        Click();
        var profile = InitScript.Instance;
        if (profile == null) return;
        if (profile.Stock(type) < 1) OpenBoostShop(type);
        else if (GamePlay.LevelStatus == GameState.Playing) profile.SpendBoost(type);
    }
}
