namespace Hexpop.Game.Meta;

/// <summary>With --skip-hints: presses the close button of every hint panel as it opens, as a player would.</summary>
public sealed class HintSkipper : Component
{
    protected override void Update() => HintPanel.CloseOpenPanels(Owner.Runtime.Scene);
}
