using Hexpop.Engine;

namespace Hexpop.Game;

/// <summary>The board builder on "Creator": lays out the lattice of cells and the balls, and makes every new ball.</summary>
[ExecutionOrder(-80)]
public partial class creatorBall : Component
{
    public static creatorBall? Instance;
    public static int columns = 11;
    public static int rows = 70;

    public Template? thePrefab;
    public Template? ball_hd;
    public Template? bug_hd;
    public Template? ball;
    public Template? bug;
    /// <summary>The ball container "-Ball".</summary>
    public SceneObject? Meshes;
    public List<Grid> squares = new();
    public int lastRow;
    public float offsetStep = 0.33f;
    public int[] map = new int[770];
    public int maxCols;
    public int maxRows;
    public int limitType;
}
