using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>
/// The opening animation of a dialog: its panel "Image" pops from small to a slight overshoot and
/// settles, on the clock that the time scale does not slow (the pause dialog stops game time).
/// </summary>
public static class DialogOpening
{
    public const string ClipName = "open";
    public const float Seconds = 0.3f;

    public static AnimationClip Clip() => new(ClipName, Seconds, loop: false, pose: Pose);

    static void Pose(SceneObject dialog, float t)
    {
        var panel = dialog.Transform.Find("Image");
        if (panel == null) return;
        float s = BackOut(Math.Clamp(t / Seconds, 0f, 1f));
        panel.LocalScale = new Vector3(0.6f + 0.4f * s, 0.6f + 0.4f * s, 1);
    }

    // An ease that overshoots a little before it settles at 1.
    static float BackOut(float p)
    {
        const float c1 = 1.70158f, c3 = c1 + 1;
        float q = p - 1;
        return 1 + c3 * q * q * q + c1 * q * q;
    }
}
