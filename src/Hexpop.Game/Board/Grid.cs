using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>A board cell or a launcher slot: the ball it holds and its row's sideways shift.</summary>
public partial class Grid : Component
{
    /// <summary>A launcher animation (the swap) is running: no slot refills or lets go.</summary>
    public static bool waitForAnim;
    public SceneObject? busy;
    public float offset;
    public SceneObject? boxFirst;
    public SceneObject? boxSecond;
}
