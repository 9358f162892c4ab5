/*
 * Reshapes linear progress for animations: Apply clamps the input, then uses one formula per ease,
 * with Bounce handling the piecewise one.
 */
namespace Hexpop.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack, OutBounce, InOutSine }

public static class Easing
{
    /// <summary>Maps progress 0..1 to eased progress.</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Mathf.Clamp01(t);
        switch (ease)
        {
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.OutBack:
                const float c1 = 1.70158f, c3 = c1 + 1;
                // Overshoots the target, peaking at about 1.1 near t = 0.58 before settling at 1.
                return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
            case Ease.OutBounce: return Bounce(t);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            default: return t;
        }
    }

    static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        // The assignment shifts t to the arc's centre before both factors use it, so the arc dips
        // to 0.75 there.
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
