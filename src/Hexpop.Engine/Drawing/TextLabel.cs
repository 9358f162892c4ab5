namespace Hexpop.Engine;

public enum TextAlign { Center, Left, Right }

/// <summary>Text drawn in the world at its object's position (height in world units).</summary>
public sealed class TextLabel : Component
{
    public string Text { get; set; } = "";
    public float Size { get; set; } = 0.4f;
    public Color Color { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public string SortingLayerName { get; set; } = "Default";
    public int SortingOrder { get; set; }
}
