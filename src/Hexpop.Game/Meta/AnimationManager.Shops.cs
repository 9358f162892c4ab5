using System.Globalization;

namespace Hexpop.Game.Meta;

// The gem shop, the life shop and the boost shop's payment.
public partial class AnimationManager
{
    public const int VideoReward = 50;

    public void BuyGems()
    {
        Click();
        OpenGemsShop();
    }

    /// <summary>
    /// Opens the gem shop (the scenes make it after every dialog that asks for gems, so it shows on
    /// top and the asking dialog stays open beneath). No click: it follows a press that clicked already.
    /// </summary>
    static void OpenGemsShop() => Ui.CanvasChild("GemsShop")?.SetActive(true);

    /// <summary>Takes a gem pack ("Pack1".."Pack4"): its "Count" text (x 300) is the grant.</summary>
    public void Buy(SceneObject pack)
    {
        Click();
        if (pack.Name is "Pack1" or "Pack2" or "Pack3" or "Pack4")
        {
            var count = pack.Transform.Find("Count")?.Owner.GetComponent<UIText>()?.Text ?? "0";
            InitScript.waitedPurchaseGems = int.Parse(count.Replace("x ", ""), CultureInfo.InvariantCulture);
            InitScript.Instance?.CreditPendingGems();
        }
        Close();
    }

    /// <summary>The gem shop's video button: shows the rewarded video when one has loaded.</summary>
    public void WatchAdsForCoins()
    {
        if (SceneObject.Find("Add")?.GetComponent<AdController>() is { } ads) ads.ShowRewardedAd();
    }

    /// <summary>Opens the life shop, only while lives are missing.</summary>
    public void BuyLifeShop()
    {
        Click();
        OpenLifeShop();
    }

    static void OpenLifeShop()
    {
        if (InitScript.Lifes < InitScript.CapOfLife) Ui.CanvasChild("LiveShop")?.SetActive(true);
    }

    /// <summary>Refills every life for the price on the button's "Price" text.</summary>
    public void BuyLife(SceneObject button)
    {
        Click();
        var text = button.Transform.Find("Price")?.Owner.GetComponent<UIText>()?.Text ?? "0";
        int price = int.Parse(text, CultureInfo.InvariantCulture);
        var profile = InitScript.Instance;
        if (profile != null && InitScript.Gems >= price)
        {
            profile.SpendGems(price);
            profile.RestoreLifes();
            Close();
        }
        else OpenGemsShop();
    }

    public void OpenBoostShop(BoostType boosType) =>
        Ui.CanvasChild("BoostShop")?.GetComponent<BoostShop>()?.SetBoost(boosType);

    /// <summary>
    /// Pays for one boost and uses it at once. Short of gems the gem shop opens; a colour or fire
    /// ball with no launchable ready ball is refused before anything is paid.
    /// </summary>
    public void BuyBoost(BoostType boostType, int price)
    {
        Click();
        var profile = InitScript.Instance;
        if (profile == null) return;
        if (InitScript.Gems < price)
        {
            OpenGemsShop();
            return;
        }
        if (!InitScript.CanApplyBoost(boostType)) return;
        profile.BuyBoost(boostType, 1, price);
        profile.SpendBoost(boostType);
        Close();
    }
}
