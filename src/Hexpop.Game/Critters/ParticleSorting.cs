namespace Hexpop.Game.Critters;

/// <summary>Draws the particle effect of its object on the "UI layer", so that it shows above the board.</summary>
public sealed class ParticleSorting : Component
{
    public const string LayerName = "UI layer";

    public int sortingOrder;

    protected override void Start()
    {
        var particles = GetComponent<ParticleBurst>();
        if (particles == null) return;
        particles.SortingLayerName = LayerName;
        particles.SortingOrder = sortingOrder;
    }
}
