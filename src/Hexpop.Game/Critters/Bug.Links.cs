using System.Numerics;

namespace Hexpop.Game;

/// <summary>Where the spider meets the rest of the level: the score, the board's balls and the sound bank.</summary>
public sealed partial class Bug
{
    enum Sound
    {
        /// <summary>A ball bounced off it ("bug").</summary>
        Hit,
        /// <summary>It leaves ("bugDissapier").</summary>
        Leave,
        /// <summary>It is about to land in its place (the first swish).</summary>
        Swish,
        /// <summary>The golden spider drops its ball (the sixth combo sound).</summary>
        Golden,
    }

    partial void PopupScore(int value, Vector3 at);
    /// <summary>Makes a board ball of a random level colour at <paramref name="at"/> and lets it fall at once.</summary>
    partial void DropBall(Vector3 at);
    partial void PlaySound(Sound sound);
}
