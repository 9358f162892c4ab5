using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A line through world points; with a <see cref="DotSprite"/> it is drawn as dots spaced <see cref="DotSpacing"/> apart (the aim guide).</summary>
public sealed class LineRenderer : Component
{
    readonly List<Vector3> points = new();

    public IReadOnlyList<Vector3> Points => points;
    public float Width { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public Sprite? DotSprite { get; set; }
    public float DotSpacing { get; set; } = 0.3f;
    /// <summary>Moves the dots along the line over time (units per second), so the guide seems to flow.</summary>
    public float DotScroll { get; set; }
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }

    public int PositionCount
    {
        get => points.Count;
        set
        {
            while (points.Count > value) points.RemoveAt(points.Count - 1);
            while (points.Count < value) points.Add(points.Count > 0 ? points[^1] : Vector3.Zero);
        }
    }

    public void SetPosition(int index, Vector3 p)
    {
        if (index >= points.Count) PositionCount = index + 1;
        points[index] = p;
    }

    public Vector3 GetPosition(int index) => points[index];
}
