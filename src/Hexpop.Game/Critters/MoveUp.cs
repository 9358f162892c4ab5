namespace Hexpop.Game;

/// <summary>
/// Marks a piece of scenery that rises: its rise is the work of its neighbours (a <see cref="Bubbles"/>,
/// an animation), so this has no behaviour of its own; it lets the scene's rising things be found together.
/// </summary>
public sealed class MoveUp : Component { }
