namespace Hexpop.Game.Critters;

/// <summary>
/// The sounds of an effect, for its own animation to call at its moments: <see cref="Stop"/> the
/// first swish of the sound bank, <see cref="Hit"/> its hit. Nothing else of the game calls them.
/// </summary>
public sealed class SoundParticle : Component
{
    public void Stop() => SoundBase.PlaySwish(0);

    public void Hit() => SoundBase.Play(SoundBase.Instance?.hit);
}
