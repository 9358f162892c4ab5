namespace Hexpop.Game.Critters;

/// <summary>
/// The launcher character's idle pose, for its own animations to return to: the rabbit's shot
/// animation ("rabbit_move") calls <see cref="Idle"/> when it ends. Nothing else of the game calls it.
/// </summary>
public sealed class RabbitAnim : Component
{
    public const string IdleClip = "rabbit_idle", ShotClip = "rabbit_move";

    protected override void Awake()
    {
        if (GetComponent<SpriteAnimation>() is { } animation) animation.Finished += clip => { if (clip == ShotClip) Idle(); };
    }

    /// <summary>Plays the idle animation of the character.</summary>
    public void Idle()
    {
        var animation = GetComponent<SpriteAnimation>();
        if (animation != null && animation.Has(IdleClip)) animation.Play(IdleClip);
    }
}
