using System.Numerics;

namespace Hexpop.Game.Shooting;

/// <summary>A horizontal marker line across the field that can shrink from both ends (no caller in the game itself).</summary>
public class RemainLine : Component
{
    const float HalfWidth = 8f;
    public LineRenderer? line;

    protected override void Awake()
    {
        line = GetComponent<LineRenderer>();
        float? half = Camera.Main?.OrthographicSize;
        if (half == 5f) Transform.Position = new Vector3(0, 5.8f, 0);
        else if (half == 6f) Transform.Position = new Vector3(0, 6.7f, 0);
        ResetLine();
    }

    /// <summary>Declared for the scene; nothing in the game calls it.</summary>
    public void UpdateLine(float step) => SetEnds(-HalfWidth + step / 2, HalfWidth - step / 2);

    public void ResetLine() => SetEnds(-HalfWidth, HalfWidth);

    void SetEnds(float left, float right)
    {
        if (line == null) return;
        float y = Transform.Position.Y;
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(left, y, 0));
        line.SetPosition(1, new Vector3(right, y, 0));
    }
}
