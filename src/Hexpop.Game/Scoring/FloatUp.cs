using System.Numerics;

namespace Hexpop.Game;

/// <summary>A score pop-up rises a little while it shows.</summary>
public class FloatUp : Component
{
    public float speed = 0.8f;

    protected override void Update() => Transform.Position += new Vector3(0, speed * Time.FrameTime, 0);
}
