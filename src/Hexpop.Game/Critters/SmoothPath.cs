namespace Hexpop.Game.Critters;

/// <summary>
/// Curves through a few keys for the spiders' hops: flat at both ends and at a turning point, and
/// sloped like its neighbours where the path passes straight through a key, so a climb never stalls.
/// </summary>
public static class SmoothPath
{
    public static Curve Through(params (float Time, float Value)[] keys)
    {
        var curve = new Curve();
        for (int i = 0; i < keys.Length; i++)
        {
            float slope = 0;
            if (i > 0 && i < keys.Length - 1)
            {
                var (t0, v0) = keys[i - 1];
                var (t2, v2) = keys[i + 1];
                float v1 = keys[i].Value;
                bool passesThrough = (v1 - v0) * (v2 - v1) > 0;
                if (passesThrough) slope = (v2 - v0) / (t2 - t0);
            }
            curve.AddKey(new CurveKey(keys[i].Time, keys[i].Value, slope, slope));
        }
        return curve;
    }
}
