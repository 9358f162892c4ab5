namespace Hexpop.Game.Shooting;

/// <summary>
/// One shot's turn as one value: made at the release (<see cref="ShotTurn.Release"/>), carried by the
/// ball until it settles, then handed from step to step of <see cref="ShotTurn"/> — the match fills in
/// the colour group, the pop, the detached-ball check and the end of the turn read it. The level
/// controller's fields that the game's other parts read (<c>newBall</c>, <c>checkBall</c>,
/// <c>countOfPreparedToDestroy</c>, <c>ComboCount</c>) are written from it where those parts look;
/// what belongs to the level rather than one shot stays the level's: the count of shots since the last
/// pop (<c>bounceCounter</c>, which any pop resets), the board move under way (<c>dropingDown</c>) and
/// the detached-ball check's state (<c>controlArray</c>, <c>destringAloneBall</c>), which a light
/// ball's check running beside the shot's shares.
/// </summary>
public sealed class Shot(ball ball)
{
    /// <summary>The shot's ball: launched, then settled on the board (or popped where it found no cell).</summary>
    public ball Ball { get; } = ball;

    public SceneObject Owner => Ball.Owner;

    /// <summary>The colour group found at the match, the shot first; empty before the match.</summary>
    public IReadOnlyList<SceneObject> Group { get; private set; } = [];

    /// <summary>Whether the match has run.</summary>
    public bool Matched { get; private set; }

    public int GroupSize => Group.Count;

    /// <summary>A group of three or more pops; a smaller one is a miss.</summary>
    public bool Pops => GroupSize >= ColourGroup.PopsFrom;

    /// <summary>The combo length once the match has raised it or set it back.</summary>
    public int Combo { get; set; }

    internal void Match(List<SceneObject> group)
    {
        Group = group;
        Matched = true;
    }
}
