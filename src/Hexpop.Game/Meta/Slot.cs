namespace Hexpop.Game.Meta;

/// <summary>Marks a slot of a panel with an id; it has no behaviour.</summary>
public sealed class Slot : Component
{
    public string id = "";
}
