using System.Numerics;

namespace Hexpop.Game.Level;

/// <summary>
/// The one home of the state that a level shares with the whole game and that outlives the objects
/// of its scene, one per running game (<see cref="RunningGame.Level"/>): the score, the pot factor, the board colour set, the launcher's swap flag and the
/// counts of the headless outcome. The game's own names (<c>mainscript.score</c>,
/// <c>mainscript.doubleScore</c>, <c>Grid.waitForAnim</c>, ...) read and write it here.
/// <para>
/// <see cref="BeginLevel"/> is the one reset, run by the level controller's creation step at every
/// level start. The values it leaves alone carry over from one level to the next on purpose; each
/// says why where it is declared. <see cref="ResetAll"/> puts everything back as at the game's start.
/// </para>
/// </summary>
public sealed class LevelState
{
    /// <summary>The state of the level being played in the game running on the calling thread.</summary>
    public static LevelState Current => RunningGame.Current.Level;

    // Reset at every level start.

    /// <summary>The level score (<c>mainscript.score</c>).</summary>
    public int Score;
    /// <summary>The difficulty stage (<c>mainscript.stage</c>): 1, and nothing changes it.</summary>
    public int Stage = 1;
    /// <summary>Blocks aiming and launching (<c>mainscript.StopControl</c>); nothing in the game sets it.</summary>
    public bool StopControl;
    /// <summary>
    /// A launcher swap is running (<c>Grid.waitForAnim</c>): no slot refills or lets go. Cleared at
    /// level start too, so that a swap that was running when the last level ended cannot block this
    /// one's launcher.
    /// </summary>
    public bool WaitForSwap;
    /// <summary>
    /// Balls launched, popped (the shot included; falls not counted) and caught by a pot: counts that
    /// no game rule reads, kept for the outcome of a headless run (the `play` command) and the benchmark.
    /// </summary>
    public int Shots, Popped, Fallen;

    // Carried over from one level to the next on purpose.

    /// <summary>
    /// The pots' score factor, 1 or 2 (<c>mainscript.doubleScore</c>). Not reset at level start: a long
    /// combo doubles the pots until the first miss, and that reward carries into the next level.
    /// </summary>
    public int DoubleScore = 1;
    /// <summary>Whether the electric liana is on (<c>mainscript.ElectricBoost</c>); it keeps its value until the liana switches it again.</summary>
    public bool ElectricBoost;
    /// <summary>
    /// Where the last shot came to rest (<c>mainscript.lastBall</c>). Not reset: every shot writes it
    /// before it is read (the combo's spider is placed there).
    /// </summary>
    public Vector3 LastBall;
    /// <summary>
    /// The board colour set (<c>mainscript.colorsDict</c>). Not reset: the level controller rebuilds it
    /// from the board within the first frame of every level.
    /// </summary>
    public readonly Dictionary<int, BallColor> BoardColors = new();
    /// <summary>Fireworks counted by <c>ball.ShowFirework</c> for the whole run of the game (only the first two play a hit).</summary>
    public int Fireworks;

    /// <summary>The reset at level start (the level controller's creation step); the carry-overs above stay.</summary>
    public void BeginLevel()
    {
        Score = 0;
        Stage = 1;
        StopControl = false;
        WaitForSwap = false;
        Shots = Popped = Fallen = 0;
    }

    /// <summary>Every value as at the game's start, carry-overs included.</summary>
    public void ResetAll()
    {
        BeginLevel();
        DoubleScore = 1;
        ElectricBoost = false;
        LastBall = Vector3.Zero;
        BoardColors.Clear();
        Fireworks = 0;
    }
}
