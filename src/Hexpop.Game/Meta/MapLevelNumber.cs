using System.Globalization;
using System.Numerics;

namespace Hexpop.Game.Meta;

/// <summary>A world-space number label on a map picture, under an object named "Level" and its number.</summary>
public sealed class MapLevelNumber : Component
{
    const float Nudge = 0.05f;

    protected override void Start()
    {
        var text = GetComponent<TextLabel>();
        var parent = Transform.Parent?.Owner.Name ?? "";
        if (!int.TryParse(parent.Replace("Level", ""), NumberStyles.None, CultureInfo.InvariantCulture, out int n))
            throw new InvalidOperationException($"map label under '{parent}': the parent must be named Level and a number");
        if (text != null)
        {
            text.SortingLayerName = "New Layer 1";
            text.SortingOrder = 1;
            text.Text = n.ToString(CultureInfo.InvariantCulture);
        }
        Transform.Position += new Vector3(Shift(n), 0, 0);
    }

    /// <summary>Level 1 moves right; 10 and 12 on move left; 2-9 and 11 stay.</summary>
    public static float Shift(int n) => n == 1 ? Nudge : n == 10 || n >= 12 ? -Nudge : 0;
}
