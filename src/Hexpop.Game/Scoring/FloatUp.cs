using System.Numerics;

namespace Hexpop.Game.Scoring;

/// <summary>A score pop-up rises a little while it shows.</summary>
public class FloatUp : Component
{
    public float Speed = 0.8f;

    protected override void Update() => Transform.Position += new Vector3(0, Speed * Time.FrameTime, 0);
}
