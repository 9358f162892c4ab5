using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>Where the spider meets the rest of the level: the score, the board's balls and the sound bank.</summary>
public sealed partial class Bug
{
    public const string HitSound = "bug", LeaveSound = "bugDissapier", LandingSound = "swish1";
    /// <summary>The golden spider's ball comes with the sixth combo sound.</summary>
    public static readonly string GoldenSound = GameSfx.Combo(5);

    static void PopupScore(int value, Vector3 at) => mainscript.OnMainCamera()?.PopupScore(value, at);

    /// <summary>A board ball of a random level colour at <paramref name="at"/> that falls at once.</summary>
    static void DropBall(Vector3 at)
    {
        var builder = creatorBall.Instance ?? throw new InvalidOperationException("the golden spider needs the board builder");
        var dropped = builder.createBall(at, BallColor.random, false, 1);
        dropped.GetComponent<ball>()!.StartFall();
    }
}
