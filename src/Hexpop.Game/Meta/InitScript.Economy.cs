namespace Hexpop.Game.InitScriptName;

// Lives and gems: each operation updates the shared value, writes its key and flushes.
public partial class InitScript
{
    public void AddGems(int count)
    {
        Gems += count;
        Store.SetInt(ProfileKeys.Gems, Gems);
        Store.Save();
    }

    /// <summary>Takes gems without looking at the balance: callers compare <see cref="Gems"/> with the price first.</summary>
    public void SpendGems(int count)
    {
        Gems -= count;
        Store.SetInt(ProfileKeys.Gems, Gems);
        Store.Save();
    }

    /// <summary>Credits the gem pack picked last in the gem shop and clears it.</summary>
    public void CreditPendingGems()
    {
        if (waitedPurchaseGems == 0) return;
        AddGems(waitedPurchaseGems);
        waitedPurchaseGems = 0;
    }

    public void RestoreLifes()
    {
        Lifes = CapOfLife;
        WriteLifes();
    }

    public void AddLife(int count)
    {
        Lifes += count;
        if (Lifes > CapOfLife) Lifes = CapOfLife;
        WriteLifes();
    }

    /// <summary>The lives, clamped to the cap (a larger stored value is corrected and written).</summary>
    public int GetLife()
    {
        if (Lifes > CapOfLife)
        {
            Lifes = CapOfLife;
            WriteLifes();
        }
        return Lifes;
    }

    /// <summary>Spends lives; with none left nothing happens.</summary>
    public void SpendLife(int count)
    {
        if (Lifes < 1) return;
        Lifes -= count;
        WriteLifes();
    }

    static void WriteLifes()
    {
        Store.SetInt(ProfileKeys.Lifes, Lifes);
        Store.Save();
    }
}
