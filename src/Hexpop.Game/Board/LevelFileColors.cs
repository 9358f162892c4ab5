using Hexpop.Engine;

namespace Hexpop.Game.Board;

/// <summary>The colour set of a level whose grid names no colour: yellow, red, and random further colours.</summary>
internal static class LevelFileColors
{
    static readonly BallColor[] AllCandidates = { BallColor.blue, BallColor.green, BallColor.violet };
    static readonly BallColor[] WheelCandidates = { BallColor.blue, BallColor.green };

    /// <summary>The most colours the fill can give: yellow, red and every candidate.</summary>
    public static int Most(bool withViolet) => 2 + (withViolet ? AllCandidates : WheelCandidates).Length;

    /// <summary>
    /// Adds yellow and red, then <paramref name="colors"/> − 2 colours drawn from blue, green and (with
    /// <paramref name="withViolet"/>) violet, each one not yet in the set.
    /// </summary>
    public static void Fill(List<BallColor> set, int colors, bool withViolet)
    {
        var candidates = withViolet ? AllCandidates : WheelCandidates;
        // The readers refuse such a limit first; without this the draw below would never end.
        if (colors > Most(withViolet)) throw new ArgumentOutOfRangeException(nameof(colors), colors, "more colours than exist");
        set.Add(BallColor.yellow);
        set.Add(BallColor.red);
        for (int i = 0; i < colors - 2; i++)
        {
            var candidate = BallColor.yellow;
            while (set.Contains(candidate)) candidate = candidates[Rand.Range(0, candidates.Length)];
            set.Add(candidate);
        }
    }
}
