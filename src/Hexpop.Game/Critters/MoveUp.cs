namespace Hexpop.Game.Critters;

/// <summary>
/// Marks a piece of scenery that rises; it has no behaviour of its own, on purpose. Each thing that
/// carries it already rises by its own component, in the way it needs: a bubble by its
/// <see cref="Bubbles"/> (a random pace, and a start again from where it was placed), a firework
/// rocket by its <see cref="FireworkRocket"/> (its spark climbs, slowing, to the place where it
/// bursts). A rise here as well would double a bubble's pace and carry a rocket's burst off its place.
/// </summary>
public sealed class MoveUp : Component { }
