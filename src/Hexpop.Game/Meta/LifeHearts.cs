namespace Hexpop.Game.Meta;

/// <summary>
/// The hearts of the life shop: one place per life up to the cap, a full heart for each life the
/// player holds and an empty one for each missing life. Kept up while the shop is open, since the
/// refill timer may bring a life meanwhile; the pictures change only when the count does.
/// </summary>
public sealed class LifeHearts : Component
{
    public const string Full = "heart", Empty = "heart_empty";

    public UIImage[] Hearts = Array.Empty<UIImage>();
    int shown = -1;

    protected override void OnEnable()
    {
        shown = -1;
        Update();
    }

    protected override void Update()
    {
        int lives = InitScript.Instance?.GetLife() ?? InitScript.Lifes;
        if (lives == shown) return;
        shown = lives;
        for (int i = 0; i < Hearts.Length; i++) Hearts[i].Sprite = Assets.Sprite(i < lives ? Full : Empty);
    }
}
