using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>What a ball bouncing off a seated spider does: a sound, points, a bounce, and the golden spider's ball.</summary>
public sealed partial class Bug
{
    public const float HitSoundSpan = 0.3f;
    public const int MostHitSounds = 4;

    // Only solid contacts count: a walking or leaving spider is a trigger and pays nothing.
    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other;
        if (!other.Name.Contains("ball", StringComparison.Ordinal) || Leaving) return;
        CountHitSound();
        var hitter = other.GetComponent<ball>();
        int hits = 1;
        if (hitter != null)
        {
            if (hitter.HitBug1 < MaxHitsCounted) hitter.HitBug1++;
            hits = hitter.HitBug1;
        }
        PopupScore(score * hits * (color + 1), Transform.Position);
        PlayBounce(other.Transform.Position);
        if (color == 2) DropGoldenBall();
    }

    /// <summary>At most four hit sounds start within any 0.3 s.</summary>
    void CountHitSound()
    {
        var level = mainscript.OnMainCamera();
        if (level != null)
        {
            level.bugSounds++;
            // The level controller counts down, so the count is right even when this spider goes first.
            level.Invoke(() => level.bugSounds--, HitSoundSpan);
            if (level.bugSounds > MostHitSounds) return;
        }
        GameSfx.Play(HitSound);
    }

    void DropGoldenBall()
    {
        GameSfx.Play(GoldenSound);
        ChangeColor(1);
        DropBall(Transform.Position + new Vector3(0, 1, 0));
    }
}
