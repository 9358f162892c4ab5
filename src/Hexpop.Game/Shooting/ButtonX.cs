namespace Hexpop.Game.Shooting;

/// <summary>The swap button: on the button named "Change" a press swaps the launcher balls while playing.</summary>
public class ButtonX : Component
{
    public const string SwapButtonName = "Change";

    protected override void Awake() => GetComponent<UIButton>()?.AddListener(OnClick);

    public void OnClick()
    {
        if (Owner.Name != SwapButtonName || GamePlay.GameStatus != GameState.Playing) return;
        mainscript.Instance?.ChangeBoost();
    }

    /// <summary>Declared for the scene; does nothing.</summary>
    public void OnPress(bool press) { }
}
