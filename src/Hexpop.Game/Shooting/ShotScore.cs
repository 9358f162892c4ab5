namespace Hexpop.Game.Shooting;

/// <summary>The points of a turn: a popped group by its size, a single pop, a ball caught by a pot.</summary>
public static class ShotScore
{
    /// <summary>A ball popped on its own (a fire ball's burn, a light ball, a border pop).</summary>
    public const int SinglePop = 10;

    /// <summary>
    /// A group of <paramref name="popped"/> balls: the first pop adds 10, every later one 10 and a
    /// bonus that grows by 10 with each pop, 5·n·(n + 1) in all (3 → 60, 5 → 150, 12 → 780).
    /// </summary>
    public static int OfGroup(int popped)
    {
        int score = 0, rate = 0;
        for (int k = 0; k < popped; k++)
        {
            if (score >= 4)
            {
                rate += 10;
                score += rate;
            }
            score += 10;
        }
        return score;
    }

    /// <summary>A ball caught by a pot of <paramref name="potValue"/>, times the level's pot factor (2 during a long combo).</summary>
    public static int OfPot(int potValue) => potValue * mainscript.doubleScore;
}
