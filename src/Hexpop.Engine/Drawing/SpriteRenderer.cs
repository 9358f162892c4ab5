namespace Hexpop.Engine;

/// <summary>Draws a sprite centred on its object, sized by the sprite and the object's scale, tinted and optionally flipped.</summary>
public sealed class SpriteRenderer : Component
{
    string sortingLayer = "Default";

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    /// <summary>Draws the sprite at this world size instead of its own (0 = the sprite's own size).</summary>
    public float Width { get; set; }
    public float Height { get; set; }
    public int SortingOrder { get; set; }
    internal int SortingRank { get; private set; } = Runtime.OnThisThread.SortingLayers.Rank("Default");

    public string SortingLayerName
    {
        get => sortingLayer;
        set { sortingLayer = value; SortingRank = Runtime.OnThisThread.SortingLayers.Rank(value); }
    }
}
