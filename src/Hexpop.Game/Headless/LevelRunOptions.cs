using System.Numerics;

namespace Hexpop.Game.Headless;

/// <summary>
/// One aim of a headless run: a world point, the centre of a lattice cell at the moment of the shot,
/// or a key (or gamepad button) held for <see cref="Hold"/> seconds, as the window's input would.
/// </summary>
public readonly record struct Aim(Vector2 Point, int Row = -1, int Col = -1, Key Key = Key.None, float Hold = 0)
{
    public bool IsCell => Row >= 0;
    public bool IsKey => Key != Key.None;

    public static Aim Press(Key key, float seconds) => new(Vector2.Zero, Key: key, Hold: seconds);

    public static Aim At(float x, float y) => new(new Vector2(x, y));

    public static Aim Cell(int row, int col) => new(Vector2.Zero, row, col);
}

/// <summary>Chooses the aims of a headless run that has no more given aims (the built-in player).</summary>
public interface IAimProvider
{
    /// <summary>The next aim, asked when a launch is allowed; null when it has none (the run then waits to stop).</summary>
    Vector2? NextAim();

    /// <summary>True while the player would rather wait before its next shot (the board still settling).</summary>
    bool Waiting => false;
}

/// <summary>What the `play` command asks of a headless level run.</summary>
public sealed class LevelRunOptions
{
    /// <summary>The level number (it decides the store keys of the result); 1 when only a file is given.</summary>
    public int? Level { get; set; }
    /// <summary>A level file to play instead of the packed one.</summary>
    public string? LevelFile { get; set; }
    public int? Seed { get; set; }
    /// <summary>The language the level's texts show in (--language); English when not given.</summary>
    public Language? Language { get; set; }
    /// <summary>The profile file; without one the run uses a throw-away profile in memory.</summary>
    public string? Profile { get; set; }
    public int? MaxShots { get; set; }
    public List<Aim> Aims { get; } = new();
    /// <summary>Aims after the given ones are spent (the built-in player), or null.</summary>
    public IAimProvider? Player { get; set; }
    /// <summary>The run's game shows no ads, whatever the profile says (the benchmark).</summary>
    public bool NoAds { get; set; }

    public int LevelNumber => Level ?? 1;
}
