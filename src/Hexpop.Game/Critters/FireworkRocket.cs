using System.Numerics;

namespace Hexpop.Game.Critters;

/// <summary>
/// One rocket of the <see cref="Fireworks"/>: its spark (the child "Spark") rises from below to the
/// rocket's place (the animation "rocket_rise"), whooshing as it starts, and bursts there with a bang.
/// Its sounds are its <see cref="SoundParticle"/>'s; its burst draws above the board through its
/// <see cref="ParticleSorting"/>.
/// </summary>
public sealed class FireworkRocket : Component
{
    public const string RiseClip = "rocket_rise", SparkName = "Spark";
    public const float RiseSeconds = 0.6f, RiseFrom = 6f;

    SpriteAnimation? animation;

    public void Launch()
    {
        // Set up at the first launch: a rocket may be launched before its own creation step has run.
        if (animation == null && (animation = GetComponent<SpriteAnimation>()) != null)
        {
            animation.Add(new AnimationClip(RiseClip, RiseSeconds, pose: Rise));
            animation.Finished += clip => { if (clip == RiseClip) Burst(); };
        }
        Transform.Find(SparkName)?.Owner.SetActive(true);
        GetComponent<SoundParticle>()?.Stop();
        animation?.Play(RiseClip);
    }

    void Burst()
    {
        Transform.Find(SparkName)?.Owner.SetActive(false);
        GetComponent<SoundParticle>()?.Hit();
        GetComponent<ParticleBurst>()?.Play();
    }

    // The spark climbs the last RiseFrom units to the rocket's place, slowing as it arrives.
    static void Rise(SceneObject rocket, float t)
    {
        if (rocket.Transform.Find(SparkName) is not { } spark) return;
        float left = 1 - Math.Clamp(t / RiseSeconds, 0, 1);
        spark.LocalPosition = new Vector3(0, -RiseFrom * left * left, 0);
    }
}
