using Xunit;

namespace Hexpop.Tests.Levels;

/// <summary>The level set the game ships: it passes the checker, and its modes and pieces arrive where the hints speak of them.</summary>
public class ShippedSetTests
{
    static readonly List<LevelFile> Set = LoadSet();

    static List<LevelFile> LoadSet()
    {
        var set = new List<LevelFile>();
        // The set is read before any test has started the game, which is what registers the packed levels.
        Hexpop.Engine.Assets.AddSource(typeof(LevelFile).Assembly);
        for (int n = 1; Hexpop.Engine.Assets.LoadText(LevelFile.AssetPath(n)) != null; n++) set.Add(LevelFile.Load(n));
        return set;
    }

    static LevelFile Level(int n) => Set[n - 1];

    static bool Holds(LevelFile file, SpecialPiece piece) => file.Specials.Contains(piece);

    [Fact]
    public void Check_levels_passes_on_the_shipped_set()
    {
        // As a player runs it: the command's own process, its own console.
        var (code, output, errors) = Hexpop.Tests.Desktop.HexpopProcess.Run(["check-levels", "--strict"], virtualScreen: false);
        Assert.True(code == 0, output + errors);
        Assert.Contains($"checked {Set.Count} level files: no faults", output);
        Assert.True(Set.Count >= 100, $"{Set.Count} levels");
    }

    [Fact]
    public void The_wheel_arrives_at_11_the_animals_at_15_and_a_wheel_comes_at_least_every_fifth_level()
    {
        Assert.All(Set.Take(10), f => Assert.Equal(ModeGame.Vertical, f.Mode));
        Assert.Equal(11, Set.FindIndex(f => f.Mode == ModeGame.Rounded) + 1);
        Assert.Equal(15, Set.FindIndex(f => f.Mode == ModeGame.Animals) + 1);
        int lastWheel = 11;
        for (int n = 12; n <= Set.Count; n++)
        {
            if (Level(n).Mode == ModeGame.Rounded) lastWheel = n;
            Assert.True(n - lastWheel < 5, $"levels {lastWheel + 1}-{n} hold no wheel");
        }
        Assert.True(Set.Count(f => f.Mode == ModeGame.Vertical) > Set.Count / 2, "most levels are tall boards");
    }

    [Theory]
    [InlineData(SpecialPiece.Light, 17)]
    [InlineData(SpecialPiece.BlackHole, 26)]
    [InlineData(SpecialPiece.Rainbow, 41)]
    public void A_special_piece_first_appears_in_the_level_whose_hint_brings_it(SpecialPiece piece, int first)
    {
        Assert.Equal(first, Set.FindIndex(f => Holds(f, piece)) + 1);
    }

    [Fact]
    public void From_level_20_on_every_mode_has_levels_with_special_balls()
    {
        var balls = new[] { SpecialPiece.Light, SpecialPiece.Cloud, SpecialPiece.BlackHole, SpecialPiece.Rainbow };
        foreach (var mode in Enum.GetValues<ModeGame>())
            Assert.Contains(Set.Skip(19), f => f.Mode == mode && balls.Any(b => Holds(f, b)));
    }

    /// <summary>
    /// A wheel is won once only the chicken is left: it holds no animal (never a target there) and no
    /// light (its line can run through the chicken), and no black hole next to the chicken, where
    /// nothing could ever make it fall.
    /// </summary>
    [Fact]
    public void Every_piece_of_a_wheel_can_be_cleared_and_every_animal_can_fall()
    {
        foreach (var f in Set)
        {
            if (f.Mode == ModeGame.Rounded)
            {
                Assert.False(Holds(f, SpecialPiece.Animal) || Holds(f, SpecialPiece.Light), $"{f.Path}: an animal or a light on a wheel");
                Assert.Equal(1, f.Map.Count(v => v == (int)BallColor.chicken));
                foreach (var i in NextToTheChicken())
                    Assert.True(f.Specials[i] != SpecialPiece.BlackHole, $"{f.Path}: a black hole next to the chicken");
            }
            // The top row hangs on the border itself: an animal there could never fall.
            for (int c = 0; c < LevelFile.Columns; c++)
                Assert.True(f.Specials[c] != SpecialPiece.Animal, $"{f.Path}: an animal in the top row");
        }
    }

    /// <summary>The six cells round grid row 4, column 5 (an even row: its neighbours above and below are columns 4 and 5).</summary>
    static int[] NextToTheChicken() => new[] { 3 * 11 + 4, 3 * 11 + 5, 4 * 11 + 4, 4 * 11 + 6, 5 * 11 + 4, 5 * 11 + 5 };
}
