/*
 * Simulates a short-lived spray of particles in one array whose first `alive` slots are the live
 * ones. Play, called by Start when PlayOnStart is set or directly, fills those slots from the
 * current settings. Update then ages, moves and recolours them each frame, dropping the expired
 * ones, and Particles exposes what remains for drawing.
 */
using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A burst of particles thrown out from the object when played. Particles are simulated here
/// (so headless runs see them) and drawn by the front end.
/// </summary>
public sealed class ParticleBurst : Component
{
    public struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Angle;
        public Color Color;
    }

    Particle[] particles = Array.Empty<Particle>();
    int alive;
    Random random = new(1);

    public Sprite? Sprite { get; set; }
    public int Count { get; set; } = 12;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 3f;
    public float LifeMin { get; set; } = 0.4f;
    public float LifeMax { get; set; } = 0.8f;
    public float SizeMin { get; set; } = 0.1f;
    public float SizeMax { get; set; } = 0.25f;
    public float Gravity { get; set; } = -4f;
    public Color Color { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);
    /// <summary>Spread of directions in degrees around straight up (360 = every way).</summary>
    public float Spread { get; set; } = 360f;
    public bool PlayOnStart { get; set; } = true;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }

    /// <summary>
    /// A view of the live slots, not a copy; their order changes as particles expire.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, alive);
    public bool IsPlaying => alive > 0;
    /// <summary>The longest time a burst can last.</summary>
    public float Duration => LifeMax;

    public void Play()
    {
        if (particles.Length < Count) particles = new Particle[Count];
        // Reseeding on each Play makes the same Id and settings give the same burst, so the order
        // of the draws below matters.
        random = new Random((int)(Owner.Id * 7919 % int.MaxValue));
        var origin = Transform.Position.XY();
        alive = Count;
        for (int i = 0; i < Count; i++)
        {
            // The draw shifts to -0.5..0.5 around 90 degrees (up): a Spread of 90 gives 45 to 135.
            float angle = (90 + (float)(random.NextDouble() - 0.5) * Spread) * Mathf.Deg2Rad;
            float speed = Lerp(SpeedMin, SpeedMax);
            particles[i] = new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = Lerp(LifeMin, LifeMax),
                Size = Lerp(SizeMin, SizeMax),
                Spin = Lerp(-360, 360),
                Color = Color,
            };
        }
    }

    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void Update()
    {
        if (alive == 0) return;
        float dt = Time.FrameTime;
        for (int i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last live particle fills the gap, and stepping i back lets it be updated
                // this frame too: with 5 alive, expiring slot 1 takes slot 4's particle.
                particles[i] = particles[--alive];
                i--;
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            // Expired particles have left the loop above, so the fraction stays below 1.
            p.Color = Color.Lerp(Color, EndColor, p.Age / p.Life);
        }
    }

    float Lerp(float a, float b) => a + (b - a) * (float)random.NextDouble();
}
