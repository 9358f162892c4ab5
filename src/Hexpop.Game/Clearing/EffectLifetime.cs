namespace Hexpop.Game.Clearing;

/// <summary>Removes an effect object once its particle burst has run out.</summary>
public class EffectLifetime : Component
{
    protected override void Start()
    {
        var burst = GetComponent<ParticleBurst>();
        SceneObject.Destroy(Owner, burst?.Duration ?? 0);
    }
}
