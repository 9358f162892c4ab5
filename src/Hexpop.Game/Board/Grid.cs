using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>
/// A board cell or a launcher slot: the ball it holds and its row's sideways shift. On the three
/// launcher slots it also runs the refill of the launcher every frame (Grid.Launcher.cs).
/// </summary>
public partial class Grid : Component
{
    /// <summary>A launcher animation (the swap) is running: no slot refills or lets go. Cleared at every level start (<see cref="LevelState"/>).</summary>
    public static bool waitForAnim { get => LevelState.Current.WaitForSwap; set => LevelState.Current.WaitForSwap = value; }
    SceneObject? busy;
    public float offset;
    public SceneObject? boxFirst;
    public SceneObject? boxSecond;

    /// <summary>
    /// The ball in this cell or slot. Storing a ball links it to this cell (unless it keeps out of
    /// sorting) and draws a chicken above its neighbours.
    /// </summary>
    public SceneObject? Busy
    {
        get => busy;
        set
        {
            var b = value?.GetComponent<ball>();
            if (b != null && !b.NotSorting)
            {
                b.mesh = Owner;
                if (value!.Tag == Tags.Chicken)
                {
                    var picture = value.GetComponent<SpriteRenderer>();
                    if (picture != null) picture.SortingOrder = 100;
                }
            }
            busy = value;
        }
    }

    /// <summary>Sends this cell's ball to <paramref name="slot"/> and takes the slot's ball in exchange (the swap). Declared for the scene; nothing in the game calls it.</summary>
    public void BounceFrom(Grid slot)
    {
        if (!busy.Alive() || !slot.busy.Alive()) return;
        busy!.GetComponent<bouncer>()?.bounceTo(slot.Transform.Position);
        (slot.busy, busy) = (busy, slot.busy);
    }

    /// <summary>Empties the cell, removing its ball.</summary>
    public void destroy()
    {
        Owner.Tag = Tags.Mesh;
        SceneObject.Destroy(busy);
        busy = null;
    }

    /// <summary>
    /// A ball resting against an empty cell fills it. Cells take no contacts in play (the layer matrix
    /// gives the cell layer none): the board binds cells through its queries instead.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.GetComponent<ball>() != null && !busy.Alive()) busy = other.Owner;
    }

    /// <summary>The contact rule as the physics would run it (the layer matrix never does).</summary>
    internal void SendTriggerStay(Collider other) => OnTriggerStay(other);
}
