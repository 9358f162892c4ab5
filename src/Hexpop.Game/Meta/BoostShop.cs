using System.Globalization;

namespace Hexpop.Game.Meta;

/// <summary>
/// The boost shop of the level: offers one boost (picture, name, explanation, price), holds the
/// level in <c>Pause</c> while it is shown, and buys and uses the boost at once.
/// </summary>
public sealed class BoostShop : Component
{
    public Sprite[] icons = Array.Empty<Sprite>();
    public string[] titles = Array.Empty<string>();
    public string[] descriptions = Array.Empty<string>();
    public int[] prices = Array.Empty<int>();
    public UIImage? icon;
    public UIText? title, description, price;
    public BoostType boostType;

    public void SetBoost(BoostType type)
    {
        GamePlay.GameStatus = GameState.Pause;
        boostType = type;
        Owner.SetActive(true);
        int i = (int)type;
        if (icon != null) icon.Sprite = icons[i];
        if (title != null) title.Text = Texts.Get(titles[i]);
        if (description != null) description.Text = Texts.Get(descriptions[i]);
        if (price != null) price.Text = prices[i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The shop's buy button.</summary>
    public void BuyBoost() => GetComponent<AnimationManager>()?.BuyBoost(boostType, prices[(int)boostType]);

    protected override void Update()
    {
        if (GamePlay.Instance != null && GamePlay.GameStatus != GameState.Pause)
            GamePlay.GameStatus = GameState.Pause;
    }
}
