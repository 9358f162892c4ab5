namespace Hexpop.LevelGen;

/// <summary>
/// How the set grows: which mode each level plays, which levels are breathers, how many colours and
/// rows a level has, and which special pieces it may hold.
/// </summary>
public static class Schedule
{
    public const int Levels = SetPace.Levels;

    /// <summary>
    /// Levels 1-10 teach the tall board; the wheel arrives at 11 and the animals at 15; from 19 on
    /// every fourth level is a wheel and every fourth an animal rescue.
    /// </summary>
    public static ModeGame Mode(int n) => n switch
    {
        11 or 14 => ModeGame.Rounded,
        15 or 18 => ModeGame.Animals,
        < 19 => ModeGame.Vertical,
        _ when n % 4 == 3 => ModeGame.Rounded,
        _ when n % 4 == 0 => ModeGame.Animals,
        _ => ModeGame.Vertical,
    };

    /// <summary>The smaller, kinder levels (the game's own list, which its move limits follow too).</summary>
    public static bool Breather(int n) => SetPace.Breather(n);

    /// <summary>Three colours while the game teaches, four from level 9, five more and more often later.</summary>
    public static int Colours(int n)
    {
        int colours = n switch
        {
            <= 8 => 3,
            <= 24 => 4,
            <= 55 => n % 3 == 0 ? 5 : 4,
            _ => 5,
        };
        if (n is 11 or 14 or 15) colours = 3;
        return Breather(n) ? Math.Max(3, colours - 1) : colours;
    }

    /// <summary>Rows of a tall board: 8 at the start, 22 at the end; breathers are shorter.</summary>
    public static int Rows(int n)
    {
        int rows = 8 + (n - 1) * 14 / (Levels - 1);
        if (Mode(n) == ModeGame.Animals) rows -= 1;
        return Breather(n) ? Math.Max(7, rows - 3) : rows;
    }

    /// <summary>A wheel's radius: three rings for the first wheels and the breathers, four after.</summary>
    public static int Radius(int n) => n <= 14 || Breather(n) ? 3 : 4;

    /// <summary>Open top-row cells of a tall board: two early, one later, none at the end; breathers one more.</summary>
    public static int OpenTop(int n)
    {
        int open = n <= 10 ? 2 : n <= 45 ? 1 : 0;
        return Breather(n) ? open + 1 : open;
    }

    /// <summary>Animals of an Animals level: three at first, up to eight.</summary>
    public static int Animals(int n) => Breather(n) ? 2 + n / 40 : 3 + n / 20;

    /// <summary>
    /// The special pieces a level holds: lights from 17, clouds from 20, black holes from 26,
    /// rainbows from 41; from 20 on two levels in three hold some. Wheels take no lights (a light clears
    /// a whole line, and on a wheel that line can run through the chicken).
    /// </summary>
    public static IReadOnlyList<char> Specials(int n)
    {
        switch (n)
        {
            case 17: case 18: return new[] { 'L' };
            case 20: return new[] { 'C' };
            case 26: return new[] { 'B' };
            case 41: return new[] { 'R' };
        }
        if (n < 21 || n % 3 == 1) return Array.Empty<char>();
        var kinds = new List<char>();
        if (Mode(n) != ModeGame.Rounded) kinds.Add('L');
        kinds.Add('C');
        if (n >= 26) kinds.Add('B');
        if (n >= 41) kinds.Add('R');
        var chosen = new List<char> { kinds[n / 3 % kinds.Count] };
        if (n >= 50 && !Breather(n)) chosen.Add(kinds[(n / 3 + 1) % kinds.Count]);
        return chosen;
    }

    /// <summary>The level's colours: all five in a turning order, the first <paramref name="count"/> taken.</summary>
    public static int[] Palette(int n, int count)
    {
        int[][] orders =
        {
            new[] { 3, 1, 5, 2, 4 }, new[] { 2, 4, 5, 1, 3 }, new[] { 1, 5, 3, 4, 2 },
            new[] { 4, 2, 1, 3, 5 }, new[] { 5, 3, 2, 4, 1 }, new[] { 1, 3, 4, 5, 2 }, new[] { 2, 5, 4, 3, 1 },
        };
        return orders[(n - 1) % orders.Length].Take(count).ToArray();
    }
}
