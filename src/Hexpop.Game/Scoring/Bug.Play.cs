using System.Numerics;

namespace Hexpop.Game;

/// <summary>A spider's links to the play: the combo it reads, the score it pays, the ball it drops and its sounds.</summary>
public sealed partial class Bug
{
    partial void ReadComboCount(ref int combo) => combo = mainscript.Instance?._ComboCount ?? 0;

    partial void PopupScore(int value, Vector3 at) => mainscript.Instance?.PopupScore(value, at);

    partial void DropBall(Vector3 at)
    {
        var made = creatorBall.Instance?.createBall(at, BallColor.random, false, 1);
        made?.GetComponent<ball>()?.StartFall();
    }

    partial void PlaySound(Sound sound) => GameSfx.Play(sound switch
    {
        Sound.Hit => "bug",
        Sound.Leave => "bugDissapier",
        Sound.Swish => GameSfx.Swish,
        _ => GameSfx.Combo(5),
    });
}
