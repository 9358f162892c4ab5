namespace Hexpop.Game.InitScriptName;

// The three boost stocks and their use in a running level.
public partial class InitScript
{
    /// <summary>Reads the three stocks from the store.</summary>
    public void ReloadBoosts()
    {
        FiveBallsBoost = Store.GetInt(ProfileKeys.Boost(BoostType.FiveBallsBoost));
        ColorBallBoost = Store.GetInt(ProfileKeys.Boost(BoostType.ColorBallBoost));
        FireBallBoost = Store.GetInt(ProfileKeys.Boost(BoostType.FireBallBoost));
    }

    public int Stock(BoostType type) => type switch
    {
        BoostType.FiveBallsBoost => FiveBallsBoost,
        BoostType.ColorBallBoost => ColorBallBoost,
        _ => FireBallBoost,
    };

    /// <summary>
    /// Pays <paramref name="price"/> and, for the colour and fire balls, sets the stock to
    /// <paramref name="count"/> (the five-moves stock keeps its value). The caller checks the balance.
    /// </summary>
    public void BuyBoost(BoostType boostType, int count, int price)
    {
        SpendGems(price);
        if (boostType != BoostType.FiveBallsBoost)
        {
            Store.SetInt(ProfileKeys.Boost(boostType), count);
            Store.Save();
        }
        ReloadBoosts();
    }

    /// <summary>
    /// Whether the boost can act now. The colour and fire balls need a launchable ready ball: in the
    /// ready slot, glided in, not launched and not already a boost ball. Five more moves always fit.
    /// </summary>
    public static bool CanApplyBoost(BoostType boostType) =>
        boostType == BoostType.FiveBallsBoost || ReadyBall() != null;

    /// <summary>
    /// Applies the boost to the running level and takes one from its stock (it may go below 0).
    /// Returns false, paying nothing, when the boost cannot act (<see cref="CanApplyBoost"/>).
    /// </summary>
    public bool SpendBoost(BoostType boostType)
    {
        if (boostType == BoostType.FiveBallsBoost) LevelData.LimitAmount = LevelData.LimitAmount + 5;
        else if (ReadyBall() is { } ready) ready.SetBoost(boostType);
        else return false;
        var key = ProfileKeys.Boost(boostType);
        Store.SetInt(key, Store.GetInt(key) - 1);
        Store.Save();
        ReloadBoosts();
        return true;
    }

    static ball? ReadyBall()
    {
        var slot = mainscript.Instance?.boxCatapult?.GetComponent<Grid>();
        var b = slot?.Busy.Alive() == true ? slot.Busy!.GetComponent<ball>() : null;
        if (b == null || !b.newBall || b.setTarget || b.launched || b.Tag == Tags.Ball) return null;
        return b;
    }
}
